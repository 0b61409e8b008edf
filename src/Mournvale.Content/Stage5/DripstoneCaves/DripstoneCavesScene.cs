using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5c: the caves under the moor, where the stone drips and hums to itself. In the loft where he lands the Reaper
/// issues Pell a pair of wings, and from then on he flaps: over floors of stalagmites, through the gaps of the organ
/// pipes, past curtains of drips and bats, under stalactites that let go as he comes, through a low passage whose
/// floor bites, and out through the bats' roost.
/// </summary>
public sealed class DripstoneCavesScene() : LevelScene(DripstoneCavesCatalogue.Level, UndertowTheme.Caves)
{
    internal const float LoftFrom = -22, LoftRoof = 10;
    internal const float PipesFrom = 40, PipesTo = 104, PipesRoof = 8;
    internal const float GalleryTo = 160, GalleryRoof = 7;
    internal const float ChamberTo = 196, ChamberRoof = 12;
    internal const float FallsTo = 262, FallsRoof = 7;
    internal const float PassageFrom = 274, PassageTo = 300, PassageRoof = 4.8f;
    internal const float RoostTo = 326, RoostRoof = 8;
    internal const float End = 352;

    internal const float FirstGrim = 5.5f; // x, ahead of where he stands, where the Reaper waits with the wings
    internal const float GrimSensor = 164;
    private const float Top = 16; // units: the top of every roof, out of sight
    private const float ViewBottom = -2.8f, ViewTop = 13;
    private const float Stalls = 4.5f; // units: the height of the step into the chamber, which he comes in over
    private const float Pulpit = 5; // units: the height of the rock that the Reaper stands on

    private const float PitBottom = -LevelBuilder.PitDepth;
    private const float TipReach = 0.75f; // units from a stalagmite's pivot to the end of its deadly part
    private const float PipeWidth = 2;
    private const float FluteUnderLip = 0.3f; // units below the top of a pipe from the floor where its flutes begin
    private const float DripPeriod = 1.4f; // seconds from one drop to the next of a spout
    private const float StalactiteLead = 4; // units before a stalactite at which it lets go
    private const float BatSpeed = 3; // units a second
    private const float SpurtSeconds = 1.2f, SpringRest = 1.6f;

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Winged;
        // He flies in the middle of the view, which never sinks so far that the floor's teeth leave it.
        level.Camera.CameraOffset = Vector2.Zero;
        level.Bounds(LoftFrom, ViewBottom, End, ViewTop);
        level.Ambience("amb_caves", 0.5f, "sfx_cave_drop");

        var traps = new List<PlacedHazard>();
        TheLoft(level);
        ThePipes(level);
        TheGallery(level);
        TheChamber(level);
        TheFalls(level, traps);
        ThePassage(level, traps);
        TheRoost(level);
        DripstoneCavesScenery.Dress(level);

