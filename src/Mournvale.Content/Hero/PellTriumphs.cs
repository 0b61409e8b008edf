using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>The figures that stand in for the hero when he gains a power or has beaten a boss.</summary>
public static class PellTriumphs
{
    private static readonly PellPose Cheering = new()
    {
        Nod = -10,
        Tuft = 10,
        Eyes = "happy",
        Mouth = "grin",
        FrontArm = (-112, -24),
        BackArm = (112, 24),
    };

    private static readonly PellPose Uplifted = new()
    {
        Lean = -10,
        Nod = -14,
        Eyes = "shut",
        Mouth = "oh",
        Wind = (-3, 4),
        FrontArm = (-84, -10),
        BackArm = (76, 10),
        FrontLeg = (14, 34),
        BackLeg = (-12, 26),
    };

    /// <summary>He hops for joy from foot to foot.</summary>
    public static AnimationClip Cheer { get; } = Loop(1,
        (0, Cheering with { Stretch = 0.88f, Tuft = -14, FrontArm = (-60, -60), BackArm = (60, 60) }),
        (0.25f, Cheering with { Shift = (0, 0.3f), Roll = 6, Stretch = 1.06f, FrontLeg = (60, 80), BackLeg = (-10, 20) }),
        (0.5f, Cheering with { Stretch = 0.88f, Tuft = -14, FrontArm = (-60, -60), BackArm = (60, 60) }),
        (0.75f, Cheering with { Shift = (0, 0.3f), Roll = -6, Stretch = 1.06f, FrontLeg = (6, 10), BackLeg = (-30, 80) }));

    public static Template<PellCelebrate> Celebration { get; } = new("Celebration", root =>
    {
        // Made from Cheering, so that he already has the grin and raised arms of the Cheer that he
        // lands in.
        var leaping = Cheering with { Wind = (-4, 0), FrontLeg = (64, 84), BackLeg = (-24, 60) };
        // Cheer is a loop, so he goes on hopping for as long as the graph stays in "Landed".
        var (figure, sunburst, circle) = AddLeaper(root, leaping, Cheer, Palette.Gold);
        root.Add(new PellCelebrate
        {
            objek = figure,
            animator = figure.Find<Animator>()!,
            sunburst = sunburst,
            circle = circle,
        });
    });

    public static Template<PellPowerUp> PowerUp { get; } = new("PowerUp", root =>
    {
        var proud = Standing with { Lean = -4, Nod = -6, Mouth = "smile", FrontArm = (-50, 90), BackArm = (80, 60) };
        // Unlike Cheer this plays once: he absorbs the landing in a crouch, straightens a little
        // too far at 0.2 and holds the proud pose from 0.35.
        var landing = Once((0, Crouching with { Eyes = "shut" }), (0.2f, proud with { Stretch = 1.06f }), (0.35f, proud));
        var (figure, sunburst, circle) = AddLeaper(root, Uplifted, landing, HeroEffects.PaleTeal);
        root.Add(new PellPowerUp
        {
            objek = figure,
            animator = figure.Find<Animator>()!,
            sunburst = sunburst,
            circle = circle,
            powerupEffectPrefab = HeroEffects.PowerUp,
        });
    });

    /// <summary>Adds the light of a moment of glory behind a figure: a turning sunburst, and a glow circle.</summary>
    internal static (SceneObject Sunburst, SceneObject Circle) AddSunburst(this SceneObject figure, Color light)
    {
        // The glow has the lower order, -3 against -2, so it lies behind the sunburst on the layer
        // they share.
        var circle = figure.AddChild("Circle").OnLayer(SortLayer.Play);
        circle.AddGlow(0, 0, 2, light.WithAlpha(0.7f), order: -3);
        var sunburst = figure.AddSprite(HeroEffects.Art["sunburst"], order: -2).OnLayer(SortLayer.Play).Tinted(light);
        return (sunburst, circle);
    }

    private static (SceneObject Figure, SceneObject Sunburst, SceneObject Circle) AddLeaper(SceneObject root,
        PellPose aloft, AnimationClip landed, Color light)
    {
        var figure = root.AddChild("Figure");
        var (sunburst, circle) = figure.AddSunburst(light);
        // A state equal to Falling starts the drop, and a higher one the landing. "Landed" is
        // reached only through "Drop", so the graph has to meet Falling itself on the way. No
        // transition leads back to "Rise": a figure leaps once.
        figure.AddPell(0, 0, new AnimationGraph()
            .State("Rise", Once(
                (0, Crouching), (0.14f, aloft with { Stretch = 1.14f }), (0.45f, aloft), (1.6f, aloft with { Roll = 8 })))
            .State("Drop", Fall)
            .State("Landed", landed)
            .Go("Rise", "Drop", a => a.Number("state") == LeapingOverlay.Falling, blend: 0.15f)
            .Go("Drop", "Landed", a => a.Number("state") > LeapingOverlay.Falling, blend: 0.04f));
        return (figure, sunburst, circle);
    }
}
