using static Mournvale.Content.KiteFieldsScene;

namespace Mournvale.Content;

/// <summary>
/// The treetops far below and the open sky, kites flying at the ends of their strings, the dragon kite with its many
/// teeth, the snag that caught two kites, and signs that hang from the branches above.
/// </summary>
internal static class KiteFieldsScenery
{
    private const float WoodsBelow = -1.5f; // units: the woods stand below the crowns, whose tops show over them
    private const float FarCrowns = 3, NearCrowns = 1; // units: the tops of the treetops in the two rows
    private const float SignAbove = 2.6f; // units from the bough to the middle of a hanging sign
    private const float SignVine = 7; // units from a sign up to where its vines are tied, out of sight

    public static readonly SpriteSheet Props = Assets.Sheet("Stage3/KiteFields/props.svg");

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, WoodsBelow);
        level.Backdrop(SortLayer.Middle, 0.55f, verticalDistance: 0.5f).Row(Props["far-treetops"], FarCrowns);
        level.Backdrop(SortLayer.Middle, 0.4f, verticalDistance: 0.35f).Row(Props["treetops"], NearCrowns);
        SkyKites(level);
        WoodsBackdrop.Air(level);
        Landmarks(level);
        Undergrowth(level);
        Rudi.PlaceLookout(level.Root, RudiAt, Meeting);
    }

    /// <summary>Kites at the ends of strings too long to see, each bobbing on the wind at its own pace.</summary>
    private static void SkyKites(LevelBuilder level)
    {
        var far = level.Backdrop(SortLayer.Far, 0.75f, verticalDistance: 0.7f);
        (string Kite, float X, float Y)[] kites =
        [
            ("sky-kite-pink", 5, 7.5f), ("sky-kite-yellow", 40, 9), ("sky-kite-blue", 95, 8),
            ("sky-kite-pink", 150, 9.5f), ("sky-kite-yellow", 205, 8.5f), ("sky-kite-blue", 250, 10),
            ("sky-kite-pink", 290, 8),
        ];
        foreach (var (kite, x, y) in kites)
            far.Put(Props[kite], x, y).Sways(10, 3 + x % 7 / 3, x / 11).Wanders(0.3f, 6, x / 17);
        level.Backdrop(SortLayer.Far, 0.5f, verticalDistance: 0.45f).Put(Props["dragon-kite"], 118, 7)
            .Sways(6, 5.5f).Wanders(0.5f, 9);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(Props["kite-snag"], SnagAt, Meeting, order: -2).Sways(1.5f, 6);
        // In front of everything, so that the burrs come out of it rather than appear beside it.
        level.Backdrop(SortLayer.Foreground, 0, verticalDistance: 0).Put(WoodsBackdrop.Art["bush"], BurrFrom, Meeting);
        Sign(level, 7, Outset, "The Kite Fields", "Hold on to the string");
        Sign(level, 97.5f, Meeting, "Lost Kites", "Claim at the top of any tree");
        Sign(level, 284, WayDown, "The Grudge Tree", "Mind the roots. They mind you");
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -8), ("bush", 2), ("flower", 15), ("fern", 30), ("mushroom", 52.5f), ("flower", 92), ("fern", 99),
            ("mushroom", 108), ("flower", 203), ("fern", 212), ("mushroom", 225), ("bush", 281),
            ("fern", 290),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }

    private static void Sign(LevelBuilder level, float x, float bough, string heading, string smallPrint) =>
        level.Sign(DrawnWoodsScenery.Signs, (x, bough + SignAbove), heading, smallPrint, hangsFrom: bough + SignAbove + SignVine)
            .Sways(2, 4.5f, x / 9);
}
