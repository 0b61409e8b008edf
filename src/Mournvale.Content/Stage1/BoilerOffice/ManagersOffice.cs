/*
 * Furnishes the stretch from Gate to End, where the boss fight takes place. Furnish lays the
 * panelling first and then sets lights, furniture, signs and portraits against it. Positions are
 * counted from Gate or from a pier, and piers are one Bay apart, so what hangs on a pier follows
 * if the picture of the bay changes width.
 */
using static Mournvale.Content.BoilerOfficeScene;
using static Mournvale.Content.BoilerOfficeScenery;

namespace Mournvale.Content;

/// <summary>Vuzerer's long panelled room, with its windows on the boilers and its portraits of him.</summary>
internal static class ManagersOffice
{
    private static readonly SpriteSheet Art = BoilerOfficeArena.Art;
    /// <summary>
    /// Read from Art, so it has to be declared after it.
    /// </summary>
    private static readonly float Bay = Art["bay"].Size.X;

    public static void Furnish(LevelBuilder level)
    {
        // Rounds up to whole bays, so that the last one isn't cut short. The stretch is 98 units;
        // a bay of 10, say, would give 100.
        var panelling = Art["bay"].Bounds with { Right = MathF.Ceiling((End - Gate) / Bay) * Bay };
        level.Root.AddTiled(Art["bay"], panelling, Gate, order: -8).OnLayer(SortLayer.Scenery);

        // The posts share their x with the Gate and Back door barriers in the scene, and have to
        // move with them.
        Doorpost(level, Gate - 0.6f);
        Doorpost(level, BackDoor);
        // Pier 2 is left out because its portraits hang 1.9 to either side, where sconces at 2.4
        // would crowd them.
        foreach (int pier in new[] { 1, 3, 4, 5, 6, 7, 8 })
        {
            Sconce(level, Pier(pier) - 2.4f);
            Sconce(level, Pier(pier) + 2.4f);
        }

        level.Prop(Art["waiting-chairs"], Gate + 6);
        level.Prop(Art["water-cooler"], Gate + 14.5f);
        level.Prop(Art["dying-palm"], Gate + 26.5f);
        level.Prop(Art["dying-palm"], Pier(5) + 4).Scaled(-1, 1);
        level.Prop(Art["water-cooler"], Pier(6) - 1);
        level.Sign(IronPlate, (Pier(1), 6.4f), "The Manager", "will see you now");
        level.Prop(Art["chart"], Pier(1), 3.9f);
        level.Sign(IronPlate, (Pier(2), 6.4f), "Manager of the Month", "Chosen by the Manager");
        Portrait(level, Pier(2) - 1.9f, "May");
        Portrait(level, Pier(2), "June");
        Portrait(level, Pier(2) + 1.9f, "July");
        level.Prop(Art["chart"], Pier(3), 5);
        level.Sign(IronPlate, (Pier(4), 5.9f), "No leavers", "By order");
        Portrait(level, Pier(5), "Always");
        level.Sign(IronPlate, (Pier(5), 6.4f), "Complaints", "Further to the right");
        level.Sign(IronPlate, (Pier(6), 5), "Way out", "Never used");
        level.Prop(Art["waiting-chairs"], Pier(8));
    }

    /// <summary>The middle of the wall between two windows.</summary>
    private static float Pier(int number) => Gate + number * Bay;

    private static void Doorpost(LevelBuilder level, float x)
    {
        var post = Art["doorpost"].Bounds with { Bottom = 0, Top = BoilerOfficeArena.Ceiling };
        level.Root.AddTiled(Art["doorpost"], post, x).OnLayer(SortLayer.Scenery);
    }

    /// <summary>
    /// Dividing x by 7 gives each sconce its own phase, so that neighbours don't flicker together.
    /// </summary>
    private static void Sconce(LevelBuilder level, float x) => level.Prop(Art["sconce"], x, 4.2f, order: -6)
        .AddGlow(0, 0.3f, 2, Palette.Firelight.WithAlpha(0.4f), order: -7).Glimmers(0.75f, 1.7f, x / 7);

    private static void Portrait(LevelBuilder level, float x, string month)
    {
        // Derives the tilt from the place, between -1 and 2, so a portrait hangs equally crooked
        // on every visit: an x of 310 leaves 1, which makes 0.
        var frame = level.Prop(Art["frame"], x, 3.9f).Turned(x % 3 - 1);
        frame.AddBust(Speaker.Vuzerer, "default", 0, -0.55f).Scaled(0.58f).Tinted(Color.Hex("#a99cc4"));
        frame.AddTyped(month, 0, -0.93f, 0.24f);
    }
}
