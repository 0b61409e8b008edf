namespace Mournvale.Game;

/// <summary>The great eye in the middle of the <see cref="DeathCircle"/>, which streaks as it goes.</summary>
public sealed class DeathCircleEyeBall : DeathCircleEye
{
    private const float ShownScale = 1.5f;
    private const float ScaleSeconds = 0.8f;

    /// <summary>Units that the pupil may leave the eye's centre by.</summary>
    public float eyeBallRadius = 1.1f;

    public required SceneObject eyeBall;
    public required TrailView trail;

    public void Show()
    {
        trail.Enabled = true;
        Owner.StopTweens();
        Owner.ScaleTo(ShownScale, ScaleSeconds);
    }

    public void Hide()
    {
        trail.Enabled = false;
        trail.Clear();
        Owner.StopTweens();
        Owner.ScaleTo(0, ScaleSeconds);
    }
}
