namespace Mournvale.Playtest;

/// <summary>
/// The way by which a route's presses reach the game: here straight into its input, with no device between.
/// </summary>
public class Hands(VirtualInput input)
{
    /// <summary>Holds exactly these buttons.</summary>
    public virtual void Hold(ReadOnlySpan<Button> buttons)
    {
        for (var button = Button.Left; button < Button.Pointer; button++)
            input.Report(button, buttons.Contains(button));
    }

    public void Point(Vector2 stagePosition, bool isDown)
    {
        input.ReportPointer(stagePosition);
        input.Report(Button.Pointer, isDown);
    }

    public void Type(char character)
    {
        if (input.IsTyping)
            input.ReportTyped(character.ToString());
        else if (char.IsAsciiLetter(character))
            input.ReportKey(char.ToUpperInvariant(character));
    }
}
