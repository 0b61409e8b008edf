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

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        WoodsBackdrop.Trunks(level, 0, -110, -10, spacing: 14, seed: 307);
        WoodsBackdrop.Trunks(level, 0, 84, End + 10, spacing: 14, seed: 311);
        WoodsBackdrop.Canopy(level, Canopy, -130, CanopyEnds);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, -88, -60, -30, 96);
        WoodsBackdrop.Air(level);
        Undergrowth(level);
        DrawnWoodsScenery.Signpost(level, -91, "The Grudge Tree", "Keep off the roots. He remembers");
        DrawnWoodsScenery.Signpost(level, -30, "No Grown-Ups", "Except P. if he comes back");
        DrawnWoodsScenery.Signpost(level, 100, "The Canopy", "Up. Mind the gap", ground: 0);
        Rudi.PlaceLookout(level.Root, RudiAt, 0);
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -108), ("bush", -100), ("flower", -87), ("mushroom", -76), ("fern", -68), ("bush", -63),
            ("mushroom", -50), ("fern", -41), ("flower", -29.5f), ("bush", -19), ("fern", -12), ("mushroom", -6),
            ("fern", 3), ("mushroom", 80), ("bush", 84), ("flower", 90), ("fern", 97), ("bush", 106),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }
}
