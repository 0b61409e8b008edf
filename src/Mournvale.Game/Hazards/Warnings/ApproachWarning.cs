namespace Mournvale.Game;

/// <summary>The tell of a runner too fast to be seen coming: a sign on the side that it will come from.</summary>
public sealed class ApproachWarning : Behaviour
{
    private const float SignDistance = 4.5f; // units from the hero

    /// <summary>Runs to the right at scale 1, and to the left when mirrored.</summary>
    public required SceneObject runner;

    public required SceneObject sign;
    public SoundClip? sound;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        float ahead = runner.X - hero.Position.X;

        // A runner that has overtaken him is about to turn, so the sign is up before it does.
        bool isDue = ahead > SignDistance || ahead < -SignDistance && runner.Scale.X > 0;
        bool isShown = isDue && runner.Active && !hero.isKilled;
        if (isShown && !sign.Active)
            Effects.Play(sound);
        sign.Active = isShown;
        sign.X = hero.Position.X + MathF.CopySign(SignDistance, ahead);
    }
}
