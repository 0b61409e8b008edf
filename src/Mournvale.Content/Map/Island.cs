/*
 * Builds the parts of a map island and hands them to the behaviour that runs it. ForStage and
 * ForSpecialRuns follow one path: the diorama draws the picture, AddGround makes it solid and
 * returns its ends, AddPanel hangs the tag, and the results go into the behaviour's fields. They
 * share one frame of coordinates, with the walking surface at y 0 and the island's middle at x 0.
 * AddBridge stands apart and hangs its bridge on the map, not on an island.
 */
namespace Mournvale.Content;

/// <summary>What every island of the map has: ground, a title, a tag of figures, and a bridge to the next.</summary>
public static class Island
{
    /// <summary>Units from an island's origin, the middle of its ground, to either end.</summary>
    public const float HalfWidth = 4.9f;

    private const float GroundDepth = 1; // units
    private const float DeckThickness = 0.4f; // units
    private const float TitleHeight = 7.85f, PanelHeight = 6.6f; // units
    private const float PanelWidth = 8.6f; // units

    /// <summary>
    /// Shared with LevelLists, which takes its padlock and tick from this sheet.
    /// </summary>
    public static readonly SpriteSheet Fittings = Assets.Sheet("Map/fittings.svg");

    public static SceneMapStage ForStage(SceneObject island, StageData stage, Diorama look)
    {
        look.Dress(island);
        var (start, end) = AddGround(island);
        var panel = AddPanel(island);
        return island.Add(new SceneMapStage
        {
            stageData = stage,
            title = AddTitle(island, stage.name),
            panel = panel,
            gui = panel.Add(new SceneMapStageGUI
            {
                textMementos = AddFigure(panel, "Mementos", -2.45f),
                textObstacles = AddFigure(panel, "Obstacles", 0.1f),
                textTime = AddFigure(panel, "Time spent", 2.75f),
            }),
            bridgePointStart = start,
            bridgePointEnd = end,
            sfxIn = Assets.Effect("sfx_island_in"),
            sfxOut = Assets.Effect("sfx_island_out"),
        });
    }

    /// <summary>
    /// Takes a ClockworkDiorama and not just a Diorama, because AddHand draws the stopwatch hand
    /// separately from Dress and returns it for clockArm.
    /// </summary>
    public static SceneMapStageSpecial ForSpecialRuns(SceneObject island, ClockworkDiorama look)
    {
        look.Dress(island);
        var (start, end) = AddGround(island);
        var panel = AddPanel(island);
        panel.AddProse("Speed runs, and the run with one life", 0.25f, 0, 0.48f);
        return island.Add(new SceneMapStageSpecial
        {
            clockArm = look.AddHand(island),
            title = AddTitle(island, "Overtime"),
            panel = panel,
            bridgePointStart = start,
            bridgePointEnd = end,
            sfxIn = Assets.Effect("sfx_island_in"),
            sfxOut = Assets.Effect("sfx_island_out"),
        });
    }

    /// <summary>
    /// The deck's origin is the near end of its top edge, level with the ground. The circle has
    /// radius 0.2 and its centre 0.2 below that edge, so it spans y -0.4 to 0 like the box and
    /// rounds off the far end.
    /// </summary>
    public static SceneMapBridge AddBridge(SceneObject map)
    {
        const float Length = SceneMapBridge.DrawnLength, Radius = DeckThickness / 2;
        var bridge = map.AddChild("Bridge").OnLayer(SortLayer.Scenery);
        return bridge.Add(new SceneMapBridge
        {
            bridge = bridge.AddSprite(Fittings["bridge"]),
            colliderBox = AddSolid(bridge, 0, 0, Collider.Box(new Rect(0, -DeckThickness, Length, 0))),
            colliderCircleEnd = AddSolid(bridge, Length, -Radius, Collider.Circle(Radius)),
        });
    }

    /// <summary>Makes the island solid and watchful, and returns its two ends.</summary>
    private static (SceneObject Start, SceneObject End) AddGround(SceneObject island)
    {
        island.GroupOrder = 0;
        AddSolid(island, 0, 0, Collider.Box(new Rect(-HalfWidth, -GroundDepth, HalfWidth, 0)));
        // The trigger starts where the solid ground stops and rises to 2 * 7.85 = 15.7 units. The
        // sensor goes on the trigger's own object, not on the island.
        island.AddAt(0, 0, new Collider(Collider.Box(new Rect(-HalfWidth, 0, HalfWidth, 2 * TitleHeight)))
        {
            IsTrigger = true,
        })
            .Owner.Add(new SceneMapStageSensor());
        return (island.AddChild("Start", -HalfWidth), island.AddChild("End", HalfWidth));
    }

    /// <summary>
    /// Returns the new object that holds the collider. The outline is measured from (x, y), not
    /// from the parent's origin.
    /// </summary>
    private static SceneObject AddSolid(SceneObject parent, float x, float y, Vector2[] outline) =>
        parent.AddAt(x, y, new Collider(outline) { Layer = PhysicsLayer.MovingPlatforms }).Owner;

    private static SceneObject AddTitle(SceneObject island, string name)
    {
        var title = island.AddTitle(name, 0, TitleHeight, 1.25f).OverScenery();
        title.OutlineWidth = 0.07f;
        return title.Owner;
    }

    private static SceneObject AddPanel(SceneObject island) =>
        island.AddTag(PanelWidth, 1.2f, 0, PanelHeight).Turned(-0.8f);

    /// <summary>
    /// Only the value's label is returned, still empty, for SceneMapStageGUI. The limit of 2.4
    /// stays under the narrowest step between columns, 0.1 + 2.45 = 2.55.
    /// </summary>
    private static Label AddFigure(SceneObject panel, string caption, float x)
    {
        panel.AddTitle(caption, x, 0.26f, 0.42f).In(Palette.FadedInk);
        return panel.AddTyped("", x, -0.24f, 0.5f).Within(2.4f);
    }
}
