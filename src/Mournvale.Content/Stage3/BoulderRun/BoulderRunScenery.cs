using static Mournvale.Content.BoulderRunScene;

namespace Mournvale.Content;

/// <summary>
/// The woods along Rudi's walk, the treasure mound and the stone that the children drew on, the hollow with the
/// boulder's vines and the stones that it has shed, the hill that it once rolled down, open sky over the bank, and a
/// rope ladder up into the canopy above.
/// </summary>
internal static class BoulderRunScenery
{
    private const float Canopy = 11; // units up to where the underside of the canopy hangs over the hollow
    private const float CanopyEnd = 305; // units: the climb out of the ravine comes up under open sky
    private const float LeavesTop = 9.4f; // units
    private const float VinesOverBoulder = BoulderRunHazards.BoulderRadius - 0.3f; // units from its middle to the knot
    private const float HillFoot = 1.5f; // units
    private const float UpperCanopy = 15.5f; // units: the canopy of the next level, which the ladder goes up to
    private const float UpperCanopyFrom = 360; // units
    private const float LadderFoot = 0.6f; // units above the bank, where its lowest rung hangs

    public static readonly SpriteSheet Props = Assets.Sheet("Stage3/BoulderRun/props.svg");

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        level.Backdrop(SortLayer.Far, 0.8f, verticalDistance: 0.8f).Put(Props["rolling-hill"], 150, HillFoot);
        WoodsBackdrop.Trunks(level, 0, -10, CanopyEnd, spacing: 14, seed: 303);
        WoodsBackdrop.Canopy(level, Canopy, -20, CanopyEnd);
        WoodsBackdrop.Canopy(level, UpperCanopy, UpperCanopyFrom, End + 20);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, 20, 100, 150, 230, 290);
        WoodsBackdrop.Air(level);
        Undergrowth(level);
        Landmarks(level);
        TheHollow(level);
        RudiWalksAlong(level);
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -9), ("flower", 4), ("bush", 17), ("fern", 22), ("flower", 37), ("mushroom", 54), ("fern", 69),
            ("bush", 81), ("flower", 94), ("fern", 104), ("mushroom", 128), ("bush", 139), ("flower", 165),
            ("fern", 176), ("mushroom", 205), ("bush", 226), ("fern", 248), ("flower", 278), ("bush", 304),
            ("fern", 316), ("flower", 350), ("mushroom", 359), ("bush", 380), ("fern", 394),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }

    /// <summary>The places of Pell's promises, where Rudi stops to talk, and the ladder up to the next canopy.</summary>
    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(Props["treasure-mound"], Treasure, order: -2);
        level.Prop(Props["promise-stone"], PromiseStone, order: -2);
        level.Prop(Rudi.Art["tuft"], RudiEnd, 0, order: 1);
        level.Prop(Props["rope-ladder"], End - 2, Bank + LadderFoot, order: -2).Sways(1.2f, 5);
    }

    /// <summary>The vines that the boulder hangs from over the path, and the stones that have come down from it over the years.</summary>
    private static void TheHollow(LevelBuilder level)
    {
        level.Prop(Props["vines"], BoulderStart, HangHeight + VinesOverBoulder, order: -1).Sways(1.5f, 4.4f);
        foreach (float x in (float[])[Hollow, 178, 193])
            level.Prop(Props["pebbles"], x, order: -1);
    }

    /// <summary>Rudi in his tuft at the start of the walk, who walks Pell along it to his other tuft.</summary>
    private static void RudiWalksAlong(LevelBuilder level)
    {
        var rudi = Rudi.PlaceLookout(level.Root, RudiHome, 0);
        rudi.Owner.Add(new RudiGuide
        {
            rudi = rudi,
            figure = rudi.Owner.FindChild("Figure")!,
            lookout = rudi.Owner.Get<RudiLookout>()!,
            end = RudiEnd,
        });
    }
}
