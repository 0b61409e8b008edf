namespace Mournvale.Playtest;

/// <summary>Hands that report straight to the world's input, with no device between.</summary>
public sealed class DirectHands(VirtualInput input) : IHands
{
    public void Set(Button button, bool isDown) => input.Report(button, isDown);

    public void Point(Vector2 stagePosition) => input.ReportPointer(stagePosition);

    public void Type(char character)
    {
        if (input.IsTyping)
            input.ReportTyped(character.ToString());
        else if (char.IsAsciiLetter(character))
            input.ReportKey(char.ToUpperInvariant(character));
    }
}
