namespace Mournvale.Game;

/// <summary>Vuzerer, the charging boss of stage 1: a puppet whose fight is told by the level script.</summary>
public sealed class BossMinotaur : Behaviour
{
    private const int PulseSteps = 30;
    private const int ExhaustPerStep = 10; // particles
    private const int NosePerStep = 6; // particles

    public required SceneObject pulseSmoke;
    public SoundClip? voRoar;

    /// <summary>On an object of its own, which is switched off and on at every turn.</summary>
    public required ParticleEmitter eyeParticle;

    public required ParticleEmitter exhaustParticle;
    public required ParticleEmitter noseParticle;

    /// <summary>Has a state for each <see cref="Stance"/>, under its name.</summary>
    public Animator? animator;

    /// <summary>The calendar over his head that counts the seconds to the charge; it starts afresh at each.</summary>
    public SceneObject? deadline;

    public Label? deadlineSeconds;

    public enum Stance { Standing, Walking, Snorting, WindingUp, Charging }

    /// <summary>Faces the boss along his charge, with 1 or -1.</summary>
    public void SetScaleX(float scaleX)
    {
        eyeParticle.Owner.Restart();
        eyeParticle.Play();
        Owner.Scale = new(scaleX, 1);
        deadline?.Scale = new(scaleX, 1);
    }

    /// <summary>Strikes a pose, and shows how many seconds are left if he is counting.</summary>
    public void Take(Stance stance, int? secondsLeft = null)
    {
        animator?.Play(stance.ToString());
        deadlineSeconds?.Text = $"{secondsLeft}";
        deadline?.Active = false;
        deadline?.Active = secondsLeft is not null;
    }

    /// <summary>The snort before a charge.</summary>
    public void Pulse()
    {
        pulseSmoke.Restart();
        Effects.Play(voRoar);
        Run(Snort());
    }

    public void ObjectTouched() => Owner.SendUp("BossTouched");

    protected override void OnCreate() => pulseSmoke.Active = false;

    private IEnumerator<Wait> Snort()
    {
        for (int step = 0; step < PulseSteps; step++)
        {
            exhaustParticle.Emit(ExhaustPerStep);
            noseParticle.Emit(NosePerStep);
            yield return Wait.PhysicsStep;
        }
    }
}
