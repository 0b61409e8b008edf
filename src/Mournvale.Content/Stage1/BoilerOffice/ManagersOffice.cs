using static Mournvale.Content.BoilerOfficeScene;
using static Mournvale.Content.BoilerOfficeScenery;

namespace Mournvale.Content;

/// <summary>Vuzerer's long panelled room, with its windows on the boilers and its portraits of him.</summary>
internal static class ManagersOffice
{
    private static readonly SpriteSheet Art = BoilerOfficeArena.Art;
    private static readonly float Bay = Art["bay"].Size.X;

    public static void Furnish(LevelBuilder level)
    {
        var panelling = Art["bay"].Bounds with { Right = MathF.Ceiling((End - Gate) / Bay) * Bay };
        level.Root.AddAt(Gate, 0, new SpriteView(Art["bay"]) { Area = panelling, IsTiled = true, Order = -8 }).Owner.OnLayer(SortLayer.Scenery);

        Notice(level, (Gate + 5.5f, 6.2f), "The Manager", "will see you now");
        level.Prop(Art["waiting-chairs"], Gate + 11);
        Notice(level, (Pier(1), 6.4f), "Days of leave taken", "None, and proud");
        level.Prop(Art["chart"], Pier(1), 3.9f);
        Notice(level, (Pier(2), 6.4f), "Manager of the Month", "Chosen by the Manager");
        Portrait(level, Pier(2) - 2, "May");
        Portrait(level, Pier(2), "June");
        Portrait(level, Pier(2) + 2, "July");
        level.Prop(Art["chart"], Pier(3), 5);
        Notice(level, (Pier(4), 6.2f), "Exit interviews", "Run until further notice");
        Portrait(level, Pier(5), "Always");
        Notice(level, (Pier(5), 6.4f), "Leavers", "Keep going, to the right");
        Notice(level, (Pier(6), 5), "Way out", "Nobody has asked before");
        level.Prop(Art["waiting-chairs"], Pier(8));
    }

    /// <summary>The middle of the wall between two windows.</summary>
    private static float Pier(int number) => Gate + number * Bay;

    private static void Portrait(LevelBuilder level, float x, string month)
    {
        var frame = level.Prop(Art["frame"], x, 3.9f).Turned(x % 3 - 1);
        var sitter = frame.AddSprite(Portraits.Art["vuzerer"], 0, -0.55f).Scaled(0.58f);
        sitter.AddSprite(Portraits.Art["vuzerer-default"]);
        sitter.Tinted(Color.Hex("#a99cc4"));
        frame.AddTyped(month, 0, -0.93f, 0.24f);
    }
}
