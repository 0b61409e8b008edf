/*
 * Turns a frame's pointer input into callbacks of the switched-on buttons. Route finds the topmost
 * button, raises Entered if it is a new one, ends an earlier hold with Released and perhaps
 * Clicked, and only then starts a new hold with Pressed. Hovered and Held change before the
 * handlers run, so these already see the new state.
 */
namespace Mournvale.Engine;

/// <summary>Hands the pointer to the topmost button under it, once a frame.</summary>
internal sealed class PointerRouter
{
    public List<PointerButton> Buttons { get; } = [];
    public PointerButton? Hovered { get; private set; }
    public PointerButton? Held { get; private set; }

    public void Route(World world)
    {
        var input = world.Input;
        if (!input.HasPointerMoved && !input.WasPressed(Button.Pointer) && Held is null)
            return;

        var under = TopmostAt(input.Pointer);
        if (under != Hovered)
        {
            Hovered = under;
            Raise(under, under?.Entered);
        }
        // A new press also ends the hold, as when release and press fall within one frame.
        if (Held is { } held && (!input.IsHeld(Button.Pointer) || !held.IsOn || input.WasPressed(Button.Pointer)))
        {
            Held = null;
            Raise(held, held.Released);
            if (held == under)
                Raise(held, held.Clicked);
        }
        if (under is not null && input.Take(Button.Pointer))
        {
            Held = under;
            Raise(under, under.Pressed);
        }
    }

    private static void Raise(PointerButton? button, Action? handler)
    {
        if (button is not { Exists: true })
            return;
        try
        {
            handler?.Invoke();
        }
        catch (Exception fault)
        {
            button.World.Report(fault, button.ToString());
        }
    }

    private PointerButton? TopmostAt(Vector2 point)
    {
        PointerButton? top = null;
        foreach (var button in Buttons)
        {
            // On equal priority the later entry wins. IsUnder calls IsAvailable, which must not
            // switch buttons on or off, as that would change the list being walked.
            if ((top is null || button.Priority >= top.Priority) && button.IsUnder(point))
                top = button;
        }
        return top;
    }
}
