/*
 * Gives the storm island its weather, boat, waterfall, smoke and light. Enliven hangs rain, bolt
 * and cloud on one wandering object so that they drift together, and derives the waterfall from
 * the rain's style.
 */
namespace Mournvale.Content;

/// <summary>A storm in a temper, Zovada's lit window, and the river that runs under both.</summary>
public sealed class UndertowDiorama() : Diorama("undertow", "#74506c", "#35506b")
{
    /// <summary>
    /// Dark for 3 seconds, then two quick peaks at 3.04 and 3.22 with a dip between, and out by
    /// 3.8. The rest of the 5 seconds is dark again before the loop.
    /// </summary>
    private static readonly AnimationClip Lightning = new AnimationClip(5, loops: true)
        .Opacity("", (0, 0), (3, 0), (3.04f, 1), (3.14f, 0.3f), (3.22f, 1), (3.8f, 0));

    public override MapSky Sky => base.Sky with { HasStars = false };

    protected override void Enliven(SceneObject island)
    {
        // A drop falls 5 * 0.8 = 4 to 5 * 0.85 = 4.25 units, and the storm hangs at 4.25, so rain
        // ends at about ground level. Changing speed, lifetime or height means matching the
        // others.
        var rain = new ParticleStyle(Art["drop"])
        {
            Rate = 24,
            Area = new(2.8f, 0),
            Seconds = (0.8f, 0.85f),
            Speed = (5, 5),
            Direction = (270, 270),
            Scale = (0.6f, 1),
            Fade = (0, 0.2f),
            IsLocal = true,
            IsPrewarmed = true,
        };
        var storm = island.AddChild("Storm", -2.1f, 4.25f).Wanders(0.35f, period: 11);
        storm.AddAt(0, 0, new ParticleEmitter(rain));
        storm.AddSprite(Art["bolt"], 0.3f).Faded(0).Add(new Animator(Lightning));
        storm.AddSprite(Art["storm-cloud"]).Pulses(0.02f, period: 2.5f);

        island.AddSprite(Art["boat"], 0.7f, -1.94f).Wanders(0.8f, period: 12).Sways(6, period: 2.1f);
        var waterfall = rain with { Area = new(1, 0), Speed = (2, 2.6f), Fade = (0.1f, 0.5f) };
        island.AddAt(-1.35f, -2.2f, new ParticleEmitter(waterfall));
        AddSmoke(island, 3.83f, 4.9f);
        AddLight(island, 3.56f, 2.7f, 1.3f);
    }
}
