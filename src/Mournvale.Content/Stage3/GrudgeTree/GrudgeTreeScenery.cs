using static Mournvale.Content.GrudgeTreeScene;

namespace Mournvale.Content;

/// <summary>
/// The woods thinning out under the Grudge Tree: roots breaking the ground, the signs that the children put up
/// for each other, Rudi's tuft at the foot of the tree, and the undergrowth that grows back once he is past it.
/// </summary>
internal static class GrudgeTreeScenery
{
    private const float Canopy = 9.8f; // units up to where the underside of the canopy hangs
    private const float CanopyEnds = -6; // units: the tree's own crown takes over from here
    private const float LeavesTop = 8.2f; // units

    /// <summary>Units below the floor of a second row of the middle woods, which shows only when the view is wide.</summary>
    private const float WideWoodsDrop = 3.6f;

    /// <summary>How much more of the view the sky fills, so that its edge never shows when the camera draws back.</summary>
    private const float WideSky = 2.2f;

    /// <summary>Where vines hang from his bough, and how far down.</summary>
    private static readonly (float X, float Bottom)[] Vines = [(36, 9.5f), (43.5f, 10.5f), (50, 9), (53.5f, 11)];

    /// <summary>Units above the middle of the bough where the vines are tied, so that their knots hide in its bark.</summary>
    private const float VinesTied = 0.5f;

    private const float VineTop = GrudgeTreePuppet.BoughHeight + VinesTied;

    private const float SeedBelowVine = 0.5f; // units from a vine's end to the middle of the seed on it

    /// <summary>Seeds that ripen at the ends of two vines, within reach of a double jump.</summary>
    private static readonly Spot[] Ripening = [(39.8f, 7.6f), (47, 7.6f)];

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        var sky = level.Root.FindChild("Sky")!.Get<SpriteView>()!;
        sky.Area = Rect.Around(default, sky.Area!.Value.Size * WideSky);
        level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f)
            .Row(WoodsBackdrop.Art["mid-woods"], -WideWoodsDrop);
        foreach (var (x, bottom) in Vines)
            level.Chain(x, bottom, VineTop).Sways(3, 4.5f, x / 11);
        foreach (var (x, y) in Ripening)
        {
            level.Chain(x, y, VineTop);
            GrudgeTreeThings.Seed.Place(level.Root, x, y - SeedBelowVine);
        }
        WoodsBackdrop.Trunks(level, 0, -110, -10, spacing: 14, seed: 307);
        WoodsBackdrop.Trunks(level, 0, 48, End + 10, spacing: 14, seed: 311);
        WoodsBackdrop.Canopy(level, Canopy, -130, CanopyEnds);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, -88, -60, -30, 96);
        WoodsBackdrop.Air(level);
        Undergrowth(level);
        level.Signpost(DrawnWoodsScenery.Signs, -91, "The Grudge Tree", "Keep off the roots. He remembers");
        level.Signpost(DrawnWoodsScenery.Signs, -30, "No Grown-Ups", "Except P. if he comes back");
        level.Signpost(DrawnWoodsScenery.Signs, 100, "The Canopy", "Up. Mind the gap", ground: 0);
        Rudi.PlaceLookout(level.Root, RudiAt, 0);
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -108), ("bush", -100), ("flower", -87), ("mushroom", -76), ("fern", -68), ("bush", -63),
            ("mushroom", -50), ("fern", -41), ("flower", -29.5f), ("bush", -19), ("fern", -12), ("mushroom", -6),
            ("fern", 3), ("fern", 19.5f), ("bush", 33), ("mushroom", 38.5f), ("fern", 46), ("flower", 52.5f),
            ("mushroom", 80), ("bush", 84), ("flower", 90), ("fern", 97), ("bush", 106),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }
}
