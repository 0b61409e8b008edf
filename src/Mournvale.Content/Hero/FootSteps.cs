/*
 * Pairs a step sound with the trail that the step leaves. Each property makes a new FootStep
 * whenever it is read, while the dust and splash templates are built once and shared, so a change
 * to DustTrail shows in both Dust and Limping. Heroes sets some of these as a hero's default
 * steps.
 */
namespace Mournvale.Content;

/// <summary>The surfaces that the hero can walk on.</summary>
public static class FootSteps
{
    private static readonly ParticleStyle Puffs = new(Atmosphere.Art["puff"])
    {
        IsLocal = true,
        Area = new(0.2f, 0),
        Seconds = (0.3f, 0.5f),
        Speed = (0.8f, 1.8f),
        Direction = (110, 165),
        Drag = 3,
        Scale = (0.35f, 0.6f),
        Growth = 1.8f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Fade = (0, 0.8f),
        Tint = Palette.Bone.WithAlpha(0.6f),
    };

    /// <summary>
    /// These make short hops: a speck thrown straight up at 2.6 climbs 2.6² / 28 = 0.24 units in
    /// 0.19 seconds, and is falling again before the longest life of 0.32 is over.
    /// </summary>
    private static readonly ParticleStyle Specks = new(Atmosphere.Art["mote"])
    {
        IsLocal = true,
        Area = new(0.2f, 0),
        Seconds = (0.18f, 0.32f),
        Speed = (1, 2.6f),
        Direction = (80, 150),
        Acceleration = new(0, -14),
        Scale = (0.25f, 0.5f),
        Tint = Palette.Paper.WithAlpha(0.7f),
    };

    private static readonly Color Rainwater = Color.Hex("#b9d3e6");

    /// <summary>
    /// The emitters are added to the root while the script's fields are being filled, so the script
    /// has both by the time it is added itself. Order -1 puts them behind the hero, who is on the
    /// same layer.
    /// </summary>
    private static readonly Template DustTrail = new("Dust", root => root.OnLayer(SortLayer.Hero).Add(new FootStepSand
    {
        sand = root.Add(new ParticleEmitter(Specks) { Order = -1 }),
        dust = root.AddAt(0, 0.06f, new ParticleEmitter(Puffs) { Order = -1 }),
    }));

    private static readonly Template SplashTrail = new("Splash", root =>
    {
        // Throws up to 50 degrees to either side of straight up, where the dry specks lean to one
        // side.
        var spray = Specks with { Direction = (40, 140), Speed = (0.8f, 3), Tint = Rainwater };
        root.OnLayer(SortLayer.Hero).Add(new ParticleEmitter(spray));
        root.AddSprite(HeroEffects.Art["ripple"], order: -1).Tinted(Rainwater)
            .Add(new Animator(
                new AnimationClip(0.6f).Scale("", (0, 0.3f), (0.6f, 1.2f)).Opacity("", (0, 0.9f), (0.6f, 0))));
        root.Add(new FootStepWater());
    });

    /// <summary>Dry floors.</summary>
    public static FootStep Dust => new() { sfx1 = ["sfx_pell_step"], trailPrefab = [DustTrail] };

    /// <summary>A street in the rain.</summary>
    public static FootStep Wet => new() { sfx1 = ["sfx_pell_step_wet"], trailPrefab = [SplashTrail] };

    /// <summary>Any floor, under the stamping of his temper.</summary>
    public static FootStep Stamping => new() { sfx1 = ["sfx_rage_stamp"], trailPrefab = [.. PellRage.StampTrails] };

    /// <summary>Dry floors, with one foot dragged after the other.</summary>
    public static FootStep Limping => new() { sfx1 = ["sfx_pell_step_limp"], trailPrefab = [DustTrail] };
}
