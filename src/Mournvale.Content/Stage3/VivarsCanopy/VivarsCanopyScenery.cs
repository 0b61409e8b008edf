using static Mournvale.Content.VivarsCanopyScene;

namespace Mournvale.Content;

/// <summary>
/// The top of the canopy with the sky wide open above it, the great trunks going down beside the slide, Vivar's
/// branch and his nest, the thornbushes at his arena's sides, and the boughs of the way out; each phase of the level
/// shows its own part of them.
/// </summary>
internal static class VivarsCanopyScenery
{
    private const float TrunkSpacing = 14; // units between the great trunks, give or take
    private const float WoodsBelowArena = 5.4f; // units down from the arena to the woods' ground, in its pit
    private const float WoodsBelowLight = 0.3f; // the woods' opacity over the pit's dark

    /// <summary>Vivar's branch, and the trunk that it grows out of, which rises from the thorns under the bridge.</summary>
    private const float LookoutBranch = 41, LookoutTrunk = LookoutBranch - 3.3f;
    private const float LeavesAbove = 13; // units above the arena floor of the top of its canopy's leaves
    private const float LeafSpacing = 6; // units
    private const float BushFoot = -1; // units below the low flight of the hanging thornbushes' pivot
    private const float BushTied = 2, BushVine = 14; // units above a thornbush's pivot of its vine, and the vine's length

    public static readonly SpriteSheet Props = Assets.Sheet("Stage3/VivarsCanopy/props.svg");

    private static readonly SignStyle Signs = new(Props["board"], Palette.Ink)
    {
        Post = DrawnWoodsScenery.Props["post"],
        SmallPrint = Palette.Ink.WithAlpha(0.8f),
        HeadingSize = 0.48f,
        Height = 1.4f,
    };

    /// <summary>Dresses the level, and returns what switches the scenery of each phase.</summary>
    public static Level3dBackgroundManager Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        WoodsBackdrop.Air(level);
        WoodsBackdrop.HangingLeaves(level, 8.2f, 4, 36, 62);
        Landmarks(level);
        WoodsBelow(level);

        var bridges = WoodsBackdrop.Trunks(level, 0, -14, 62, TrunkSpacing, seed: 341);
        var downhill = WoodsBackdrop.Trunks(level, -6, 44, 108, TrunkSpacing, seed: 342);
        var canopy = Leaves(level, ArenaFrom, ArenaTo);
        var glow = level.Root.AddGlow(119, Arena + 4, 9, Palette.Lamplight.WithAlpha(0.35f)).OnLayer(SortLayer.Far);
        glow.Pulses(0.05f, 6);
        var end = WoodsBackdrop.Trunks(level, Arena, 128, 186, TrunkSpacing, seed: 343);
        List<SceneObject> all = [.. bridges, .. downhill, .. canopy, glow, .. end];
        return level.Root.AddChild("Backgrounds").Add(new Level3dBackgroundManager
        {
            backgrounds = all,
            backgroundPhaseBridges = bridges,
            backgroundPhaseDownhill = [.. downhill, .. canopy],
            backgroundPhaseBoss = canopy,
            backgroundPhasePostBoss = [.. canopy, glow, .. end],
            backgroundPhaseEnd = [glow, .. end],
        });
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(WoodsBackdrop.Art["trunk"], LookoutTrunk, -SpanADeep - WoodsBackdrop.TrunkSink, order: -3);
        level.Prop(Props["lookout-branch"], LookoutBranch, 3.2f, order: -2).Sways(1.5f, 5);
        const float bush = Arena + 3.4f + BushFoot;
        foreach (float x in new[] { BushLeft - 0.5f, BushRight + 0.5f })
            level.Chain(x, bush + BushTied, bush + BushTied + BushVine);
        level.Prop(Props["thornbush"], BushLeft - 0.5f, bush, order: -1).Scaled(-1, 1);
        level.Prop(Props["thornbush"], BushRight + 0.5f, bush, order: -1);
        level.Signpost(Signs, 3, "Vivar's Canopy", "Mind the bridges. Admire the bird");
        level.Signpost(Signs, 101.5f, "The Nest", "Visitors will look up", ground: Arena);
        level.Signpost(Signs, 165, "Way Down", "Ringing first permitted past this point", ground: Arena);
        WoodsBackdrop.Plant(level, "fern", -8);
        WoodsBackdrop.Plant(level, "flower", 24, order: 1);
        WoodsBackdrop.Plant(level, "bush", 54.5f);
        WoodsBackdrop.Plant(level, "mushroom", 71.5f);
        WoodsBackdrop.Plant(level, "fern", 105, order: 1);
        WoodsBackdrop.Plant(level, "flower", 170);
        Rudi.PlaceLookout(level.Root, -5, 0);
    }

    /// <summary>The woods far below, in the gloom under the arena, between the walls of its pit.</summary>
    private static void WoodsBelow(LevelBuilder level)
    {
        var woods = WoodsBackdrop.Art["mid-woods"];
        level.Root.AddTiled(woods, woods.Bounds with { Left = 0, Right = ArenaTo - ArenaFrom }, ArenaFrom,
            Arena - WoodsBelowArena, order: -9).OnLayer(SortLayer.Scenery).Faded(WoodsBelowLight);
    }

    /// <summary>Dark leaves that hang over the arena from the canopy above it, in front of everything.</summary>
    private static List<SceneObject> Leaves(LevelBuilder level, float from, float to)
    {
        var fore = level.Backdrop(SortLayer.Foreground, -0.1f, verticalDistance: 0);
        List<SceneObject> leaves = [];
        for (float x = from; x <= to; x += LeafSpacing)
            leaves.Add(fore.Put(WoodsBackdrop.Art["fore-leaves"], x, Arena + LeavesAbove).Sways(2.5f, 5.5f, x / 9));
        return leaves;
    }
}
