namespace Mournvale.Game;

/// <summary>The sheet of colour out of which a scene appears and into which it disappears, on game time.</summary>
public sealed class ScreenFader : Behaviour
{
    private bool hasFaded;

    public Visual renderer => Owner.Get<Visual>() ?? throw new InvalidOperationException($"{this} has nothing to fade.");

    /// <summary>Brings the scene into view out of a colour.</summary>
    public void FadeOut(float duration, Color color)
    {
        hasFaded = true;
        renderer.Uncover(color, new(duration, ColorFade.Curve));
    }

    /// <summary>Covers the scene with a colour.</summary>
    public void FadeIn(float duration, Color color)
    {
        hasFaded = true;
        renderer.Cover(color, new(duration, ColorFade.Curve));
    }

    protected override void OnCreate()
    {
        Position = Vector2.Zero;

        // The scene's controller may have been created first, and have begun its fade.
        if (!hasFaded)
            renderer.Alpha = 0;
    }
}
