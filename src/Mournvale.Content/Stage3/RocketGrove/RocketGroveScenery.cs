using static Mournvale.Content.RocketGroveScene;

namespace Mournvale.Content;

/// <summary>
/// The grove's trees with the fins that the children coloured on, the roots of the ones that have gone, saplings
/// and bowing trees, conker trees, empty nest boxes, and the signs that the children put up.
/// </summary>
internal static class RocketGroveScenery
{
    private const float Canopy = 9.8f; // units above the floor, where the underside of the canopy hangs
    private const float LeavesTop = 8.2f; // units
    private const float SaplingStem = -0.3f; // units from the top of a sapling's board to the top of its stem
    private const float BowPicture = 10; // units from the root of the bowing trunk's picture to its top
    private const float FlameBelow = 0.2f; // units above the tree's foot where its fire hangs from
    private const float SmokeBelow = 1.2f; // units below the tree's foot
    private const float NestBoxHeight = 3.4f; // units up a trunk
    private const float LaunchSignBeside = 4; // units to the right of the great tree
    private const float FarRocketsDistance = 0.85f; // as far as the far woods

    public static readonly SpriteSheet Props = Assets.Sheet("Stage3/RocketGrove/props.svg");

    /// <summary>What the rocket leaves behind it, thinning as it climbs.</summary>
    private static readonly ParticleStyle Exhaust = Particles.Smoke with
    {
        Rate = 30,
        Area = new(1.6f, 0.3f),
        Speed = (1, 2.5f),
        Direction = (240, 300),
        Scale = (1.2f, 2),
        Tint = Palette.Bone.WithAlpha(0.7f),
    };

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        TreesThatLeftEarlier(level);
        WoodsBackdrop.Trunks(level, 0, -10, End, spacing: 13, seed: 302);
        // The grove is open to the sky over its high ground and its bowing trees.
        WoodsBackdrop.Canopy(level, Canopy, -20, 36);
        WoodsBackdrop.Canopy(level, Canopy, 212, 266);
        WoodsBackdrop.Canopy(level, Canopy, 298, End + 20);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, 22, 140, 212, 300);
        WoodsBackdrop.Air(level);
        Undergrowth(level);
        Landmarks(level);
        Rudi.PlaceLookout(level.Root, 11, 0);
    }

    /// <summary>The great tree where it stands, and its copy that flies, away until then, with its fire and smoke.</summary>
    public static (SceneObject Standing, SceneObject Flying) GreatTree(LevelBuilder level, float x)
    {
        float foot = level.GroundAt(x);
        level.Prop(Props["launch-roots"], x, foot, order: -1);
        var standing = level.Prop(Props["rocket-tree"], x, foot, order: -2);
        var flying = level.Prop(Props["rocket-tree"], x, foot, order: -2);
        flying.AddSprite(Props["rocket-flame"], 0, FlameBelow, order: -1);
        flying.AddAt(0, -SmokeBelow, new ParticleEmitter(Exhaust));
        flying.Active = false;
        return (standing, flying);
    }

    /// <summary>Leaves round a sapling's board, and its stem, which hangs down into the ground and rises out of it.</summary>
    public static void SaplingLook(PlacedPlatform sapling)
    {
        Crown(sapling);
        sapling.Body.AddSprite(Props["sapling-trunk"], 0, SaplingStem, order: -1).OnLayer(SortLayer.Scenery);
    }

    /// <summary>A bowing tree's crown round its board, and its trunk, which reaches from its root to the crown.</summary>
    public static void BowLook(LevelBuilder level, PlacedPlatform bow, Vector2 root, float reach)
    {
        Crown(bow);
        var trunk = level.Prop(Props["bow-trunk"], root.X, root.Y, order: -2);
        level.Prop(Props["bow-root"], root.X, root.Y, order: -1);
        trunk.Add(new BowingTree { crown = bow.Body, reach = reach, picture = BowPicture });
    }

    /// <summary>Leaves round a tree's board, in front of it and behind.</summary>
    private static void Crown(PlacedPlatform tree)
    {
        tree.Body.AddSprite(Props["crown-clump"], order: 0);
        tree.Body.AddSprite(Props["sapling-crown"], order: 2);
    }

    /// <summary>Leaves round a ledge, so that it is a bough of the tree beside it.</summary>
    public static void Bough(SceneObject ledge) => ledge.AddSprite(Props["crown-clump"], order: 0);

    /// <summary>A tree that creaks and rustles as it moves, where a platform would whirr.</summary>
    public static void SoundsLikeATree(PlacedPlatform tree, string moves)
    {
        var ride = tree.Owner.Get<GliderSystem>()!;
        ride.sfxGliderAudio = null;
        ride.sfxGliderStartAudio = Assets.Effect(moves);
        ride.sfxGliderStopAudio = Assets.Effect("sfx_rocket_grove_rustle");
    }

    /// <summary>A conker tree, and the heap of leaves across the way that its conkers drop into.</summary>
    public static void ConkerTree(LevelBuilder level, float x, float landing)
    {
        level.Prop(Props["catapult-tree"], x, order: -2);
        level.Prop(Props["leaf-pile"], landing).OnLayer(SortLayer.Ground).GroupOrder = 5;
    }

    /// <summary>Far over the woods, trees that took off before he came, still on their way up.</summary>
    private static void TreesThatLeftEarlier(LevelBuilder level)
    {
        var far = level.Backdrop(SortLayer.Far, FarRocketsDistance, verticalDistance: FarRocketsDistance);
        (float X, float Y, float Size)[] rockets = [(14, 2.2f, 0.7f), (120, 1.2f, 0.9f), (236, 2, 0.6f), (320, 1.6f, 0.8f)];
        foreach (var (x, y, size) in rockets)
            far.Put(Props["far-rocket"], x, y, order: -1).Scaled(size).Wanders(0.15f, 9, x / 11);
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -9), ("flower", 4), ("bush", 15), ("mushroom", 26), ("fern", 36.5f), ("flower", 47),
            ("bush", 58), ("mushroom", 84), ("fern", 94), ("flower", 121), ("bush", 134), ("fern", 148),
            ("mushroom", 176), ("flower", 206), ("fern", 220), ("bush", 233), ("mushroom", 263), ("fern", 280),
            ("flower", 301), ("bush", 316), ("fern", 327),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Signpost(DrawnWoodsScenery.Signs, 6, "The Rocket Grove", "Trees may leave without notice");
        level.Signpost(DrawnWoodsScenery.Signs, RocketTree + LaunchSignBeside, "Launch Site", "Stand well back. Wave", ground: 0);
        level.Signpost(DrawnWoodsScenery.Signs, 323, "Out of the Grove", "Please shut the gate on a tree");
        NestBox(level, 49);
        NestBox(level, 226).Scaled(-1, 1);
        level.Prop(Props["launch-roots"], 88, order: -1);
        level.Prop(Props["launch-roots"], 312, order: -1);
    }

    /// <summary>An empty nest box up a trunk of its own, which stands on the ground at an x.</summary>
    private static SceneObject NestBox(LevelBuilder level, float x)
    {
        float foot = level.GroundAt(x);
        level.Prop(WoodsBackdrop.Art["trunk"], x, foot - WoodsBackdrop.TrunkSink, order: -2);
        return level.Prop(Props["nest-box"], x, foot + NestBoxHeight, order: -1);
    }

}
