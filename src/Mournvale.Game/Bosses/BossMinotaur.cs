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

    /// <summary>Faces the boss along his charge, with 1 or -1.</summary>
    public void SetScaleX(float scaleX)
    {
        eyeParticle.Owner.Restart();
        eyeParticle.Play();
        Owner.Scale = new(scaleX, 1);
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
