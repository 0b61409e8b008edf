namespace Mournvale.Game;

/// <summary>An obstacle that falls onto a mark, where a harmless landed object takes its place.</summary>
public sealed class FallingObstacle : Obstacle
{
    private const int LandingParticles = 80;
    private const float Acceleration = 0.5f; // of the starting speed, a second

    /// <summary>What bursts at the landing; all the obstacle's emitters unless set.</summary>
    public List<ParticleEmitter> particles = [];

    /// <summary>Units a second at the start; a fall needs a negative one.</summary>
    public float fallingSpeed = 20;

    public float delayBeforeFalling;

    /// <summary>Degrees a second. With both at 0 the deadly part eases into the mark's angle instead.</summary>
    public float fallingRotationSpeedMin, fallingRotationSpeedMax;

    public List<SceneObject> hiddenObjectsOnFalling = [];
    public float shakeIntensity, shakeDuration;
    public string? SFXFalling, SFXFallen;
    public SoundClip? SFXFallingClip, SFXFallenClip;
    public bool isAudioTiedObject;

    private Pose start, mark;
    private SoundSource? sound;

    /// <summary>The landing mark and the landed look; the child named "fallen_object" unless set.</summary>
    public SceneObject fallenObject
    {
        get => field ??= Owner.FindChild("fallen_object") ?? throw new InvalidOperationException($"{this} has no mark.");
        set;
    }

    protected override void SetUp()
    {
        if (particles.Count == 0)
            particles = Owner.FindAll<ParticleEmitter>();
        (start, mark) = (Pose.Of(DeadlyPart), Pose.Of(fallenObject));
    }

    protected override void Rewind()
    {
        sound?.Stop();
        fallenObject.Active = false;
        mark.ApplyTo(fallenObject);
        start.ApplyTo(DeadlyPart);
        DeadlyPart.Active = true;
        hiddenObjectsOnFalling.ForEach(o => o.Active = true);
    }

    protected override void Launch() => Run(Falling());

    private IEnumerator<Wait> Falling()
    {
        yield return Wait.Seconds(delayBeforeFalling);
        sound = Effects.PlayEither(SFXFallingClip, SFXFalling, isAudioTiedObject ? DeadlyPart : null);
        hiddenObjectsOnFalling.ForEach(o => o.Active = false);

        float speed = fallingSpeed, spin = Chance.Between(fallingRotationSpeedMin, fallingRotationSpeedMax);
        for (float y = start.Position.Y; y > mark.Position.Y; speed += fallingSpeed * Acceleration * Clock.Delta)
        {
            float x = float.Lerp(start.Position.X, mark.Position.X, ShareFallen(y));
            y = Math.Max(y + speed * Clock.Delta, mark.Position.Y);
            DeadlyPart.Position = new(x, y);
            DeadlyPart.Angle = spin != 0
                ? DeadlyPart.Angle + spin * Clock.Delta
                : Blend.Angle(start.Angle, mark.Angle, ShareFallen(y));
            yield return Wait.Frame;
        }
        Land();
    }

    private float ShareFallen(float y) => Blend.Share(start.Position.Y, mark.Position.Y, y);

    private void Land()
    {
        sound = Effects.PlayEither(SFXFallenClip, SFXFallen);
        Impact.Shake(shakeIntensity, shakeDuration);
        if (fallingRotationSpeedMin != 0 || fallingRotationSpeedMax != 0)
            Pose.Of(DeadlyPart).ApplyTo(fallenObject);
        fallenObject.Active = true;
        particles.ForEach(emitter => emitter.Emit(LandingParticles));
        obstacleObject.bloodSplat?.SetSplatParent(fallenObject, setSortingLayer: true);
        DeadlyPart.Active = false;
    }
}
