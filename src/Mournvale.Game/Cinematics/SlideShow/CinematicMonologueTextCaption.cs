/*
 * Writes a caption on a single label and passes words, fade and position straight to it, ignoring
 * the speaker.
 */
namespace Mournvale.Game;

/// <summary>One bare line of a monologue, the same for every speaker.</summary>
public sealed class CinematicMonologueTextCaption : CinematicTextCaptionBase
{
    public required Label textDefault;

    public override void SetText(string textString, Cinematic.CharType charType) => SetText(textString);

    public override void SetText(string textString) => textDefault.Text = textString;

    public override void Fade(float alpha, float duration) => textDefault.FadeTo(alpha, duration);

    /// <summary>
    /// Overrides the base's zero, so that CinematicGUIMonologue can keep X and set Y for each row.
    /// </summary>
    public override Vector2 GetTextPosition() => textDefault.Position;

    public override void SetTextPosition(Vector2 value) => textDefault.Position = value;
}
