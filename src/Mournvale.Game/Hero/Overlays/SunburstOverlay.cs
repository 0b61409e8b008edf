namespace Mournvale.Game;

/// <summary>A stand-in for the hero in a moment of glory: a sunburst turns behind it and an effect flashes above.</summary>
public abstract class SunburstOverlay : Behaviour
{
    private const float SunburstSpin = 120; // degrees a second
    private const float SunburstGrowth = 4, CircleGrowth = 3; // seconds
    private const float EffectFadeIn = 0.2f; // seconds

    public required SceneObject objek;
    public required SceneObject sunburst;
    public required SceneObject circle;

    public bool isAnimationPlaying { get; protected set; }

    /// <summary>The root of the effect, which is made when it is first needed.</summary>
    protected SceneObject Effect => field ??= CreateEffect();

    protected abstract SceneObject CreateEffect();

    protected override void OnFirstFrame() => Owner.Active = isAnimationPlaying;

    protected override void OnFrame()
    {
        if (isAnimationPlaying)
            sunburst.LocalAngle += SunburstSpin * Clock.Delta;
    }

    protected override void OnSwitchedOff() => isAnimationPlaying = false;

    protected void Open()
    {
        Owner.Active = isAnimationPlaying = true;

        // A sequence that was cut short has left all this half-way.
        Owner.StopTweens(includeChildren: true);
        Effect.Find<AnimationOnce>()?.StopPlay();
        sunburst.Scale = circle.Scale = Vector2.Zero;

        sunburst.ScaleTo(1, SunburstGrowth);
        circle.ScaleTo(1, CircleGrowth);

        // Mirrored twice, the effect reads the right way round when the hero faces left.
        Effect.Scale = new(Owner.Matrix.GetDeterminant() < 0 ? -1 : 1, 1);
    }

    protected void PlayEffect()
    {
        Effect.FadeTo(1, EffectFadeIn);
        Effect.Find<AnimationOnce>()?.Play();
    }

    protected void Close(float seconds)
    {
        Effect.FadeTo(0, seconds);
        sunburst.ScaleTo(0, seconds);
        circle.ScaleTo(0, seconds);
    }
}
