namespace Mournvale.Game;

/// <summary>
/// An obstacle that falls and then bounces after the hero until it lands on him: there is no getting away.
/// </summary>
public sealed class HoundingObstacle : Obstacle
{
    private const float FallSeconds = 0.5f, BounceSeconds = 0.9f, ShuffleSeconds = 0.2f;
    private const float BounceHeight = 3.6f, ShuffleHeight = 0.4f; // units
    private const float NearEnough = 0.3f; // units from his middle
    private const float FallDrift = 2, ChaseSpeed = 10; // units a second
    private const float Roll = 24; // degrees a unit
    private const float ShakeSeconds = 0.4f;
    private const int LandingParticles = 30;

    /// <summary>Seconds between the launch and the fall.</summary>
    public float delay;

    /// <summary>The height of the deadly part while it touches the ground.</summary>
    public float groundedY;

    /// <summary>Stays on the ground beneath it.</summary>
    public required ParticleEmitter dust;

    /// <summary>Shown beneath it once it has got him.</summary>
    public SceneObject? aftermath;

    public SoundClip? fallSound, bounceSound;
    public float shakeIntensity;

    private Pose start;

    private static PellCharacter Hero => KovLevelManager.InstanceKov.player;

    protected override void SetUp() => start = Pose.Of(DeadlyPart);

    protected override void Rewind()
    {
        start.ApplyTo(DeadlyPart);
        aftermath?.Active = false;
    }

    protected override void Launch() => Run(Hound());

    private IEnumerator<Wait> Hound()
    {
        yield return Wait.Seconds(delay);
        Effects.Play(fallSound);
        yield return Wait.For(Fly(FallSeconds, FallDrift, start.Position.Y - groundedY, firstShare: 0));
        while (!Hero.isKilled)
            yield return Wait.For(Fly(BounceSeconds, ChaseSpeed, BounceHeight, firstShare: -1));
        if (Math.Abs(DeadlyPart.X - Hero.Position.X) > NearEnough)
            yield return Wait.For(Fly(ShuffleSeconds, ChaseSpeed, ShuffleHeight, firstShare: -1));

        aftermath?.X = DeadlyPart.X;
        aftermath?.Active = true;
    }

    /// <summary>
    /// Follows a parabola whose shares run from -1 at the take-off through 0 at the top to 1 at the landing.
    /// </summary>
    private IEnumerator<Wait> Fly(float seconds, float speed, float height, float firstShare)
    {
        var hitShape = DeadlyPart.Get<Collider>()!;
        for (float time = 0; time < seconds;)
        {
            yield return Wait.PhysicsStep;
            time = Math.Min(time + Clock.StepLength, seconds);
            float share = float.Lerp(firstShare, 1, time / seconds);
            float x = Blend.Toward(DeadlyPart.X, Hero.Position.X, (Hero.isKilled ? ChaseSpeed : speed) * Clock.StepLength);
            DeadlyPart.LocalAngle -= (x - DeadlyPart.X) * Roll;
            DeadlyPart.Position = new(x, groundedY + height * (1 - share * share));

            // He is to be flattened, not brushed by something on its way up.
            hitShape.Enabled = share > 0;
        }

        Effects.Play(bounceSound);
        Impact.Shake(shakeIntensity, ShakeSeconds);
        dust.Owner.X = DeadlyPart.X;
        dust.Emit(LandingParticles);
    }
}
