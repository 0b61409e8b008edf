using static Mournvale.Content.OutOfBreathScene;

namespace Mournvale.Content;

/// <summary>
/// A broad bough of the canopy with the treetops far below: moss where he drops, a bird asleep in its nest, two of
/// Vivar's feathers come down with him, and the light through the leaves overhead.
/// </summary>
internal static class OutOfBreathScenery
{
    private const float WoodsBelow = -3.5f; // units: the floor of the woods, whose treetops show over the bough
    private const float TrunkFoot = -12; // units: out of sight below, so that the tree rises through the view
    private const float FarTrunkFoot = -6; // units: low enough for the far trunks to reach up into the leaves
    private const float TrunkInset = 0.4f; // units of the trunk to the right of where the bough leaves it
    private const float Canopy = 7.6f; // units up to the underside of the leaves overhead
    private const float LeavesTop = 6.6f; // units
    private const float Moss = 1.4f; // units: where he drops, a little way on from the start
    private const float Nest = 7; // units
    private const float SnoreHeight = 0.9f; // units above the nest's foot

    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/OutOfBreath/bough.svg");

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, WoodsBelow);
        WoodsBackdrop.Trunks(level, FarTrunkFoot, BoughFrom - 16, BoughTo + 16, spacing: 9, seed: 305);
        WoodsBackdrop.Canopy(level, Canopy, BoughFrom - 20, BoughTo + 20);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, -6, 9);
        WoodsBackdrop.Air(level);

        level.Prop(WoodsBackdrop.Art["trunk"], BoughFrom + TrunkInset, TrunkFoot, order: 2).Scaled(1.4f, 1.5f);
        level.Prop(Art["bough"], BoughFrom, 0, order: -2);
        level.Prop(Art["moss"], Start + Moss, 0, order: -1);
        level.Prop(Art["feather"], -5.5f, 0.1f, order: -1).Sways(6, 5);
        level.Prop(Art["feather"], Start + Moss + 2.2f, 0.1f, order: 1).Scaled(-1, 1).Sways(5, 6, 0.3f);
        level.Prop(Art["feather"], 4, 4.5f, order: 1).Sways(40, 3.4f).Wanders(0.6f, 7);
        level.Prop(Art["nest"], Nest, 0, order: -1);
        level.Prop(Art["zeds"], Nest + 0.3f, SnoreHeight, order: -1).Bobs(0.15f, 2.4f).Pulses(0.1f, 2.4f);
    }
}
