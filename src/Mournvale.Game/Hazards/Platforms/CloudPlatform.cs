namespace Mournvale.Game;

/// <summary>A pooled cloud that rises into place under the hero's path and later disperses.</summary>
public sealed class CloudPlatform : Behaviour
{
    private const int Puffs = 30;
    private const float Rise = 2; // units
    private const float RiseSeconds = 1.5f;
    private const float DisperseSeconds = 15;

    public required ParticleEmitter particle;

    /// <summary>The height at which the cloud was last shown.</summary>
    public float positionY;

    public void Show(float positionX, float positionY)
    {
        StopRoutines();
        SetDispersing(false);
        this.positionY = positionY;
        Owner.Teleport(new(positionX, positionY - Rise));
        particle.Emit(Puffs);
        Owner.GlideTo(new(positionX, positionY), RiseSeconds);
    }

    public void Hide() => Run(HideCo());

    private IEnumerator<Wait> HideCo()
    {
        SetDispersing(true);
        yield return Wait.Seconds(DisperseSeconds);
        Pool.Return(Owner);
    }

    private void SetDispersing(bool isDispersing) => Owner.Get<Animator>()!.Set("disperse", isDispersing);
}
