using static Mournvale.Content.HallOfShouldAndCouldArena;
using static Mournvale.Content.HallOfShouldAndCouldThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2d, from right to left: down the visitors' stair, over platforms that burn to the beat, through the twins'
/// arena of fourteen bridges, and past the old man, who has the secret way on opened for his visitor.
/// </summary>
public sealed class HallOfShouldAndCouldScene()
    : LevelScene(HallOfShouldAndCouldCatalogue.Level, PyramidTheme.Sandstone)
{
    /// <summary>The heights of the way in at the top of the stair, of the stair's foot, and of the floor.</summary>
    internal const float Landing = 6, Stair = 3, Floor = 0;

    internal const float LeftGate = -5.2f, RightGate = 24.2f;
    internal const float OldManAt = -18, SecretGateAt = -27;

    /// <summary>The edges of the pit under the bridges, and its bottom.</summary>
    internal const float PitLeft = -1.7f, PitRight = 20.7f, PitBottom = -8;

    private const float Top = 22, Bottom = -4; // of the stair's and the beating floor's bounds
    private const float StairFoot = 80, Crossing = 90, Landmark = 104, Dip = 110, DipEnd = 118, FlightFoot = 128;
    private const float FlightTop = 140, WayIn = 168;
    private const float BeatsFrom = 31, BeatsTo = 66;
    private const float DipDepth = 2.5f, BeatsDepth = 1.2f;

    /// <summary>Units above its ground of the hub of a scarab on its post.</summary>
    private const float ScarabHub = 2.2f;

    /// <summary>Units of wall above each gate, up out of sight.</summary>
    private const float Lintel = 20;

    private const float LintelWidth = 2.8f, GateThickness = 0.5f; // units

    /// <summary>Units beyond the secret gate of the way out.</summary>
    private const float ExitBeyondGate = 4;

    /// <summary>Where the left gate's counterweight comes to rest: a step out of the pit for who sank in it.</summary>
    private static readonly Spot Counterweight = (4.4f, -3.6f);

    /// <summary>The middle of each beating platform's top, in the order in which they are lit.</summary>
    private static readonly Spot[] Beats =
    [
        (63.5f, 0), (59.5f, 1.4f), (55.8f, 2.8f), (52, 4.2f), (48.3f, 3.2f), (45, 1.4f), (41.4f, 0.2f),
        (44, 3.6f), (40, 6.2f), (36.4f, 4.4f), (32.8f, 2.4f),
    ];

    /// <summary>The sill of the twins' door, in the middle of the arena's back wall.</summary>
    private static readonly Spot DoorSill = (9.5f, 2.4f);

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(StairFoot - 3, Bottom, WayIn - 2, Top);
        var beatsBound = level.Bounds(23, Bottom, StairFoot + 4, Top - 4);
        var arenaBound = level.Bounds(-34, -9.5f, 28.5f, 13.5f);

        TheVisitorsStair(level);
        var platforms = TheBeatingFloor(level);
        TheReception(level);
        var bridges = TheArena(level);
        var (oldMan, secretGate, dust) = TheSittingRoom(level);
        HallOfShouldAndCouldScenery.Dress(level);

        var (door, voderudur, daziravuz) = SnakeDoor(level, DoorSill);
        level.Exit(SecretGateAt - ExitBeyondGate, SandLiftCatalogue.Level.SceneName);
        return new Level2d
        {
            levelBound1 = beatsBound,
            levelBound2 = arenaBound,
            platforms = platforms,
            bridges = bridges,
            gateLeft = Gate(level, "Left gate", LeftGate, Floor, Counterweight),
            gateRight = Gate(level, "Right gate", RightGate, Floor),
            snakeDoor = door,
            voderudurContainer = voderudur,
            daziravuzContainer = daziravuz,
            snake1Prefab = TwinSnakes.Voderudur,
            snake2Prefab = TwinSnakes.Daziravuz,
            bossTitle = TwinSnakes.TitleCard.Place(level.Root),
            projectilesContainer = level.Root.AddChild("Projectiles"),
            firePrefab = SnakeSpit.Fire,
            bombPrefab = SnakeSpit.Bomb,
            fireLaunchPrefab = SnakeSpit.FirePuff,
            bombLaunchPrefab = SnakeSpit.BombPuff,
            fireHitPrefab = SnakeSpit.FireHit,
            bombHitPrefab = SnakeSpit.BombHit,
            bridgeDarkHitPrefab = SnakeSpit.DarkBreak,
            bridgeLightHitPrefab = SnakeSpit.LightBreak,
            fireTargetPrefab = SnakeSpit.FireTarget,
            bombTargetPrefab = SnakeSpit.BombTarget,
            oldManMummy = oldMan.Owner.FindChild("Figure")!,
            oldManMummyAnimator = oldMan,
            secretGate = secretGate,
            secretDoorEffects = dust,
            cutSceneOldMan = level.Root.AddCutScene("2d_oldman"),
            ambiencePyramid = Assets.Music("Music/pyramid.score"),
            bgmBossSnakePre = Assets.Music("Music/snakes-waiting.score"),
            bgmBossSnake = Assets.Music("Music/snakes.score"),
            sfxEarthquake = Assets.Effect("sfx_earthquake"),
            sfxTunnelOpen = Assets.Effect("sfx_tunnel_open"),
            sfxRhytmicPlatform = Assets.Effect("sfx_rhythmic_platform"),
            sfxGate = Assets.Effect("sfx_arena_gate"),
            audioBridges = Assets.Effect("sfx_bridges_rise"),
            voVoderudur = Assets.Effect("vo_voderudur"),
            voDaziravuz = Assets.Effect("vo_daziravuz"),
            voVoderudurAfterShoot = Assets.Effect("vo_voderudur_after"),
            voDaziravuzAfterShoot = Assets.Effect("vo_daziravuz_after"),
            sfxVoderudurShoot = Assets.Effect("sfx_voderudur_spit"),
            sfxDaziravuzShoot = Assets.Effect("sfx_daziravuz_spit"),
        };
    }

    /// <summary>Something to step over, then spears that keep time, then platforms that come and go.</summary>
    private static void TheVisitorsStair(LevelBuilder level)
    {
        level.Course(from: StairFoot);
        level.Slope(to: (StairFoot + 4, Stair));
        level.Floor(to: Crossing);
        level.Pit(to: Landmark, SundayCactus);
        level.Floor(to: Dip);
        level.Floor(to: DipEnd, top: Stair - DipDepth);
        level.Floor(to: FlightFoot, top: Stair);
        level.Slope(to: (FlightTop, Landing));
        level.Floor(to: WayIn);

        level.Start(157, facingRight: false);
        level.Row(SundayCactus, 146, 147.4f);
        level.Place(PointedRemark, 141.6f).Beats(shown: 1, hidden: 1.6f);
        for (int i = 0; i < 3; i++)
            level.Place(PointedRemark, 124.6f - 1.2f * i).Beats(shown: 1.1f, hidden: 1.5f, after: 0.15f * i);

        // The dip teaches the blinking platforms, and can be climbed out of; the crossing has cacti and a censer.
        level.Platform(112.8f, 115.2f, top: Stair).Blinks(shown: 1.6f, hidden: 1.2f);
        ScarabOnPost(level, 107.2f, degreesPerSecond: 50);
        level.Memento(TeaCosy, (104.6f, 9.2f));
        level.Platform(99.4f, 101.8f, top: 3.4f).Blinks(shown: 1.8f, hidden: 1.2f);
        level.Platform(94.8f, 97.2f, top: 4).Blinks(shown: 1.8f, hidden: 1.2f, phase: 0.45f);
        level.Place(AirFreshener, (97.6f, 6.4f)).Swings(degrees: 25, period: 3, length: 6, phase: 0.17f)
            .HiddenInGoldfishRuns();
    }

    /// <summary>Eleven platforms over a pit, each lit on the beat, and each for less time than the last.</summary>
    private static List<RythmicPlatform> TheBeatingFloor(LevelBuilder level)
    {
        level.Course(from: BeatsFrom);
        level.Pit(to: BeatsTo, SundayCactus, depth: BeatsDepth);
        level.Floor(to: StairFoot);

        level.Sensor(78.5f, nameof(Level2d.SensorChangeLevelBound1Touched));
        level.Checkpoint(72, facingRight: false);
        var first = Rect.Around(Beats[0], new(SlabWidth, 0)) with { Bottom = -BeatsDepth, Top = Top };
        level.Sensor(first, nameof(Level2d.SensorStartPlatformTouched));
        level.Memento(Crossword, (59.5f, 6.3f));
        return [.. Beats.Select((at, i) => BeatingPlatform(level, at, phase: i / 3f))];
    }

    /// <summary>The way into the arena: a lamp, the twins' music, and the ledge on which they are met.</summary>
    private static void TheReception(LevelBuilder level)
    {
        level.Course(from: PitRight);
        level.Floor(to: BeatsFrom);
        level.Sensor(27.4f, nameof(Level2d.SensorChangeLevelBound2Touched));
        level.Checkpoint(26.6f, facingRight: false);
        level.Sensor(24.9f, nameof(Level2d.SensorBGMSnakeStarted));
        level.Sensor(22.5f, nameof(Level2d.SensorStartBossTouched));
        level.Wall(RightGate - GateThickness, GateHeight, RightGate - GateThickness + LintelWidth, Lintel);
    }

    /// <summary>A pit of cacti under fourteen bridges, which wait six units down until the twins come out.</summary>
    private static List<SceneObject> TheArena(LevelBuilder level)
    {
        level.Course(from: PitLeft);
        level.Pit(to: PitRight, SundayCactus, depth: Floor - PitBottom);
        return [.. Enumerable.Range(0, Level2d.NUM_GRID).Select(i => Bridge(level, i, Floor))];
    }

    /// <summary>The old man's room, past the left gate, and the piece of wall that is a way on.</summary>
    private static (Animator OldMan, Animator SecretGate, SecretDoorEffects Dust) TheSittingRoom(LevelBuilder level)
    {
        level.Course(from: -40);
        level.Floor(to: PitLeft);
        level.Wall(LeftGate + GateThickness - LintelWidth, GateHeight, LeftGate + GateThickness, Lintel);
        level.Sensor(-7.6f, nameof(Level2d.SensorChangeLevelBound2Touched));
        level.Checkpoint(-9.6f, facingRight: false);
        level.Sensor(-14.6f, nameof(Level2d.SensorCutSceneOldManTriggered));

        var oldMan = OldMan.Template.Place(level.Root, OldManAt, Floor);
        oldMan.Owner.OnLayer(SortLayer.Scenery).GroupOrder = 4;
        oldMan.Owner.FindChild("Figure")!.Scaled(Level2d.MummyScale);
        var (gate, dust) = SecretGate(level, SecretGateAt, Floor);
        return (oldMan, gate, dust);
    }

    private static void ScarabOnPost(LevelBuilder level, float x, float degreesPerSecond)
    {
        level.Prop(HallOfShouldAndCouldArena.Art["post"], x, order: -1);
        level.Place(LuckyScarab, (x, level.GroundAt(x) + ScarabHub)).Spins(degreesPerSecond);
    }
}
