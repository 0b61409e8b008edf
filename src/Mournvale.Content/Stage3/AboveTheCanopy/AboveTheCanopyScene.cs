using static Mournvale.Content.AboveTheCanopyThings;

namespace Mournvale.Content;

/// <summary>
/// Level 3h: out of the top of the tallest tree and over the sky on clouds that form a few steps ahead of him, past
/// the weather and the birds, until the stage's song takes over and the Reaper waits at the far end of the clouds.
/// </summary>
public sealed class AboveTheCanopyScene() : LevelScene(AboveTheCanopyCatalogue.Level, Banks)
{
    /// <summary>The height of the clouds and of the banks that he walks on.</summary>
    internal const float Walk = Level3h.CloudHeight;

    internal const float TreetopFrom = -108, TreetopTo = -75; // units: the crown that the level starts on
    internal const float SongSensor = 108;

    /// <summary>
    /// Units from the song's sensor to where the Reaper stands at the far end of the clouds: some six seconds' walk,
    /// long enough for the view to draw back and the song's title to be read before he speaks.
    /// </summary>
    private const float SongWalk = 53;

    internal const float GrimWaits = SongSensor + SongWalk;
    internal const float EndBank = 156, End = 194; // units: the bank at the far end, past the last of the clouds

    private const float StartX = -96;
    private const float FirstGrimSensor = -90, SecondGrimSensor = -79;
    private const float LastGrimBefore = 5; // units before the Reaper, where the hero stops to listen
    private const float Depth = 4.6f; // units below the clouds to the storm's floor
    private const float BankHalf = 4; // units either side of a checkpoint's lamp

    /// <summary>Units above the clouds of a step that one jump makes, and of the next above it.</summary>
    private const float StepUp = 2.4f;

    private const float WhirlSpeed = 2.5f; // units a second
    private const float BirdLow = 1, BirdHigh = 2.7f; // units above the clouds: to be jumped, and walked under
    private const float BirdSpeed = 5; // units a second
    private const float ThunderHeight = 4.5f; // units above the clouds, where a thundercloud hangs
    private const float BoltShown = 0.9f, BoltHidden = 2.3f; // seconds
    private const float BoltStagger = 0.85f; // seconds by which each thundercloud follows the one before
    private const float HailTop = 8.4f, HailBottom = -Depth; // units above the clouds
    private const float HailSpeed = 9; // units a second
    private const float HailPeriod = 3; // seconds between two stones of one cloud
    private const float MeanestHail = 46; // units: the cloud that follows hard on another
    private const float FrontShown = 2.2f, FrontHidden = 0.5f; // seconds: too short a rest to run under
    private const float FrontSpacing = 1.5f; // units between the thunderclouds of the front
    private const float TurnReach = 3; // units either side of where he stops to look back

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(TreetopFrom, -6, End, 40);
        level.Ambience("amb_above_canopy", 0.5f, "sfx_above_canopy_gust", "sfx_above_canopy_birds");

        TheTreetop(level);
        TheFirstClouds(level);
        TheHotAir(level);
        TheThunder(level);
        TheHail(level);
        TheStormFront(level);
        TheBirds(level);
        TheSong(level);
        TheStorm(level);
        var background = AboveTheCanopyScenery.Dress(level);

