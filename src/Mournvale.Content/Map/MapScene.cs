/*
 * Builds the whole map in one pass: Build sets the camera and its bounds, AddMap fills the level
 * with islands, backdrops, bridges and sheets, and LevelMap closes it off. Positions come from a
 * single rule, that the island at index i stands at i * Pitch and the clock island at -Pitch. The
 * index also picks the stage record, so the places and the catalogue's stages must run in the same
 * order. SceneMap receives all the pieces and works with them from then on.
 */
namespace Mournvale.Content;

/// <summary>The world map: a row of floating islands, one for each stage, and the clock island before the first.</summary>
public sealed class MapScene() : SceneDefinition(SceneNames.Map)
{
    private const float Pitch = 2 * Island.HalfWidth + SceneMapBridge.DrawnLength; // units from island to island
    private const float HalfView = LevelMap.Zoom * Stage.Aspect; // units
    private const float ViewBottom = -5.3f, ViewTop = 9.9f; // units
    private const float ArrivalHeight = 1; // units, clear of any island at the top of its bob

    // Lower and smaller than on other screens, to leave the islands' roots in view.
    private const float HintLine = -4.92f, HintScale = 0.78f;

    /// <summary>
    /// The index does three jobs: it sets the x, picks the stage record and picks the backdrop. A
    /// place without a stage at the same index would fail when the list is read. The length also
    /// sets the right bound and the number of bridges, one fewer than the places: six islands take
    /// five.
    /// </summary>
    private static readonly (Diorama Look, float Height)[] Places =
    [
        (new ArrivalsDiorama(), 0.3f),
        (new LongSandsDiorama(), 0),
        (new OvergrowthDiorama(), 0.5f),
        (new QuietDiorama(), 0.6f),
        (new UndertowDiorama(), 0),
        (new DeparturesDiorama(), 0.6f),
    ];

    public override void Build(SceneObject root)
    {
        var level = new LevelBuilder(root, Stage1Theme.Hall)
        {
            Screens = GameplayScreens.ForMap,
            Controls = TouchControls.ForMap,
        };
        level.Camera.CameraOffset = new(0, 1.25f);
        // With six places the last island stands at 5 * Pitch, and half a view more leaves room to
        // centre it.
        float right = (Places.Length - 1) * Pitch + HalfView;
        level.Bounds(-HalfView, ViewBottom, right, ViewTop);
        AddMap(level);
        level.Finish(new LevelMap
        {
            song = Assets.Music("Music/map.score"),
            levelBoundGameCompleted = level.Bounds(-Pitch - HalfView, ViewBottom, right, ViewTop),
            startFaderDuration = 0,
        }, record: null);
    }

    private static void AddMap(LevelBuilder level)
    {
        var map = level.Root.AddChild("Map");
        var stages = Catalogue.Stages.Select(stage => stage.Record).ToList();
        var hints = map.AddScreen("Hints", ScreenOrder.Hud).AddChild("Line", 0, HintLine).Scaled(HintScale);
        (Control, string) walk = (Control.LeftRight, "Walk"), menu = (Control.Start, "Menu");
        var clockwork = new ClockworkDiorama();
        // The initialiser runs in the order written, and a later backdrop covers the earlier ones.
        // The clock's is therefore at the very back, and the others follow from left to right.
        map.Add(new SceneMap
        {
            backgroundSpecial = clockwork.Sky.AddTo(map, level.Camera, -Pitch).Owner,
            backgrounds = [.. Places.Select((place, i) => place.Look.Sky.AddTo(map, level.Camera, i * Pitch))],
            bridges = [.. Places.Skip(1).Select(_ => Island.AddBridge(map))],
            bridgeSpecial = Island.AddBridge(map),
            stages =
            [
                .. Places.Select((place, i) =>
                    Island.ForStage(map.AddChild(stages[i].name, i * Pitch, place.Height), stages[i], place.Look)),
            ],
            stageSpecial = Island.ForSpecialRuns(map.AddChild("Clock", -Pitch), clockwork),
            checkpoint = level.Start(0, ArrivalHeight),
            leftBound = AddWall(map, side: -1),
            rightBound = AddWall(map, side: 1),
            controlNoteBridge = hints.AddHints(0, 0, walk, menu).OnPlate(),
            controlNoteStage = hints.AddHints(0, 0, walk, (Control.Confirm, "Visit"), menu).OnPlate(),
            levelLists = LevelLists.AddTo(map, stages),
            screenMenuMap = MapMenu.Template.Place(map),
            screenSpecialRun = SpecialRunSheet.Template.Place(map),
            screenGoldfishMode = GoldfishSheet.Template.Place(map),
            screenFader = map.AddFader(),
        });
    }

    /// <summary>An unseen wall beyond any jump, on one side of its origin.</summary>
    private static SceneObject AddWall(SceneObject map, int side)
    {
        // Side -1 gives -1 and side 1 gives 0, which puts the two walls on opposite sides of their
        // origins.
        var wall = LevelBuilder.Line(Math.Min(side, 0));
        return map.AddAt(0, 0, new Collider(Collider.Box(wall)) { Layer = PhysicsLayer.Platforms }).Owner;
    }
}
