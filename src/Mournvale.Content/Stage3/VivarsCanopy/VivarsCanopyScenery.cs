using static Mournvale.Content.VivarsCanopyScene;

namespace Mournvale.Content;

/// <summary>
/// The top of the canopy with the sky wide open above it, the great trunks going down beside the slide, Vivar's
/// branch and his nest, the thornbushes at his arena's sides, and the boughs of the way out; each phase of the level
/// shows its own part of them.
/// </summary>
internal static class VivarsCanopyScenery
{
    private const float TrunkSink = 0.2f; // units below a floor, so that a trunk's foot never shows
    private const float LeavesAbove = 13; // units above the arena floor of the top of its canopy's leaves
    private const float LeafSpacing = 6; // units
    private const float BushFoot = -1; // units below the low flight of the hanging thornbushes' pivot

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

        // The arena is seen from twice as far, and the sky must fill that view too.
        level.Root.FindChild("Sky")!.Scaled(Level3d.FightZoom / Level3d.DownhillZoom);
        WoodsBackdrop.Air(level);
        WoodsBackdrop.HangingLeaves(level, 8.2f, 4, 36, 62);
        Landmarks(level);

        var bridges = Trunks(level, 0, -14, 62, seed: 341);
        var downhill = Trunks(level, -6, 44, 108, seed: 342);
        var canopy = Leaves(level, ArenaFrom, ArenaTo);
        var glow = level.Root.AddGlow(119, Arena + 4, 9, Palette.Lamplight.WithAlpha(0.35f)).OnLayer(SortLayer.Far);
        glow.Pulses(0.05f, 6);
        var end = Trunks(level, Arena, 128, 186, seed: 343);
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
        level.Prop(Props["lookout-branch"], 41, 3.2f, order: -2).Sways(1.5f, 5);
        level.Prop(Props["thornbush"], BushLeft - 0.5f, Arena + 3.4f + BushFoot, order: -1).Scaled(-1, 1);
        level.Prop(Props["thornbush"], BushRight + 0.5f, Arena + 3.4f + BushFoot, order: -1);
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

    /// <summary>Dark leaves that hang over the arena from the canopy above it, in front of everything.</summary>
    private static List<SceneObject> Leaves(LevelBuilder level, float from, float to)
    {
        var fore = level.Backdrop(SortLayer.Foreground, -0.1f, verticalDistance: 0);
        List<SceneObject> leaves = [];
        for (float x = from; x <= to; x += LeafSpacing)
            leaves.Add(fore.Put(WoodsBackdrop.Art["fore-leaves"], x, Arena + LeavesAbove).Sways(2.5f, 5.5f, x / 9));
        return leaves;
    }

    /// <summary>Great trunks going down past the canopy, between two x.</summary>
    private static List<SceneObject> Trunks(LevelBuilder level, float floor, float from, float to, int seed)
    {
        var near = level.Backdrop(SortLayer.Near, 0.3f, verticalDistance: 0.1f);
        var scatter = new Chance(seed);
        List<SceneObject> trunks = [];
        for (float x = from; x < to; x += 14 * scatter.Between(0.7f, 1.3f))
        {
            trunks.Add(near.Put(WoodsBackdrop.Art["trunk"], x, floor - TrunkSink)
                .Scaled(scatter.Sign() * scatter.Between(0.8f, 1.1f), 1).Sways(0.6f, scatter.Between(6, 9), x / 13));
        }
        return trunks;
    }

}
