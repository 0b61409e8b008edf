/*
 * Bursts particles from its owner's emitter and is pooled after 1.5 seconds.
 */
namespace Mournvale.Game;

/// <summary>A splash.</summary>
public sealed class FootStepWater : FootStepEffect
{
    protected override float Lifetime => 1.5f;

    protected override void Begin() => Owner.Find<ParticleEmitter>()!.Emit(Chance.Whole(20, 39));
}
