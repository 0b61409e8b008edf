namespace Mournvale.Game;

/// <summary>A caption in its speaker's own type, on a translucent plate that fits it.</summary>
public class CinematicTextCaption : CinematicTextCaptionBase
{
    private const float SpareHeight = 0.1f; // units

    public required Label textDefault;
    public required Label textZovada;
    public required Label textGrim;

    /// <summary>The plate: one unit square, around the place that the three texts share.</summary>
    public required Visual textBackground;

    private Vector2 initialPosition;
    private Cinematic.CharType charType;

    /// <summary>The text of the present speaker.</summary>
    public Label text => charType switch
    {
        Cinematic.CharType.Zovada => textZovada,
        Cinematic.CharType.GrimReaper => textGrim,
        _ => textDefault,
    };

    protected virtual float PlateAlpha => 0.5f;
    protected virtual float SpareWidth => 0.35f; // units

    /// <summary>Where the Reaper's copy stands when he and Pell speak together.</summary>
    protected virtual float SecondRowY => -0.275f;

    private bool IsShared => charType == Cinematic.CharType.PellAndGrimReaper;

    public override void SetText(string textString, Cinematic.CharType charType)
    {
        this.charType = charType;
        ShowSpeaker();

        // The blank row under Pell's words is where the Reaper's go.
        text.Text = IsShared ? textString + "\n " : textString;
        var size = text.Extent;
        if (IsShared)
        {
            (textGrim.Text, textGrim.Owner.Active, textGrim.Owner.LocalY) = (textString, true, SecondRowY);
            size.X = Math.Max(size.X, textGrim.Extent.X);
        }
        textBackground.Owner.Scale = size + new Vector2(SpareWidth, SpareHeight);
    }

    public override void SetText(string textString) => text.Text = textString;

    public override void Fade(float alpha, float duration)
    {
        text.FadeTo(alpha, duration);
        if (IsShared)
            textGrim.FadeTo(alpha, duration);
        textBackground.FadeTo(alpha * PlateAlpha, duration);
    }

    protected override void OnCreate()
    {
        initialPosition = textDefault.Owner.LocalPosition;
        textZovada.Alpha = textGrim.Alpha = 0;
        ShowSpeaker();
    }

    private void ShowSpeaker()
    {
        foreach (var label in (Label[])[textDefault, textZovada, textGrim])
            (label.Owner.Active, label.Owner.LocalPosition) = (label == text, initialPosition);
    }
}
