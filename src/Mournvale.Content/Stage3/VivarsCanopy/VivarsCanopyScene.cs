using static Mournvale.Content.OvergrowthHazards;
using static Mournvale.Content.VivarsCanopyThings;

namespace Mournvale.Content;

/// <summary>
/// Level 3d, at the top of the canopy: over rope bridges to where Vivar struts on his branch, a run while his slash
/// brings the bridges down behind, a slide down through the boughs, his arena of small perches above the thorns, and
/// the way out across perches that come back once he has fallen.
/// </summary>
public sealed class VivarsCanopyScene() : LevelScene(VivarsCanopyCatalogue.Level, JungleTheme.Undergrowth)
{
    /// <summary>The arena floor, where Vivar lands, and the perches above it.</summary>
    internal const float Arena = Level3d.VivarLanded, PerchTop = Arena + 2.6f;

    internal const float RunAt = 22, ArenaFrom = 107, ArenaTo = 154.5f, End = 178;
    internal const float FloorFrom = 114, FloorTo = 126, VivarAt = 123;

    private const float BridgeWidth = 1.6f; // units, one plank
    internal const float SpanADeep = 8, ArenaDeep = 6; // units down to the thorns
    private const float Bedrock = -30; // units: below the arena's thorns, out of sight
    private const float PerchPitch = 3.5f, RowPitch = 3.2f; // units between the middles of perches
    private const float FirstPerch = 112.5f, RightRowFrom = 136.5f; // units: the middles of the leftmost of each
    private const float SlashHeight = 0.9f; // units above the planks
    private const float RunZoneHeight = 6; // units above the planks in which the slash sees him
    private const float ExitInset = 10; // units before the end
    private const float NapkinAbove = 5.8f; // units above the last perch: two jumps up
    private const float SwoopSpeed = 14; // units a second
    private const float SwoopHeight = Arena + 3.4f; // at his middle as he stands on a perch
    internal const float BushLeft = 100.5f, BushRight = 137.5f; // where the thornbushes grow at the arena's sides
    private const float SwarmSpeed = 3.5f;

    /// <summary>
    /// The middle of each small perch, in the order of the dance's indices: from the one above where he stands at the
    /// start, 4, the dance goes 4-3-4 and 4-3-2-1-0-1 to the right, and 5 and 6 are the outermost.
    /// </summary>
    private static readonly float[] Perches = [.. new[] { 5, 4, 3, 2, 1, 6, 0 }.Select(slot => FirstPerch + PerchPitch * slot)];

    /// <summary>From where to where each span of bridges runs.</summary>
    private static readonly (float X, float Y)[] Spans = [(10, 18), (26, 50)];

