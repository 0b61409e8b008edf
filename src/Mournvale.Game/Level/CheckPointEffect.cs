namespace Mournvale.Game;

/// <summary>Lets out a slow string of particles when an animation event asks for it.</summary>
public sealed class CheckPointEffect : Behaviour
{
    private const int Particles = 20;
    private const float Interval = 1 / 15f; // seconds

    public required ParticleEmitter particle;

    public void EmitParticles() => Run(EmitCo());

    private IEnumerator<Wait> EmitCo()
    {
        for (int i = 0; i < Particles; i++)
        {
            particle.Emit(1);
            yield return Wait.Seconds(Interval);
        }
    }
}