        level.Sensor(GrimSensor, nameof(Level5c.SensorCutSceneGrim1Triggered));
        level.Exit(End - 10, Stage5Catalogue.Stage.Levels[3].SceneName);
        return new Level5c
        {
            cutSceneGrim0 = level.Root.AddCutScene("5c_wings"),
            grimReaper0 = level.Root.AddGrim(FirstGrim, 0),
            cutSceneGrim1 = level.Root.AddCutScene("5c_depth"),
            grimReaper1 = level.Root.AddGrim(GrimSensor + Level5c.SecondGrimAhead, Pulpit),
            pellPowerUp = DripstoneCavesScenery.PowerUpFigure(level),
            pellPowerUpFly = DripstoneCavesScenery.PowerUpLight(level),
            sensorStalagmits = [.. traps.SelectMany(trap => trap.Owner.FindAll<KovSensor>()).Select(sensor => sensor.Owner)],
            bgm = Assets.Music("Music/stalactites.score"),
            footStepDefault = FootSteps.Dust,
        };
    }

    /// <summary>
    /// The loft where he comes down into the caves, with a keepsake on a shelf behind him under a drip, and a first
    /// floor of stalagmites, wide enough to need the wings.
    /// </summary>
    private static void TheLoft(LevelBuilder level)
    {
        level.Wall(LoftFrom - 4, level.Bedrock, LoftFrom, Top);
        level.Wall(LoftFrom, LoftRoof, PipesFrom, Top);
        level.Course(from: LoftFrom);
        level.Floor(to: 14);
        level.Start(0);
        level.Ledge(-19, -14, top: 6);
        level.Memento(DripstoneCavesThings.TuningFork, (-16.5f, 7.4f));
        level.DripFrom(-12.5f, LoftRoof, 0, DripPeriod);
        level.Pit(to: 26, LowBlow);
        level.Floor(to: PipesFrom);
        level.GoldfishCheckpoint(33);
    }

    /// <summary>
    /// The organ pipes: a floor of stalagmites, a roof of them, and stone between with a gap in each, never where the
    /// last one was. Down among the stalagmites before the lowest gap, the hymn sheet, for a steady wing.
    /// </summary>
    private static void ThePipes(LevelBuilder level)
    {
        level.Pit(to: PipesTo, LowBlow);
        level.Wall(PipesFrom, PipesRoof, PipesTo, Top);
        level.Row(LowBlow, (PipesTo, PipesRoof), (PipesFrom, PipesRoof));
        Pipe(level, 50, 1, 5.8f);
        Pipe(level, 60, 2.4f, null);
        Pipe(level, 70, null, 4.6f);
        level.Memento(DripstoneCavesThings.HymnSheet, (65, -0.6f));
        Pipe(level, 80, 1.6f, 6.2f);
        Pipe(level, 90, 0.2f, 4.8f);
        Pipe(level, 98, 2.2f, 6.8f);
    }

    /// <summary>
    /// A pipe of stone from the floor, from the roof or both, with stalagmites at its ends: its gap runs between
    /// two heights, which the deadly tips reach.
    /// </summary>
    private static void Pipe(LevelBuilder level, float x, float? gapFrom, float? gapTo)
    {
        float left = x - PipeWidth / 2, right = x + PipeWidth / 2;
        if (gapFrom is { } low)
        {
            float top = low - TipReach, bottom = PitBottom - 1;
            DripstoneCavesScenery.Flute(level.Block(left, bottom, right, top), PipeWidth, top - bottom, FluteUnderLip);
            level.Row(LowBlow, left, right, on: top);
        }
        if (gapTo is { } high)
        {
            float bottom = high + TipReach;
            DripstoneCavesScenery.Flute(level.Wall(left, bottom, right, PipesRoof), PipeWidth, PipesRoof - bottom);
            level.Row(LowBlow, (right, bottom), (left, bottom));
        }
    }

    /// <summary>A gallery where the roof drips in curtains, drop by drop, and a bat keeps the way out.</summary>
    private static void TheGallery(LevelBuilder level)
    {
        level.Floor(to: 114);
        level.Checkpoint(108);
        level.Wall(PipesTo, GalleryRoof, GalleryTo, Top);
        level.Pit(to: 150, LowBlow);
        const float pit = PitBottom + 0.5f;
        level.DripFrom(120, GalleryRoof, pit, DripPeriod);
        level.DripFrom(127, GalleryRoof, pit, DripPeriod, phase: 0.3f);
        level.DripFrom(127.6f, GalleryRoof, pit, DripPeriod, phase: 0.3f).HiddenInGoldfishRuns();
        level.DripFrom(134, GalleryRoof, pit, DripPeriod);
        level.DripFrom(137.5f, GalleryRoof, pit, DripPeriod, phase: 0.5f);
        level.Place(HangersOn, (144, 1.2f)).Paces(to: (144, 5.6f), speed: BatSpeed);
        level.Floor(to: GalleryTo);
        level.GoldfishCheckpoint(155);
    }

    /// <summary>
    /// A tall, quiet chamber where the stone sings: he comes in over its stalls, high, and the Reaper has a word with
    /// him from a pulpit of flowstone, which stands where the Reaper drops in ahead of the sensor.
    /// </summary>
    private static void TheChamber(LevelBuilder level)
    {
        level.Wall(GalleryTo, ChamberRoof, ChamberTo, Top);
        level.Floor(to: GrimSensor - 1, top: Stalls);
        level.Floor(to: GrimSensor + Level5c.SecondGrimAhead - 3, top: 0);
        level.Floor(to: GrimSensor + Level5c.SecondGrimAhead + 3, top: Pulpit);
        level.Floor(to: ChamberTo, top: 0);
        level.Checkpoint(186);
    }

    /// <summary>Stalactites over a floor of stalagmites, each letting go as he comes, and a ledge to rest on half-way.</summary>
    private static void TheFalls(LevelBuilder level, List<PlacedHazard> traps)
    {
        level.Wall(ChamberTo, FallsRoof, FallsTo, Top);
        level.Pit(to: 236, LowBlow);
        traps.Add(Stalactite(level, 204, 204 - StalactiteLead));
        traps.Add(Stalactite(level, 212, 212 - StalactiteLead));
        traps.Add(Stalactite(level, 222, 222 - StalactiteLead));
        traps.Add(Stalactite(level, 225, 222 - StalactiteLead));
        traps.Add(Stalactite(level, 231, 231 - StalactiteLead).HiddenInGoldfishRuns());
        level.Floor(to: 242);
        level.GoldfishCheckpoint(239);
        level.Pit(to: FallsTo, LowBlow);
        traps.Add(Stalactite(level, 248, 248 - StalactiteLead));
        traps.Add(Stalactite(level, 254, 254 - StalactiteLead));
        traps.Add(Stalactite(level, 257, 252 - StalactiteLead));
    }

    /// <summary>A stalactite from the roof of the falls, which drops into the stalagmites when he reaches an x.</summary>
    private static PlacedHazard Stalactite(LevelBuilder level, float x, float whenHeroReaches) =>
        level.Place(CuttingRemark, (x, FallsRoof)).HangsFrom(FallsRoof).Falls(onto: PitBottom)
            .WhenHeroReaches(whenHeroReaches);

    /// <summary>
    /// A low passage with a smooth floor that is only waiting for him to come down on it, and then the hot springs,
    /// which spurt up to its roof by turns.
    /// </summary>
    private static void ThePassage(LevelBuilder level, List<PlacedHazard> traps)
    {
        level.Floor(to: PassageTo);
        level.Checkpoint(268);
        level.Wall(FallsTo, FallsRoof, PassageFrom, Top);
        level.Wall(PassageFrom, PassageRoof, PassageTo, Top);
        traps.Add(level.Row(LowBlow, 279, 285).PopsUp().WhenHeroReaches(276));
        level.SpringAt(289, SpurtSeconds, SpringRest);
        level.SpringAt(295, SpurtSeconds, SpringRest, after: SpringRest / 2);
    }

    /// <summary>
    /// The bats' roost between a floor and a roof of stalagmites: three bats rise and fall there, each out of step with
    /// the last. Then the way on, down to the river.
    /// </summary>
    private static void TheRoost(LevelBuilder level)
    {
        level.Wall(PassageTo, RoostRoof, RoostTo, Top);
        level.Row(LowBlow, (RoostTo, RoostRoof), (PassageTo, RoostRoof));
        level.Wall(RoostTo, ChamberRoof, End, Top);
        level.Pit(to: RoostTo, LowBlow);
        level.Place(HangersOn, (306, 1)).Paces(to: (306, 6.4f), speed: BatSpeed);
        level.Place(HangersOn, (313, 1)).Paces(to: (313, 6.4f), speed: BatSpeed, phase: 0.35f).HiddenInGoldfishRuns();
        level.Place(HangersOn, (320, 1)).Paces(to: (320, 6.4f), speed: BatSpeed, phase: 0.7f);
        level.Floor(to: End + 4);
        level.Wall(End, level.Bedrock, End + 4, Top);
    }
}
