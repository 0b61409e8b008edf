namespace Mournvale.Game;

/// <summary>A kick of grit and a puff of dust.</summary>
public sealed class FootStepSand : FootStepEffect
{
    public ParticleEmitter? sand;
    public required ParticleEmitter dust;

    protected override float Lifetime => 1;

    protected override void Begin()
    {
        sand?.Emit(Chance.Whole(5, 11));
        dust.Emit(Chance.Whole(1, 2));
    }
}