    protected override Level Compose(LevelBuilder level)
    {
        level.Bedrock = Bedrock;
        level.Bounds(-12, -9, 60, 14);
        var downhillBound = level.Bounds(40, -21, 112, 8);
        var bossBound = level.Bounds(100, -20.5f, 138.4f, 1.1f);
        var postBossBound = level.Bounds(100, -20.5f, End, 1.1f);
        var endBound = level.Bounds(130, -20.5f, End, 1.1f);
        level.Ambience("amb_drawn_woods", 0.4f, "sfx_woods_bird");

        var (initial, start) = TheLookout(level);
        var (bridges, runObstacles, runCheckpoint, slash) = TheBridges(level);
        var (downhillObstacles, downhillCheckpoint, downhillSensor) = TheSlide(level);
        var bossCheckpoint = TheApproach(level);
        var arena = TheArena(level);
        var endCheckpoint = TheWayOut(level);
        var backgrounds = VivarsCanopyScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[4].SceneName);
        var vigilSlash = Vivar.Slasher.Place(level.Root, 42, 3.05f);
        vigilSlash.Owner.Scaled(-1, 1);
        var vivar = Vivar.Boss.Place(level.Root, VivarAt, Arena);
        vivar.Owner.Scaled(-1, 1);
        return new Level3d
        {
            bridges = bridges,
            initial_obstacles = initial,
            backgroundManager = backgrounds,
            checkPointInitial = start,
            checkPointPhaseRun = runCheckpoint,
            checkPointPhaseDownhill = downhillCheckpoint,
            checkPointPhaseBoss = bossCheckpoint,
            checkPointPhaseEnd = endCheckpoint,
            vigilSlash = vigilSlash,
            phaseRun_checkpoint = runCheckpoint,
            phaseRun_obstacles = runObstacles,
            phaseRun_fallObstacle = slash,
            phaseDownhill_levelBound = downhillBound,
            phaseDownhill_checkpoint = downhillCheckpoint,
            phaseDownhill_sensor = downhillSensor,
            phaseDownhill_obstacles = downhillObstacles,
            vigilBoss = vivar,
            vigilJumpUpVFX = Vivar.Puff.Place(level.Root, VivarAt, Arena).Owner.Hidden(),
            vigilJumpDownVFX = Vivar.Puff.Place(level.Root, VivarAt, Arena).Owner.Hidden(),
            phaseBoss_levelBound = bossBound,
            phasePostBoss_levelBound = postBossBound,
            phaseEnd_levelBound = endBound,
            vigilPlatform = arena.Floor,
            vigilPlatforms = arena.Perches,
            vigilPlatformsLeft = arena.Left,
            vigilPlatformsRight = arena.Right,
            vigilObstacles = arena.Runs,
            bossTitle = Vivar.TitleCard.Place(level.Root).Hidden(),
            cutSceneVigils =
            [
                level.Root.AddCutScene("3d_vivar"), level.Root.AddCutScene("3d_vivar2"),
                level.Root.AddCutScene("3d_vivar3"),
            ],
            cutSceneVigilEnd = level.Root.AddCutScene("3d_vivar_end"),
            bgmVigil = Assets.Music("Music/vigil.score"),
            bgmVigilIntense = Assets.Music("Music/vigil-intense.score"),
            bgmBossChat = Assets.Music("Music/vivar-chat.score"),
            bgmBossBattle = Assets.Music("Music/vivar-battle.score"),
            bgmBossAfterBattle = Assets.Music("Music/vivar-after.score"),
            voBossIntro = Assets.Effect("vo_vivar_intro"),
            sfxVigilPlatform = Assets.Effect("sfx_vivar_platform"),
            sfxVigilVoiceFly = Assets.Effect("vo_vivar_fly"),
            sfxVigilVoiceLose = Assets.Effect("vo_vivar_lose"),
            sfxVigilFlyDown = Assets.Effect("sfx_vivar_fly_down"),
            sfxVigilTouchDown = Assets.Effect("sfx_vivar_touch_down"),
        };
    }

    /// <summary>The bough where he climbs out onto the canopy, a spider over its end, and the first short bridge.</summary>
    private static (SceneObject Initial, KovCheckPoint Start) TheLookout(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: Spans[0].X);
        var start = level.Start(0);
        level.Pit(to: Spans[0].Y, RainCheck, depth: SpanADeep);

        var initial = level.Root.AddChild("Obstacles of the bridges");
        Group(initial, level.SpiderOver(7.5f, 0, phase: 0.2f));
        Group(initial, level.Place(GroupChat, (14, 1)).Paces(to: (14, 5), speed: SwarmSpeed));
        return (initial, start);
    }

    /// <summary>
    /// The bough where Vivar is met, and the long bridge of the run. The bridges are listed from right to left, so
    /// that the first to fall is the one furthest behind.
    /// </summary>
    private static (List<SceneObject> Bridges, SceneObject Run, KovCheckPoint Lamp, Obstacle Slash) TheBridges(
        LevelBuilder level)
    {
        level.Floor(to: Spans[1].X);
        level.Sensor(RunAt, nameof(Level3d.SensorChangePhaseRunCutsceneTouched));
        var lamp = level.Checkpoint(RunAt, zone: new(-3, 0, 3, 4));
        level.Pit(to: Spans[1].Y, RainCheck, depth: SpanADeep);

        List<SceneObject> bridges = [];
        foreach (var span in Spans.Reverse())
        {
            int planks = (int)MathF.Round((span.Y - span.X) / BridgeWidth);
            for (int i = planks - 1; i >= 0; i--)
                bridges.Add(Bridge(level, span.X + BridgeWidth * (i + 0.5f)));
        }

        var run = level.Root.AddChild("Obstacles of the run");
        Group(run, level.Place(GroupChat, (44, 0.8f)).Paces(to: (34, 0.8f), speed: SwarmSpeed));

        var zone = new Rect(Spans[0].X, -1, Spans[1].Y, RunZoneHeight);
        var slash = level.Place(PartingShot, (Spans[0].X, SlashHeight))
            .MovesTo((Spans[1].Y, SlashHeight), speed: BridgeWidth / Level3d.BridgeStagger)
            .Warns(0).Unseen().Vanishes().WhenHeroEnters(zone);
        slash.Owner.Active = false;
        return (bridges, run, lamp, slash.Obstacle);
    }

    /// <summary>Down through the boughs: flytraps on the flats, seed pods overhead, and brambles between.</summary>
    private static (SceneObject Obstacles, KovCheckPoint Lamp, KovSensor Sensor) TheSlide(LevelBuilder level)
    {
        level.Floor(to: 56);
        var sensor = level.Sensor(51.5f, nameof(Level3d.SensorChangePhaseDownhillTouched));
        var lamp = level.Checkpoint(53);
        level.Slope(to: (68, -4));
        level.Floor(to: 73);
        level.Pit(to: 77, RainCheck);
        level.Floor(to: 80);
        level.Slope(to: (92, -9));
        level.Floor(to: 95);
        level.Pit(to: 98.5f, RainCheck);
        level.Slope(to: (103, Arena));

        var obstacles = level.Root.AddChild("Obstacles of the slide");
        Group(obstacles, level.Place(SnapJudgement, 71).Beats(shown: 1, hidden: 1.4f));
        Group(obstacles, level.PodOnBough(86, -1.5f, whenHeroReaches: 81));
        Group(obstacles, level.Place(SnapJudgement, 93.2f).Beats(shown: 1, hidden: 1.4f, after: 0.6f));
        level.Memento(UnsentCard, (89, -2.6f));
        return (obstacles, lamp, sensor);
    }

    /// <summary>The last of the slide, where the lamp and the nest come into view.</summary>
    private static KovCheckPoint TheApproach(LevelBuilder level)
    {
        level.Floor(to: ArenaFrom);
        level.Sensor(101, nameof(Level3d.SensorChangePhaseBossTouched));
        return level.Checkpoint(104.5f);
    }

    private sealed record Fight(
        VigilPlatform Floor, List<VigilPlatform> Perches, List<VigilPlatform> Left, List<VigilPlatform> Right,
        List<MovingObstacle> Runs);

    /// <summary>Thorns far below, the floor he lands on, seven small perches, and a row of perches each way.</summary>
    private static Fight TheArena(LevelBuilder level)
    {
        level.Pit(to: ArenaTo, RainCheck, depth: ArenaDeep);
        var floor = VivarsCanopyArena.Floor(level, FloorFrom, FloorTo, Arena);
        level.Sensor(FloorFrom + 1.5f, nameof(Level3d.SensorBossBattleTouched));
        var perches = Perches.Select(x => VivarsCanopyArena.Perch(level, x, PerchTop)).ToList();
        var left = new[] { 108.8f, 111.6f }.Select(x => VivarsCanopyArena.Perch(level, x, Arena)).ToList();
        var right = Enumerable.Range(0, 6)
            .Select(k => VivarsCanopyArena.Perch(level, RightRowFrom + RowPitch * k, Arena)).ToList();
        level.Memento(NapkinNumber, (Perches[5], PerchTop + NapkinAbove));

        // Each bout he crashes through the thornbushes more often: 3, 5 and 7 times.
        (Spot, bool)[] rightward = [Low(104), Low(134), ((136, SwoopHeight + 2.5f), false)];
        (Spot, bool)[] rightHits = [Thorns(BushRight, 5), Thorns(BushRight + 1, 8), Thorns(BushRight + 1.5f, 11)];
        (Spot, bool)[] leftward = [Low(134), Low(104), ((102, SwoopHeight + 2.5f), false)];
        (Spot, bool)[] leftHits = [Thorns(BushLeft, 5), Thorns(BushLeft - 1, 8)];
        (Spot, bool)[] turnRight = [((138.5f, 2), false)], turnLeft = [((100, 0), false)];
        var runs = new List<MovingObstacle>
        {
            Swoop(level, (97, 3), [.. rightward, .. rightHits, ((141, 4), false)]),
            Swoop(level, (96, 3.5f), [.. rightward, .. rightHits, .. turnRight, .. leftward, .. leftHits, ((98, 3), false)]),
            Swoop(level, (95, 4),
            [
                .. rightward, .. rightHits, .. turnRight, .. leftward, .. leftHits, .. turnLeft, .. rightward,
                .. rightHits[..2], ((141, 4), false),
            ]),
        };
        return new(floor, perches, left, right, runs);
    }

    /// <summary>The perches give onto a bough beyond the arena, and the way down out of the canopy.</summary>
    private static KovCheckPoint TheWayOut(LevelBuilder level)
    {
        level.Floor(to: End + 4, top: Arena);
        level.Sensor(156, nameof(Level3d.SensorPhaseEndTouched));
        return level.Checkpoint(158, Arena);
    }

    /// <summary>Vivar's attack run, from out of sight above through some points and away; he is hurt at some.</summary>
    private static MovingObstacle Swoop(LevelBuilder level, Spot from, (Spot At, bool Hurts)[] through)
    {
        var run = level.Place(TalkingDown, from).MovesAlong(SwoopSpeed, [.. through.Select(node => node.At)])
            .FacesItsWay().Warns(0).Unseen().Vanishes().As<MovingObstacle>();
        run.path!.CallbackFunctions = ["", .. through.Select(node => node.Hurts ? nameof(Level3d.VigilDamaged) : "")];
        return run;
    }

    private static (Spot, bool) Low(float x) => ((x, SwoopHeight), false);

    /// <summary>A point some units above his low flight, in a thornbush.</summary>
    private static (Spot, bool) Thorns(float x, float up) => ((x, SwoopHeight + up), true);

    private static SceneObject Bridge(LevelBuilder level, float x)
    {
        var bridge = level.Root.AddChild("Bridge", x, 0).OnLayer(SortLayer.Scenery);
        var planks = bridge.AddChild("Plank");
        planks.AddSprite(VivarsCanopyScenery.Props["plank"]);
        planks.Add(new Collider(Collider.Box(BridgeWidth, 0.3f, 0, -0.15f)) { Layer = PhysicsLayer.MovingOneWayPlatforms });
        bridge.Add(new JungleBridge { bridge = planks });
        return bridge;
    }

    private static void Group(SceneObject group, PlacedHazard hazard) =>
        hazard.Owner.SetParent(group, keepWorldPose: true);
}
