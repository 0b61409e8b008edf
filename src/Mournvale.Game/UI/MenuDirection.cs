namespace Mournvale.Game;

/// <summary>Turns a direction that is held into one step through a menu, given once for each push.</summary>
/// <param name="axis">Up and left step by -1, down and right by +1.</param>
public sealed class MenuDirection(MenuSelector.Axis axis)
{
    /// <summary>The direction held at the last reading: -1, +1, or 0 for none.</summary>
    public int Held { get; private set; }

    /// <summary>Call once a frame: the step of a new push, otherwise 0.</summary>
    public int Read(VirtualInput input, float deadZone)
    {
        var (back, tilt) = axis == MenuSelector.Axis.Vertical
            ? (Button.Up, -input.Vertical)
            : (Button.Left, input.Horizontal);
        int before = Held;
        Held = input.IsHeld(back) || tilt < -deadZone ? -1 : tilt > deadZone ? 1 : 0;
        return Held == before ? 0 : Held;
    }
}
