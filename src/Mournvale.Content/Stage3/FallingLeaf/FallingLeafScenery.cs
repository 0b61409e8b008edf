using static Mournvale.Content.FallingLeafScene;

namespace Mournvale.Content;

/// <summary>
/// The great tree that Vivar dropped him in: its crown over the woods, leaves heaped on its boughs and coming down
/// all the while, a kite caught in it long ago, and the children's signs, which tell the truth about its leaves.
/// </summary>
internal static class FallingLeafScenery
{
    private const float WoodsBelow = -6; // units: the floor of the woods, whose treetops show under the tree's boughs
    private const float TrunkFoot = -1; // units: low enough for the trunks to reach up into the leaves
    private const float Canopy = 12.5f; // units up to the underside of the tree's crown, over its upper boughs
    private const float CrownEnds = 136; // units: past it the tree thins out, and the sky opens over the drop
    private const float LeavesTop = 9; // units
    private const float KiteBough = 7.5f; // units above the crown's floor, where the kite is snagged

    /// <summary>Where the kite hangs by its top corner: from the tip of its bough, a little below the bough's middle.</summary>
    private static readonly Vector2 KiteSnag = new(102.6f, -0.45f);

    private const float GreatTrunk = -8.5f; // units: the tree's own trunk, behind where he gets up

    /// <summary>How much broader and taller the tree's own trunk is than those of the woods.</summary>
    private static readonly Vector2 GreatTrunkScale = new(1.8f, 1.3f);

    public static readonly SpriteSheet Leaves = Assets.Sheet("Stage3/FallingLeaf/leaves.svg");

    private static readonly SpriteSheet Boughs = Assets.Sheet("Stage3/OutOfBreath/bough.svg");

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, WoodsBelow);
        WoodsBackdrop.Trunks(level, TrunkFoot, -10, End, spacing: 14, seed: 309);
        WoodsBackdrop.Canopy(level, Canopy, -20, CrownEnds);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, 26, 92, 138, 232);
        WoodsBackdrop.Air(level);
        Undergrowth(level);

        level.Prop(WoodsBackdrop.Art["trunk"], GreatTrunk, order: -3).Scaled(GreatTrunkScale.X, GreatTrunkScale.Y);
        level.Signpost(DrawnWoodsScenery.Signs, -5, "The Great Tree", "Stand on a leaf and it will carry you");
        level.Signpost(DrawnWoodsScenery.Signs, 146, "The Last Leaf", "Step on from the bough. It does not hold from below");
        level.Prop(Leaves["kite"], KiteSnag.X, Crown + KiteBough + KiteSnag.Y, order: -2).Sways(6, 4.2f);
        level.Prop(Boughs["bough"], 88, Crown + KiteBough, order: -3).Scaled(0.6f, 0.8f);
        level.Prop(Boughs["feather"], 9, 0.1f, order: 1).Sways(5, 6);
        level.Prop(Boughs["nest"], 212, FarBough, order: -1);
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -9), ("flower", 3), ("mushroom", 18), ("bush", 29), ("fern", 56), ("flower", 66),
            ("bush", 84), ("mushroom", 91), ("fern", 98), ("bush", 133), ("flower", 139), ("fern", 200),
            ("flower", 216), ("mushroom", 232), ("bush", 248),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
        float[] heaps = [11, 59, 90, 137, 206, 238];
        foreach (float x in heaps)
            level.Prop(Leaves["leaf-heap"], x, order: -1);
    }

}
