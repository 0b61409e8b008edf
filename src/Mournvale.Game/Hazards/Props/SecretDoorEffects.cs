namespace Mournvale.Game;

/// <summary>The dust around a secret door while it opens.</summary>
public sealed class SecretDoorEffects : Behaviour
{
    public required ParticleEmitter doorParticles;

    public void StartShow() => doorParticles.Play();

    public void StopShow() => doorParticles.Stop();

    /// <summary>Stops the dust and sweeps away what hangs in the air, for a life that begins with the door shut.</summary>
    public void Reset()
    {
        doorParticles.Stop();
        doorParticles.Clear();
    }
}
