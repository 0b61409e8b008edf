using static Mournvale.Content.DrawnWoodsScene;

namespace Mournvale.Content;

/// <summary>
/// The garden wall with a drawing on it, the woods behind, the one green crayon standing like a tree, Rudi's door,
/// a swing, a rainbow over the garden and the signs that the children put up.
/// </summary>
internal static class DrawnWoodsScenery
{
    private const float Canopy = 9.8f; // units up to where the underside of the canopy hangs, at eye level
    private const float OverlookFrom = 160, OverlookTo = 226; // units: where the bank rises out of the canopy's shade
    private const float HiveBough = 6.2f, PlankHeight = 6.4f; // units above the ground below
    private const float HiveAt = 131; // units: the beehive, on a vine down from the canopy
    private const float LeavesTop = 8.2f; // units
    private const float DrawingHeight = 2.4f; // units up the wall
    private const float SwingBough = 8; // units above the hill, where the swing's vine is tied
    private const float RainbowFoot = 0.5f; // units
    private const float TreehouseSign = 96.8f; // units: its board ends short of the lamp where the log bridge lands
    private const float TreehouseTree = 86; // units: the tree with the treehouse's first plank, under the log bridge

    public static readonly SpriteSheet Props = Assets.Sheet("Stage3/DrawnWoods/props.svg");

    /// <summary>The children's noticeboards, which every level of the woods puts up.</summary>
    internal static readonly SignStyle Signs = new(Props["board"], Palette.Ink)
    {
        Post = Props["post"],
        SmallPrint = Palette.Ink.WithAlpha(0.8f),
        HeadingSize = 0.48f,
        Height = 1.4f,
    };

    public static void Dress(LevelBuilder level)
    {
        WoodsBackdrop.Woods(level, 0);
        level.Backdrop(SortLayer.Far, 0.8f, verticalDistance: 0.8f).Put(Props["rainbow"], 240, RainbowFoot);
        WoodsBackdrop.Trunks(level, 0, -10, End, spacing: 15, seed: 301);
        WoodsBackdrop.Canopy(level, Canopy, -20, OverlookFrom);
        WoodsBackdrop.Canopy(level, Canopy, OverlookTo, End + 20);
        WoodsBackdrop.HangingLeaves(level, LeavesTop, 30, 118, 176, 258);
        WoodsBackdrop.Air(level);
        TheWall(level);
        Undergrowth(level);
        Landmarks(level);
        SmallFolk(level);
        Rudi.PlaceLookout(level.Root, RudiFirst, Hill);
        Rudi.PlaceLookout(level.Root, RudiSecond, Overlook);
    }

    /// <summary>The wall at the bottom of the garden, which he has come over, with their drawing still pinned up.</summary>
    private static void TheWall(LevelBuilder level)
    {
        level.Prop(Props["garden-wall"], -6.5f, 0, order: -3);
        level.Prop(Props["drawing"], -4.6f, DrawingHeight, order: -2).Sways(3, 4);
        level.Signpost(Signs, 6, "The Drawn Woods", "Keep to the crayon");
    }

    private static void Undergrowth(LevelBuilder level)
    {
        (string Plant, float X)[] plants =
        [
            ("fern", -10), ("flower", 3), ("bush", 12), ("mushroom", 25), ("fern", 33), ("flower", 52.5f),
            ("bush", 63), ("mushroom", 68), ("fern", 83), ("fern", 90), ("bush", 102), ("fern", 114),
            ("mushroom", 125), ("flower", 131), ("bush", 153), ("fern", 167), ("flower", 174), ("mushroom", 191),
            ("bush", 200), ("fern", 218), ("flower", 233), ("fern", 266), ("mushroom", 279), ("bush", 296),
        ];
        foreach (var (plant, x) in plants)
            WoodsBackdrop.Plant(level, plant, x, order: plant == "fern" ? 1 : -1);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(Props["swing"], 108, Bridge + SwingBough, order: -2).Sways(7, 3.4f);
        level.Prop(Props["giant-crayon"], 152.5f, order: -2);
        level.Chain(HiveAt, HiveBough, Canopy);
        level.Prop(Props["beehive"], HiveAt, HiveBough, order: -2).Sways(4, 3.1f);
        float treehouseFoot = level.GroundAt(TreehouseTree) - WoodsBackdrop.TrunkSink;
        level.Prop(WoodsBackdrop.Art["trunk"], TreehouseTree, treehouseFoot, order: -4);
        level.Prop(Props["plank"], TreehouseTree, Bridge + PlankHeight, order: -3);
        level.Signpost(Signs, TreehouseSign, "The Treehouse", "Promised by P. Work begins soon", ground: Bridge);
        level.Signpost(Signs, 157, "The Crayon", "Planted by Z. and P., aged 7 and 5");
        level.Prop(Props["root-door"], RudiSecond + 3, Overlook, order: -2);
        level.Signpost(Signs, 168, "Rudi's House", "Knock. Then knock again, he is small");
        level.Signpost(Signs, 292, "The Rocket Grove", "The trees are excitable", ground: Garden);
    }

    /// <summary>Mice about their business, moles that keep an eye on him, and dandelion clocks that drift and stare.</summary>
    private static void SmallFolk(LevelBuilder level)
    {
        WoodsCreatures.Mouse.Place(level.Root, 9, 0);
        WoodsCreatures.Mouse.Place(level.Root, 148, 0);
        WoodsCreatures.Mole.Place(level.Root, 172, Overlook);
        WoodsCreatures.Mole.Place(level.Root, 280, Garden);
        WoodsCreatures.ShyClock.Place(level.Root, 34, 5);
        WoodsCreatures.GrinningClock.Place(level.Root, 118, 5.5f);
        WoodsCreatures.ShyClock.Place(level.Root, 204, 6.5f);
        WoodsCreatures.GrinningClock.Place(level.Root, 250, 8.4f);
    }

}
