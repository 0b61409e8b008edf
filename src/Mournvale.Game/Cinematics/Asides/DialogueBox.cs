namespace Mournvale.Game;

/// <summary>The small note in which a <see cref="DialogueZone"/> shows its lines, standing on its arrow's tip.</summary>
public sealed class DialogueBox : Behaviour
{
    private const float Padding = 0.2f; // units

    public required Label text;
    public required BoxView paper;
    public required Visual arrow;

    /// <summary>Tells that a press brings the next line.</summary>
    public required SceneObject prompt;

    public void SetColors(Color background, Color words) =>
        (paper.Color, arrow.Color, text.Color) = (background, background, words);

    public void SetText(string words)
    {
        text.Text = words;
        paper.Area = text.BoundsIn(Owner).Grown(Padding);
        prompt.LocalPosition = new(paper.Area.Right, paper.Area.Bottom - Padding);
    }
}
