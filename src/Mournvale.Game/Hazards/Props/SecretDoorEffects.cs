namespace Mournvale.Game;

/// <summary>The dust around a secret door while it opens.</summary>
public sealed class SecretDoorEffects : Behaviour
{
    public required ParticleEmitter doorParticles;

    public void StartShow() => doorParticles.Play();

    public void StopShow() => doorParticles.Stop();
}
