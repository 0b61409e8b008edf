namespace Mournvale.Game;

/// <summary>A speech balloon that fits itself around its words and grows up and to the right from its tail.</summary>
public sealed class CharacterDialogueBalloon : Behaviour
{
    private const float SpareWidth = 1; // units
    private const float SpareHeight = 0.1f; // units
    private const float PopSeconds = 0.4f;
    private const float PopStartScale = 0.5f;

    public required Label text;

    /// <summary>A sprite with a rim, whose corners and edges keep their shape at any size.</summary>
    public required SpriteView frame;

    /// <summary>Holds the frame and the text, with the frame's top left corner on its origin.</summary>
    public required SceneObject balloonBox;

    /// <summary>How far the frame's lower edge is above the tip of the tail, in units.</summary>
    public float tailHeight = 0.41f;

    public void SetText(string dialogueText, int lineMaxChars)
    {
        text.Text = StringUtil.WrapTextMonologue(dialogueText, lineMaxChars, out _, out _);
        SetSize(text.Extent.X + SpareWidth, text.Extent.Y + SpareHeight);
    }

    public void SetSize(float width, float height)
    {
        frame.Area = new Rect(0, -height, width, 0);
        balloonBox.LocalY = height + tailHeight;
        text.Owner.LocalPosition = new(width / 2, -height / 2);
    }

    public void Show()
    {
        Owner.Active = true;
        Owner.Scale = new(PopStartScale);
        Owner.ScaleTo(1, PopSeconds);
    }
}
