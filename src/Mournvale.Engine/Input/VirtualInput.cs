namespace Mournvale.Engine;

/// <summary>The player's buttons, axes and pointer as they stand for one frame.</summary>
/// <remarks>
/// The host reports changes as they happen and they are latched at the start of the next frame, so a tap shorter than
/// a frame still counts. One key may be two buttons (Esc is Start and Cancel); <see cref="Take"/> keeps it from
/// doing both.
/// </remarks>
public sealed class VirtualInput
{
    private const int DirectionBits = 0b1111;

    private int held, pressed, released;
    private int nextHeld, nextPressed, nextReleased;
    private string nextKeys = "", keys = "", nextTyped = "";
    private Vector2 nextPointer;

    /// <summary>From -1 (left) to 1: the buttons when one is held, otherwise the stick.</summary>
    public float Horizontal => Axis(Button.Left, Button.Right, Stick.X);

    /// <summary>From -1 (down) to 1.</summary>
    public float Vertical => Axis(Button.Down, Button.Up, Stick.Y);

    /// <summary>Where the pointer is on the screen's 19.2 by 10.8 stage, whose middle is the origin.</summary>
    public Vector2 Pointer { get; private set; }

    public bool HasPointerMoved { get; private set; }

    /// <summary>The characters typed in this frame; backspace is '\b'.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard, so that letters do not double as buttons.</summary>
    public bool IsTyping { get; set; }

    public Vector2 Stick { get; set; }
    public InputDevice LastDevice { get; set; }
    public IReadOnlyList<string> GamepadNames { get; set; } = [];
    public IVibrationDevice? Vibration { get; set; }

    public bool IsHeld(Button button) => (held & Bit(button)) != 0;

    /// <summary>Whether the button went down in this frame and nobody has taken the press.</summary>
    public bool WasPressed(Button button) => (pressed & Bit(button)) != 0;

    public bool WasReleased(Button button) => (released & Bit(button)) != 0;

    /// <summary>Whether a letter key, given in upper case, went down in this frame.</summary>
    public bool WasKeyPressed(char letter) => keys.Contains(letter);

    /// <summary>Like <see cref="WasPressed"/>, but uses the press up, with whatever else the same key means.</summary>
    public bool Take(Button button)
    {
        if (!WasPressed(button))
            return false;
        pressed &= (Bit(button) & DirectionBits) != 0 ? ~Bit(button) : DirectionBits;
        return true;
    }

    /// <summary>Takes the press of the first of these buttons that went down.</summary>
    public bool TakeAny(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            if (Take(button))
                return true;
        }
        return false;
    }

    public void Report(Button button, bool isDown)
    {
        int bit = Bit(button);
        if (isDown == ((nextHeld & bit) != 0))
            return;
        nextHeld ^= bit;
        if (isDown)
            nextPressed |= bit;
        else
            nextReleased |= bit;
    }

    public void ReportPointer(Vector2 stagePosition) => nextPointer = stagePosition;

    public void ReportKey(char letter) => nextKeys += letter;

    public void ReportTyped(string text) => nextTyped += text;

    internal void Latch()
    {
        // A tap that is over already is held for this frame and released in the next, so that axes feel it too.
        int taps = nextPressed & ~nextHeld;
        (held, pressed, released) = (nextHeld | taps, nextPressed, nextReleased & ~nextPressed);
        (nextPressed, nextReleased) = (0, taps);
        (keys, Typed, nextKeys, nextTyped) = (nextKeys, nextTyped, "", "");
        HasPointerMoved = nextPointer != Pointer;
        Pointer = nextPointer;
    }

    private static int Bit(Button button) => 1 << (int)button;

    private float Axis(Button negative, Button positive, float stick) =>
        IsHeld(negative) || IsHeld(positive) ? (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0) : stick;
}
