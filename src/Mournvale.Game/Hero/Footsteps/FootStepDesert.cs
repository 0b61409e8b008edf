/*
 * Puffs dust and shows one random print, which holds for 1.51 seconds before it fades.
 */
namespace Mournvale.Game;

/// <summary>A puff of dust and a footprint that fades.</summary>
public sealed class FootStepDesert : FootStepEffect
{
    private const float PrintSeconds = 1.51f;
    private const float FadeSeconds = 0.5f;

    public required List<SceneObject> objects;
    public required ParticleEmitter dust;

    /// <summary>
    /// Comes to 2.11 seconds, 0.1 more than the print needs to vanish.
    /// </summary>
    protected override float Lifetime => PrintSeconds + FadeSeconds + 0.1f;

    protected override void Begin()
    {
        dust.Emit(Chance.Whole(2, 3));
        var print = ShowOneOf(objects);
        // An earlier use may have faded this print to 0.
        print.Opacity = 1;
        print.FadeTo(0, new Timing(FadeSeconds) { Delay = PrintSeconds });
    }
}
