/*
 * Emits two particle bursts at once, then lays pooled silhouettes one by one from a routine that
 * keeps the speed read at the start.
 */
namespace Mournvale.Game;

/// <summary>The burst and the trail of fading silhouettes that the floating hero leaves when he dashes.</summary>
public sealed class PellFloatingDash : Behaviour
{
    private const float FirstAlpha = 0.9f;

    public float speed;
    public required Template<PellFloatingDashShilouette> shilouettePrefab;
    public required ParticleEmitter sparkle;
    public required ParticleEmitter dashCloud;

    public void Dash(int numShilouettes, float delay)
    {
        // A second dash cuts off a trail still being laid, while silhouettes already out fade on
        // by themselves.
        StopRoutine(nameof(DashCo));
        sparkle.Emit(Chance.Whole(12, 16));
        dashCloud.Emit(Chance.Whole(4, 5));
        Run(nameof(DashCo), DashCo(speed, numShilouettes, delay));
    }

    private IEnumerator<Wait> DashCo(float direction, int count, float delay)
    {
        for (int i = 0; i < count; i++)
        {
            // Later ones start fainter: a count of 3 gives alphas 0.9, 0.6 and 0.3.
            Pool.Take(shilouettePrefab, Position).Init(direction, FirstAlpha * (count - i) / count);
            yield return Wait.Seconds(delay);
        }
    }
}
