using static Mournvale.Content.BoulderRunHazards;
using static Mournvale.Content.BoulderRunThings;
using static Mournvale.Content.OvergrowthHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 3c: Rudi walks Pell along the path past the places where Pell once promised him things, and leaves him at
/// the hollow, where a boulder has hung in the vines for years. It comes down behind him, and chases him out of the
/// hollow, over brambles and steps, until the ravine at its end swallows it.
/// </summary>
public sealed class BoulderRunScene() : LevelScene(BoulderRunCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float RudiHome = 30, TalkPitch = 16, RudiEnd = 77;
    internal const float Treasure = 46, PromiseStone = 62;
    internal const float Hollow = 168, BoulderStart = 184.5f, RunStart = 198, End = 400;
    internal const float Step = 1.5f, Ridge = 3.5f, Bank = 8.5f;
    internal const float RavineFrom = 292, RavineTo = 297.5f;

    /// <summary>Units above the ground of the hollow where the middle of the hanging boulder is held in its vines.</summary>
    internal const float HangHeight = 8.6f;

    private const float Drop = BoulderRadius - HangHeight; // units from the vines down to where it lands
    private const float Bounce = 0.7f, Settle = 0.15f; // units that it bounces up by, twice, as it lands

    private const float RudiSensorBefore = 4; // units before Rudi, where the hero stops to listen
    private const float PhaseRunSensorBefore = 1; // units before the run's lamp, which he stops on to watch
    private const float BoundsSensorBefore = 11; // units before the hanging boulder
    private const float LampBehind = 2, LampAhead = 1; // units of the run lamp's zone, about where he stops
    private const float LampReach = 14; // units up

    /// <summary>Units a second: slower than his 8, so that the run is lost only by a mistake.</summary>
    private const float BoulderSpeed = 7;

    private const float Rumble = 0.02f; // units that the view trembles by while it rolls
    private const float RavineDepth = 5; // units: deep enough to swallow the boulder to below its rims
    private const float HoleSensorBefore = 6; // units: the hole opens three quarters of a second ahead of him
    private const float HoleAt = 252;

    /// <summary>Seed pods over the run, and the units before each at which it drops: too late to run under.</summary>
    private const float RunPod = 229, LastRunPod = 279, RunPodWarning = 7;

    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float ExitInset = 4; // units before the end
    private const float ViewBottom = -2.7f;
    private const float CanopyTop = 15, SkyTop = 26; // units: the box under the canopy, and the one for the climb
    private const float CanopyBoxBeyondRun = 14; // units past the run's lamp: more than its cut-scene's view shows

    private const float LowSwarm = 0.9f; // units above the ground: low enough to be jumped over
    private const float SwarmSpeed = 3.5f; // units a second
    private const float Bough = 6.6f; // units above the ground, where seed pods hang

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, ViewBottom, RunStart + CanopyBoxBeyondRun, CanopyTop);
        var everywhere = level.Bounds(-10, ViewBottom, End, SkyTop);
        level.Ambience("amb_drawn_woods", 0.5f, "sfx_woods_bird", "sfx_woods_knock");

        ThePathIn(level);
        RudisWalk(level);
        TheWayDown(level);
        var (hanging, falling) = TheHollow(level);
        var (boulder, hole, runLamp) = TheRun(level);
        TheClimbOut(level);
        BoulderRunScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[3].SceneName);
        return new Level3c
        {
            groundHole = hole,
            phaseRun_checkpoint = runLamp,
            phaseRun_obstacle = boulder,
            boulderHanging = hanging,
            boulderFalling = falling,
            bgmBoulderRunPre = Assets.Music("Music/boulder-waiting.score"),
            bgmBoulderRun = Assets.Music("Music/boulder-run.score"),
            sfxBoulderFall = Assets.Effect("sfx_catch_up_falls"),
            sfxBoulderRun = Assets.Effect("sfx_catch_up_rolls"),
            sfxGroundHole = Assets.Effect("sfx_falling_out_opens"),
            levelBound1 = everywhere,
            cutSceneRudi1 = level.Root.AddCutScene("3c_rudi1"),
            cutSceneRudi2 = level.Root.AddCutScene("3c_rudi2"),
            cutSceneRudi3 = level.Root.AddCutScene("3c_rudi3"),
            cutSceneRudi4 = level.Root.AddCutScene("3c_rudi4"),
        };
    }

    /// <summary>A short way in, over one patch of brambles, to where Rudi waits in his tuft.</summary>
    private static void ThePathIn(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 10);
        level.Start(0);
        level.Pit(to: 13, RainCheck);
    }

    /// <summary>
    /// Level ground with nothing on it, where Rudi walks him from one place to the next: the treasure mound, the
    /// stone that they drew on, and the edge of the hollow.
    /// </summary>
    private static void RudisWalk(LevelBuilder level)
    {
        level.Floor(to: 84);
        for (int talk = 0; talk < 4; talk++)
            level.Sensor(RudiHome - RudiSensorBefore + talk * TalkPitch, $"SensorCutsceneRudi{talk + 1}Triggered");
    }

    /// <summary>
    /// Free again, down through the woods: a flytrap, brambles, logs with a spider over them and the marble above,
    /// a swarm along the ground and a seed pod that drops ahead.
    /// </summary>
    private static void TheWayDown(LevelBuilder level)
    {
        level.Floor(to: 95);
        level.Place(SnapJudgement, 90).Beats(shown: 1, hidden: 2);
        level.Pit(to: 99, RainCheck);
        level.Floor(to: 106);
        level.Floor(to: 112, top: Step);
        level.Floor(to: 120, top: 2 * Step);
        level.SpiderOver(118, 2 * Step, phase: 0);
        level.Ledge(112.5f, 115.5f, top: 6);
        level.Memento(BlueMarble, (114, 7.4f));
        level.Pit(to: 125, RainCheck, rim: Step);
        level.Floor(to: 131);
        level.GoldfishCheckpoint(128, Step);
        level.Slope(to: (136, 0));
        level.Floor(to: 158);
        level.Place(GroupChat, (148, LowSwarm)).Paces(to: (140, LowSwarm), speed: SwarmSpeed);
        level.PodOnBough(154, Bough, whenHeroReaches: 144);
        level.Pit(to: 162, RainCheck);
    }

    /// <summary>Into the hollow, where the boulder hangs in the vines over the path, asleep.</summary>
    private static (SceneObject Hanging, SceneObject Falling) TheHollow(LevelBuilder level)
    {
        level.Floor(to: 212);
        level.Sensor(BoulderStart - BoundsSensorBefore, nameof(Level3c.SensorChangeLevelBound1Touched));
        level.Sensor(RunStart - PhaseRunSensorBefore, nameof(Level3c.SensorChangePhaseRunCutsceneTouched));

        var hanging = level.Root.AddChild("Hanging boulder", BoulderStart, 0);
        hanging.AddBoulder(0, HangHeight, Asleep).AddSprite(BoulderRunScenery.Props["vine-net"], order: 2);

        // It drops into the place that it rolls from, bounces once, and settles.
        var falling = level.Root.AddChild("Falling boulder", BoulderStart, 0);
        falling.AddBoulder(0, HangHeight, Cross);
        falling.Add(new Animator(new AnimationClip(0.7f)
            .Y("Boulder", (0, 0), (0.18f, 0.36f * Drop), (0.3f, Drop), (0.42f, Drop + Bounce),
                (0.54f, Drop), (0.62f, Drop + Settle), (0.7f, Drop))));
        falling.Active = false;
        return (hanging, falling);
    }

    /// <summary>
    /// The chase, at the wide view: brambles, a step, a seed pod to wait for while the boulder gains, brambles, a step
    /// higher, the ground that opens in front of him, a step down to wider brambles and another pod, and up the ridge to the ravine,
    /// which the boulder falls into.
    /// </summary>
    private static (MovingObstacle Boulder, SceneObject Hole, KovCheckPoint Lamp) TheRun(LevelBuilder level)
    {
        var lamp = level.Checkpoint(RunStart, zone: new Rect(-LampBehind, 0, LampAhead, LampReach));
        level.Pit(to: 215.5f, RainCheck);
        level.Floor(to: 222);
        level.Floor(to: 232, top: Step);
        level.PodOnBough(RunPod, Step + Bough, whenHeroReaches: RunPod - RunPodWarning);
        level.Pit(to: 236, RainCheck);
        level.Floor(to: 242);
        level.Floor(to: 262, top: 2 * Step);
        level.Sensor(HoleAt - HoleSensorBefore, nameof(Level3c.SensorGroundHoleTriggered));
        var hole = level.Place(FallingOut, (HoleAt, 2 * Step));
        level.Floor(to: 270, top: Step);
        level.Pit(to: 275, RainCheck);
        level.Floor(to: 280);
        level.PodOnBough(LastRunPod, Step + Bough, whenHeroReaches: LastRunPod - RunPodWarning);
        level.Slope(to: (286, Ridge));
        level.Floor(to: RavineFrom);
        level.Pit(to: RavineTo, RainCheck, depth: RavineDepth);

        // It rolls over the ground as it lies, straight across the brambles, and drops into the ravine.
        float R = BoulderRadius;
        var boulder = level.Place(CatchUp, (BoulderStart, R)).WithAFace()
            .MovesAlong(BoulderSpeed, (220, R), (224, Step + R), (240, Step + R), (244, 2 * Step + R),
                (262, 2 * Step + R), (265, Step + R), (280, Step + R), (286, Ridge + R), (RavineFrom, Ridge + R),
                ((RavineFrom + RavineTo) / 2, Ridge - RavineDepth + R))
            .Unseen().Warns(0).Tuned<MovingObstacle>(move => move.shakeStartIntensity = Rumble);
        return (boulder.As<MovingObstacle>(), hole.Owner, lamp);
    }

    /// <summary>
    /// Out of the ravine's reach: flytraps that take turns, which he waits for in sight of the ravine as the boulder
    /// drops into it; then at the calm view brambles, logs up to the bank with a spider between them and the invitation
    /// high over the first, a swarm on the bank, and the way on.
    /// </summary>
    private static void TheClimbOut(LevelBuilder level)
    {
        level.Floor(to: 318, top: Ridge);
        level.Place(SnapJudgement, 305).Beats(shown: 1.2f, hidden: 1.2f);
        level.Place(SnapJudgement, 308).Beats(shown: 1.2f, hidden: 1.2f, after: 1.2f).HiddenInGoldfishRuns();

        // The wide view lasts until he is past the flytraps, so that he sees the boulder go into the ravine.
        level.Sensor(310, nameof(Level3c.SensorChangePhaseRunEndTouched));
        level.Checkpoint(313, Ridge);
        level.Pit(to: 344, RainCheck);
        level.Ledge(321, 325, top: 5.5f);
        level.Ledge(328.5f, 332.5f, top: 7.5f);
        level.SpiderOver(330.5f, 7.5f, phase: 0.3f);
        level.Memento(PartyInvitation, (323, 9.6f));
        level.Ledge(336, 340, top: 6.5f);
        level.Floor(to: 372, top: Bank);
        level.GoldfishCheckpoint(348, Bank);
        level.Place(GroupChat, (364, Bank + LowSwarm)).Paces(to: (354, Bank + LowSwarm), speed: SwarmSpeed);
        level.PodOnBough(368, Bank + Bough, whenHeroReaches: 362);
        level.Pit(to: 377, RainCheck);
        level.Floor(to: End + EndBeyond, top: Bank);
        level.Place(SnapJudgement, 383).Beats(shown: 1, hidden: 1.6f);
    }

}