        level.ScriptedExit(SceneNames.Ending).faderColor = Palette.Ink; // the result sheet also opens out of this colour
        return new Level3h
        {
            bgm = Assets.Music("Music/above-canopy.score"),
            ost = Assets.Music("Music/overgrowth-song.score"),
            bgmDefault = Assets.Music("Music/after-song.score"),
            cutSceneGrim1 = level.Root.AddCutScene("3h_grim1"),
            cutSceneGrim2 = level.Root.AddCutScene("3h_grim2"),
            cutSceneGrim3 = level.Root.AddCutScene("3h_grim3"),
            grimReaper = level.Root.AddGrim(FirstGrimSensor, Walk),
            warpPortal = level.Root.AddWarpPortal(ground: Walk),
            containerCloud = level.Root.AddChild("Clouds"),
            background = background,
            CloudPlatformPrefab = Cloud,
            songTitle = level.Root.AddSongTitle("AboveTheCanopy"),
            songTitleDuration = 3.5f,
        };
    }

    /// <summary>The crown of the tallest tree, where the Reaper greets him and strolls off along the sky.</summary>
    private static void TheTreetop(LevelBuilder level)
    {
        level.Solid(TreetopFrom, level.Bedrock, TreetopTo, Walk);
        level.Start(StartX, ground: Walk);
        level.Sensor(FirstGrimSensor, nameof(Level3h.SensorCutsceneGrim1Triggered));
        level.Sensor(SecondGrimSensor, nameof(Level3h.SensorCutsceneGrim2Triggered));
    }

    /// <summary>Nothing but cloud for a while, to find out that it holds.</summary>
    private static void TheFirstClouds(LevelBuilder level) => Bank(level, -48, 6);

    /// <summary>Whirls of air that go to and fro on the clouds; a step of banks above, with the aeroplane on it.</summary>
    private static void TheHotAir(LevelBuilder level)
    {
        level.Place(HotAir, (-40, Walk)).Paces(to: (-30, Walk), speed: WhirlSpeed);
        level.Ledge(-34, -30, top: Walk + StepUp);
        level.Ledge(-28, -24, top: Walk + 2 * StepUp);
        level.Memento(LostBalloon, (-26, Walk + 2 * StepUp + 1.3f));
        level.Place(HotAir, (-22, Walk)).Paces(to: (-12, Walk), speed: WhirlSpeed, phase: 0.5f);
        Bank(level, -6, goldfish: true);
    }

    /// <summary>Thunderclouds that strike one after another, so that he can follow the gap.</summary>
    private static void TheThunder(LevelBuilder level)
    {
        float[] clouds = [4, 10, 16, 22];
        for (int i = 0; i < clouds.Length; i++)
        {
            level.Place(BoltFromTheBlue, (clouds[i], Walk + ThunderHeight)).Turned(180)
                .Beats(BoltShown, BoltHidden, after: BoltStagger * i);
        }
        Bank(level, 30, checkpoint: true);
    }

    /// <summary>Hail out of three clouds, each at its own moment.</summary>
    private static void TheHail(LevelBuilder level)
    {
        (float X, float Phase)[] stones = [(36, 0), (41, 0.5f), (MeanestHail, 0.35f)];
        foreach (var (x, phase) in stones)
        {
            var stone = level.Place(ColdShoulder, (x, Walk + HailTop))
                .Streams(to: (x, Walk + HailBottom), speed: HailSpeed, period: HailPeriod, phase);
            if (x == MeanestHail)
                stone.HiddenInGoldfishRuns();
            level.Prop(Art["hail-cloud"], x, Walk + HailTop + 0.3f, order: 2);
        }
    }

    /// <summary>
    /// A front of thunderclouds that strike all together and rest too briefly to be run under: the way is up a
    /// stair of banks that turns back on itself, so that the clouds ahead of him go, and over the top of the front,
    /// and then a long drop onto the clouds beyond.
    /// </summary>
    private static void TheStormFront(LevelBuilder level)
    {
        level.Ledge(53, 58, top: Walk + StepUp);
        level.Ledge(47.5f, 52, top: Walk + 2 * StepUp);
        level.Ledge(52.5f, 59, top: Walk + 3 * StepUp);
        level.Ledge(61, 71, top: Walk + 3 * StepUp);
        for (float x = 63.5f; x <= 68; x += FrontSpacing)
            level.Place(BoltFromTheBlue, (x, Walk + ThunderHeight)).Turned(180).Beats(FrontShown, FrontHidden);
        Bank(level, 77, goldfish: true);
    }

    /// <summary>Crows that fly to and fro, low enough to be jumped and high enough to be walked under.</summary>
    private static void TheBirds(LevelBuilder level)
    {
        level.Place(PeckingOrder, (90, Walk + BirdLow)).Paces(to: (80, Walk + BirdLow), speed: BirdSpeed);
        level.Ledge(82, 86, top: Walk + StepUp);
        level.Ledge(87, 91, top: Walk + 2 * StepUp);
        level.Memento(AirmailLetter, (89, Walk + 2 * StepUp + 1.3f));
        level.Place(PeckingOrder, (96, Walk + BirdHigh)).Paces(to: (90, Walk + BirdHigh), speed: BirdSpeed, phase: 0.3f);
        level.Place(HotAir, (98, Walk)).Paces(to: (104, Walk), speed: WhirlSpeed);
    }

    /// <summary>From the song's sensor on, nothing to jump and nothing that kills, to the Reaper at the far end.</summary>
    private static void TheSong(LevelBuilder level)
    {
        level.Sensor(SongSensor, nameof(Level3h.SensorStartMonumentalTouched));
        var area = LevelBuilder.Line(AboveTheCanopyScenery.LookBack - TurnReach) with
        {
            Right = AboveTheCanopyScenery.LookBack + TurnReach,
        };
        var sensor = level.Sensor(area, nameof(Level3h.PellTurnAreaEnter));
        sensor.handlerOutFunctionName = nameof(Level3h.PellTurnAreaExit);
        sensor.isOnlyOnce = false;
        level.Ledge(EndBank, End, top: Walk);
        level.Sensor(GrimWaits - LastGrimBefore, nameof(Level3h.SensorCutsceneGrim3Triggered));
    }

    /// <summary>The storm that broods under all the clouds, for whoever falls.</summary>
    private static void TheStorm(LevelBuilder level) =>
        level.Row(UnderACloud, TreetopTo, End, on: Walk - Depth);

    /// <summary>A bank of cloud that stays, either side of a point, with a lamp on it if asked.</summary>
    private static void Bank(LevelBuilder level, float x, float half = BankHalf, bool checkpoint = false,
        bool goldfish = false)
    {
        level.Ledge(x - half, x + half, top: Walk);
        if (checkpoint)
            level.Checkpoint(x, Walk);
        else if (goldfish)
            level.GoldfishCheckpoint(x, Walk);
    }
}
