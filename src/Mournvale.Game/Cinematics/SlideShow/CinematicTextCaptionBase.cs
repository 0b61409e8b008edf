namespace Mournvale.Game;

/// <summary>What a cinematic writes its captions on.</summary>
public abstract class CinematicTextCaptionBase : Behaviour
{
    public abstract void SetText(string textString, Cinematic.CharType charType);

    /// <summary>Changes only the words; the speaker and the layout stay.</summary>
    public abstract void SetText(string textString);

    /// <summary>A duration of 0 applies at once.</summary>
    public abstract void Fade(float alpha, float duration);

    public virtual Vector2 GetTextPosition() => Vector2.Zero;

    public virtual void SetTextPosition(Vector2 value) { }
}
