using static Mournvale.Content.DrawnWoodsThings;
using static Mournvale.Content.OvergrowthHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 3a: over the garden wall into the woods that two children drew, where the flytraps have opinions, the bees
/// talk among themselves, and Rudi, whom Pell coloured in, pops out of the undergrowth twice to say hello.
/// </summary>
public sealed class DrawnWoodsScene() : LevelScene(DrawnWoodsCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float Hill = 1.5f, Step = 1.5f, Bridge = 4.5f, Gully = 1.5f, Overlook = 2, Garden = 2;
    internal const float RudiFirst = 41, RudiSecond = 184, End = 300;

    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float ExitInset = 4; // units before the end
    private const float RudiSensorBefore = 4; // units before Rudi, where the hero stops to listen

    /// <summary>Seconds that a flytrap on a stair is out of its leaves, and in them.</summary>
    private const float StairSnap = 1.1f, StairRest = 2.2f;

    private const float StairStagger = 1.1f; // seconds by which each flytrap up the stair follows the one below
    private const float LowSwarm = 0.9f; // units above the ground: low enough to be jumped over
    private const float SwarmSpeed = 3.5f; // units a second
    private const float Bough = 6.6f; // units above the ground of the garden, where seed pods hang
    private const float LiftLow = 2.5f, LiftHigh = 5.5f, LiftPeriod = 3.4f; // the log that rises and sinks

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, End, 30);
        level.Ambience("amb_drawn_woods", 0.5f, "sfx_woods_bird", "sfx_woods_knock");

        TheGardenWall(level);
        TheFirstMeeting(level);
        TheSnappingStair(level);
        TheBeeHollow(level);
        TheOverlook(level);
        TheOvergrownGarden(level);
        TheThornField(level);
        TheWayOut(level);
        DrawnWoodsScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[1].SceneName);
        return new Level3a
        {
            bgm = Assets.Music("Music/drawn-woods.score"),
            cutSceneRudi = level.Root.AddCutScene("3a_rudi"),
            cutSceneRudi2 = level.Root.AddCutScene("3a_rudi2"),
        };
    }

    /// <summary>Over the wall and into the drawing; the first flytrap snaps at nothing, slowly, to be watched.</summary>
    private static void TheGardenWall(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 24);
        level.Start(0);
        level.Place(SnapJudgement, 19).Beats(shown: 1, hidden: 2.4f, after: 1);
        level.Slope(to: (30, Hill));
    }

    /// <summary>Rudi waits in his tuft; beyond him the brambles begin.</summary>
    private static void TheFirstMeeting(LevelBuilder level)
    {
        level.Floor(to: 44);
        level.Sensor(RudiFirst - RudiSensorBefore, nameof(Level3a.SensorCutsceneRudiTriggered));
        level.Pit(to: 48, RainCheck);
        level.Floor(to: 55);
        level.Pit(to: 60, RainCheck);
        level.Floor(to: 64);
    }

    /// <summary>A flytrap on each step, snapping one after another up the stair.</summary>
    private static void TheSnappingStair(LevelBuilder level)
    {
        level.Floor(to: 69, top: Hill + Step);
        level.Floor(to: 74, top: Hill + 2 * Step);
        level.Floor(to: 80, top: Bridge);
        float[] steps = [66.5f, 71.5f, 77];
        for (int i = 0; i < steps.Length; i++)
            level.Place(SnapJudgement, steps[i]).Beats(StairSnap, StairRest, after: StairStagger * i);
    }

    /// <summary>
    /// A log over a gully, where spiders let themselves down; the gully is shallow, so a fall only sends him round.
    /// </summary>
    private static void TheLogBridge(LevelBuilder level)
    {
        level.Ledge(80, 96, top: Bridge);
        level.SpiderOver(85, Bridge, phase: 0);
        level.SpiderOver(91, Bridge, phase: 0.5f);
    }

    /// <summary>The hill beyond the bridge, then down among the bees and up the logs to the crayon.</summary>
    private static void TheBeeHollow(LevelBuilder level)
    {
        level.Floor(to: 82, top: Hill + Step);
        level.Floor(to: 94, top: Gully);
        level.Floor(to: 96, top: Hill + Step);
        TheLogBridge(level);
        level.Floor(to: 104, top: Bridge);
        level.Checkpoint(100, Bridge);
        level.Slope(to: (112, 0));
        level.Floor(to: 156);
        level.GoldfishCheckpoint(115);

        level.Place(GroupChat, (128, LowSwarm)).Paces(to: (119, LowSwarm), speed: SwarmSpeed);
        level.Place(GroupChat, (136, LowSwarm)).Paces(to: (136, 5), speed: SwarmSpeed);
        level.Ledge(142, 145.5f, top: 2.6f);
        level.Ledge(146.5f, 150, top: 5);
        level.SpiderOver(139.5f, 0, phase: 0.25f);
        level.Memento(GreenCrayon, (148.2f, 7.6f));
    }

    /// <summary>Up to a bank above the woods, where Rudi is waiting again by his door.</summary>
    private static void TheOverlook(LevelBuilder level)
    {
        level.Slope(to: (162, Overlook));
        level.Floor(to: 222, top: Overlook);
        level.Sensor(RudiSecond - RudiSensorBefore, nameof(Level3a.SensorCutsceneRudi2Triggered));
        level.Checkpoint(194, Overlook);
    }

    /// <summary>Seed pods drop from the boughs, the first in front of him and the next onto him; then a leap to a flytrap.</summary>
    private static void TheOvergrownGarden(LevelBuilder level)
    {
        level.PodOnBough(206, Garden + Bough, whenHeroReaches: 196);
        level.PodOnBough(213, Garden + Bough, whenHeroReaches: 207);
        level.Pit(to: 227, RainCheck);
        level.Floor(to: 234);
        level.Place(SnapJudgement, 229.6f).Beats(shown: 1.2f, hidden: 1.6f);
    }

    /// <summary>Logs over the brambles: one that rises and sinks, with the bracelet above it, and a spider at the last.</summary>
    private static void TheThornField(LevelBuilder level)
    {
        level.Pit(to: 262, RainCheck);
        level.Ledge(237.5f, 240.5f, top: LiftLow);
        level.Platform(245, 248, top: LiftLow).Patrols(to: (246.5f, LiftHigh), period: LiftPeriod);
        level.Memento(FriendshipBracelet, (246.5f, 9.8f));
        level.Ledge(252, 255, top: 4);
        level.SpiderOver(253.5f, 4, phase: 0.6f);
        level.Ledge(258.5f, 261, top: 3);
    }

    /// <summary>Two flytraps that take turns, then a swarm that passes overhead: a jump now would be a mistake.</summary>
    private static void TheWayOut(LevelBuilder level)
    {
        level.Floor(to: End + EndBeyond, top: Garden);
        level.GoldfishCheckpoint(265, Garden);
        level.Place(SnapJudgement, 272).Beats(shown: 1.2f, hidden: 1.2f);
        level.Place(SnapJudgement, 275).Beats(shown: 1.2f, hidden: 1.2f, after: 1.2f).HiddenInGoldfishRuns();
        level.Place(GroupChat, (290, Garden + 2.6f)).Paces(to: (282, Garden + 2.6f), speed: SwarmSpeed);
    }

}
