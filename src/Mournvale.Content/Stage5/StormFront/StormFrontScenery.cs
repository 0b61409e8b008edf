using static Mournvale.Content.StormFrontScene;

namespace Mournvale.Content;

/// <summary>
/// The Storm Front: the moor above the sea under the storm, the cairn where he stops, thorns bent double by the wind,
/// field walls, hail clouds, and on the cliff the churchyard where the funeral was, its gate banging.
/// </summary>
internal static class StormFrontScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/StormFront/props.svg");

    private const float Cairn = 3; // x, just behind where he stands
    private const float Lychgate = 444;
    private const float SeaLevel = -1, SeaReach = 90; // units below the cliff's foot, and of sea beyond its edge
    private static readonly float[] Thorns = [58, 188, 318, 398];
    private static readonly float[] FieldWalls = [30, 124, 226, 344];
    private static readonly float[] Headstones = [426, 433, 458, 466, 471];

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Storm(level, floor: 0, seed: 5);
        UndertowBackdrop.StandingStones(level, 0, -20, 420, 34, seed: 5);
        level.Prop(Art["cairn"], Cairn, order: -2);
        foreach (float x in Thorns)
            level.Prop(Art["thorn"], x, order: -2).Sways(1.5f, 2.3f, x / 11);
        foreach (float x in FieldWalls)
            level.Prop(Art["field-wall"], x, order: -3);
        TheChurchyard(level);
    }

    /// <summary>The figure that stands at the cairn while he turns, until he runs; its animator takes "state".</summary>
    public static SceneObject Transformation(LevelBuilder level) =>
        PellRage.Transformation.Place(level.Root, 0, LevelBuilder.HeroLift).Hidden();

    /// <summary>The dust that whirls on the ground under the rising figure.</summary>
    public static SceneObject FootDust(LevelBuilder level) => PellRage.FootDust.Place(level.Root, 0, 0).Hidden();

    /// <summary>The lychgate on the cliff, its leaf swinging and its lamp swaying, among the old stones.</summary>
    private static void TheChurchyard(LevelBuilder level)
    {
        var gate = level.Prop(Art["lychgate"], Lychgate, Cliff, order: -2);
        gate.AddSprite(Art["gate-leaf"], -2.1f, 0, order: 1).Sways(28, 1.7f);
        gate.AddSprite(Art["gate-lamp"], 0, 3.6f, order: 2).Sways(14, 1.3f);
        gate.AddGlow(0, 2.9f, 1.6f, Palette.Lamplight.WithAlpha(0.45f)).Glimmers(0.6f, 0.9f);
        foreach (float x in Headstones)
            level.Prop(Art["headstone"], x, Cliff, order: -3).Turned(x % 3 - 1.5f);

        // The sea far below the edge, where the storm carries him.
        var sea = level.Backdrop(SortLayer.Near, 0.1f, verticalDistance: 0.1f);
        sea.Tile(Art["sea"], CliffEdge - 4, SeaLevel, Art["sea"].Bounds with { Left = 0, Right = SeaReach }).Bobs(0.2f, 3.5f);
    }
}
