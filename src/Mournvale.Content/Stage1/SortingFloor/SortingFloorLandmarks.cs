/*
 * Puts up the props and lettering that mark each part of the level. Dress places nearly all of
 * them at fixed spots, through helpers for what hangs from the rafters or moves. Heights count
 * from the level's zero, so a notice over a raised floor adds that floor's height. TrayRail stands
 * apart: the scene calls it while it lays the tray's pit, because only then are both ends known.
 */
using static Mournvale.Content.SortingFloorScene;

namespace Mournvale.Content;

/// <summary>The notices, doors and heaps of post by which a player knows where on the Sorting Floor he is.</summary>
internal static class SortingFloorLandmarks
{
    /// <summary>
    /// Shared with the scene, which takes its hampers and the tray's picture from here.
    /// </summary>
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/SortingFloor/props.svg");

    private static readonly Color Chalk = Color.Hex("#d9e6c3");

    public static void Dress(LevelBuilder level)
    {
        TheShaftsEnd(level);
        Notice(level, 5.5f, 5.9f, "SORTING", "It will all get sorted");
        Notice(level, 45.5f, 4.4f, "KEEP IN TIME", "one, two, stamp");
        Notice(level, 87, 5.2f, "EXPRESS", "Do not sign for it");
        GreatScales(level, 99);
        Notice(level, 143.6f, 5.2f, "THIS WAY UP", "A to Z, then regrets");
        Notice(level, 168.5f, Gallery + 4.6f, "PARCELS", "Delivered to your head");

        level.Prop(Art["staff-door"], 228).AddTyped("MORALE", 0, 2.36f, 0.3f).In(Chalk);
        Notice(level, 236, Corridor + 4.6f, "TEAM CROSSING", "Jump. They come back.");
        Bunting(level, from: 228, swags: 10, y: Corridor + 7.5f);
        level.Prop(Art["dead-letters"], 266).AddTyped("LATER", 0.2f, 4.62f, 0.34f).In(Chalk);

        Notice(level, 304.5f, Dispatch + 4.6f, "OUT TRAY", "Keep moving while still");
        level.Prop(Art["chute"], 405.5f).AddGlow(0, 1, 2, Color.Hex("#ffb05a99")).Glimmers(0.6f, 1.3f);
        Notice(level, 400.5f, Dispatch + 5.2f, "BOILER OFFICE", "Complaints go down");
    }

    public static void TrayRail(LevelBuilder level, float from, float to)
    {
        var rail = Art["rail"];
        // With its left edge at 0 the rail starts at the first x and not around it. The pit from
        // 302 to 340 gets 38 units.
        level.Root.AddTiled(rail, rail.Bounds with { Left = 0, Right = to - from }, from, Dispatch)
            .OnLayer(SortLayer.Scenery);
    }

    /// <summary>Where he came in: the foot of the shaft, its light, and the umbrella that did its best.</summary>
    private static void TheShaftsEnd(LevelBuilder level)
    {
        level.Prop(Art["shaft-light"], -2, 6.4f).Glimmers(0.75f, 5);
        level.Prop(Art["shaft-end"], -2, 6.4f, order: 1);
        level.Prop(Art["soft-landing"], -1.4f);
    }

    private static void Bunting(LevelBuilder level, float from, int swags, float y)
    {
        float span = Art["bunting"].Size.X;
        // Each swag is placed by its middle, hence the half span.
        for (int i = 0; i < swags; i++)
            level.Prop(Art["bunting"], from + (i + 0.5f) * span, y).Bobs(0.04f, 3.2f, i * 0.2f);
        // One chain more than there are swags, since both ends need one: ten swags hang from
        // eleven.
        for (int i = 0; i <= swags; i++)
            level.Chain(from + i * span, y - 0.1f, Rafters - 0.1f);
    }

    private static void GreatScales(LevelBuilder level, float x)
    {
        var scales = level.Prop(Art["scales"], x);
        scales.AddSprite(Art["scales-needle"], 0, 4.1f).Sways(50, 5);
    }

    private static void Notice(LevelBuilder level, float x, float y, string heading, string remark)
    {
        // The plate hangs below its pivot, where the chain meets it, and sways about that point.
        // Taking the phase from x keeps notices from swaying together.
        var plate = level.Prop(Art["notice"], x, y, order: 2).Sways(1.2f, 4.5f, x / 7);
        level.Chain(x, y, Rafters);
        // The lettering is a child of the plate, so it sways along, and order 3 keeps it above the
        // plate's 2.
        plate.AddTyped(heading, 0, -0.82f, 0.46f).In(Chalk).Order = 3;
        // The remark is set inside markup, so a tag in it would count as one.
        plate.AddProse($"<i>{remark}</i>", 0, -1.32f, 0.34f).In(Chalk).Order = 3;
    }
}
