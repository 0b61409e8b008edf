using static Mournvale.Content.BoilerOfficeThings;

namespace Mournvale.Content;

/// <summary>Level 1d: everything on the boiler floor keeps a beat, and so does the manager at the end of it.</summary>
public sealed class BoilerOfficeScene() : LevelScene(BoilerOfficeCatalogue.Level, BoilerFloor)
{
    internal const float BoilerTop = 11, Gate = 304, Carpet = 336, BackDoor = 381, End = 402;

    private const float Roof = 24, Bottom = -3.4f;
    private const float Quake = 224, Desk = Carpet + 13.5f;

    /// <summary>High enough for two jumps to stay under the pipes that still hang.</summary>
    private const float TunnelCeiling = 8.7f;

    private const float PipeWarning = 0.7f; // seconds
    private const float OutOfSight = 2; // units of floor and wall beyond the end of the level
    private const float VentAboveLedge = 0.8f; // units

    /// <summary>A little less than the hero runs between two pipes, so that he gains on them slowly.</summary>
    private const float PipeLength = 2.25f;

    private const int PipeCount = 24;

    private static readonly string[] Cries = ["sfx_vuzerer_bellow", "sfx_vuzerer_whistle", "sfx_vuzerer_bark"];

    private static Theme BoilerFloor => Stage1Theme.Hall with { Frieze = Art["iron-frieze"] };

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, Bottom, End, Roof);
        level.Ambience("amb_boiler", 0.6f);

        TheStokehole(level);
        FurnaceRow(level);
        TheGreatBoiler(level);
        TheAshPit(level);
        var pipes = ThePipeline(level);
        var lamp = TheOffice(level);
        BoilerOfficeScenery.Dress(level);
        ManagersOffice.Furnish(level);

        var root = level.Root;
        level.ScriptedExit(SceneNames.Ending).faderColor = Palette.Ink; // the result sheet also opens out of this colour
        return new Level1d
        {
            fallingPipes = pipes,
            lastFallingPipes = TheWaterMain(level),
            fallingPipesDust = BoilerOfficeScenery.AddFallingGrit(level),
            checkPointBoss = lamp,
            bossGateLeft = BoilerOfficeArena.Barrier(level, "Gate", "shutter", Gate - 0.6f),
            bossBoundLeft = level.Solid(Gate - 1, 0, Gate, Roof),
            bossBoundRight = BoilerOfficeArena.Barrier(level, "Back door", "shutter", BackDoor),
            bossBound = BoilerOfficeArena.Barrier(level, "Cabinets", "drawer", Carpet),
            bossRuins = BoilerOfficeArena.Ruins(level),
            bossFireBackground = BoilerOfficeArena.FireBehind(level, Gate + 4, End),
            bossFireForeground = BoilerOfficeArena.FireInFront(level, Gate - 20, End, Bottom - 0.2f),
            bossHuman = VuzererMan.AtHisDesk.Place(root, Desk),
            bossEvolving = VuzererMan.Evolving.Place(root, Desk),
            bossEvolvingEffect = VuzererMan.Tantrum.Place(root, Desk),
            bossTitle = VuzererMan.TitleCard.Place(root),
            boss = VuzererBull.Place(level, Carpet + 16),
            grimReaper = root.AddGrim(BackDoor, 0, facesRight: true),
            warpPortal = root.AddWarpPortal(ground: 0),
            cutSceneBoss = root.AddCutScene("1d_vuzerer"),
            cutSceneGrim = root.AddCutScene("1d_grim"),
            bgmBossAudio = Assets.Music("Music/boiler-office.score"),
            bgmBossBattleAudio = Assets.Music("Music/vuzerer.score"),
            bgmAudio = Assets.Music("Music/story-intro.score"),
            sfxEarthquake = Assets.Effect("sfx_earthquake"),
            sfxGate = Assets.Effect("sfx_gate_slam"),
            SFXBossEvolve = Assets.Effect("sfx_vuzerer_evolve"),
            SFXBossCrash = Assets.Effect("sfx_vuzerer_crash"),
            voBossIntro = Assets.Effect("sfx_vuzerer_laugh"),
            voBossCharges = [.. Cries.Select(Assets.Effect)],
        };
    }

    /// <summary>One vent to watch, and then three that go off at a runner's pace.</summary>
    private static void TheStokehole(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 18);
        level.Start(0);
        level.Place(Steam, 8).Beats(shown: 1, hidden: 1.6f, after: 1.6f);
        CoalPit(level, to: 22.5f);
        level.Floor(to: 40);
        for (int i = 0; i < 3; i++)
            level.Place(Steam, 28 + 4 * i).Beats(shown: 1.1f, hidden: 1.5f, after: 0.5f * i);
        level.Slope(to: (46, 2.4f));
        level.Floor(to: 51);
        level.GoldfishCheckpoint(47.5f);
    }

    /// <summary>The furnace spits along the floor: a rehearsal for jumping over what comes at him.</summary>
    private static void FurnaceRow(LevelBuilder level)
    {
        const float Mouth = 0.7f; // units up the furnace, where the cinders come out
        level.Floor(to: 81, top: 0);
        level.Solid(76, 0, level.CourseEnd, 4); // the furnace, at the brink of the coals
        foreach (float phase in new[] { 0, 0.5f })
            level.Place(Cinder, (77, Mouth)).Streams(to: (50, Mouth), speed: 8, period: 3.6f, phase);
        level.Ledge(71.5f, 74.5f, top: 2.3f, hangsFrom: Roof);

        level.Ledge(70.5f, 73.5f, top: 6.6f, hangsFrom: Roof);
        level.Platform(64, 66.5f, top: 7.2f, hangsFrom: Roof).Crumbles();
        level.Memento(DeskCactus, (65.8f, 12.6f));

        // Stepping stones in the coals stand apart from the course, which goes on at the rim's height.
        CoalPit(level, to: 107, rim: 2.2f);
        level.Floor(85, 90.5f, top: 3);
        level.Place(Steam, 89.6f).Beats(shown: 1, hidden: 1.6f);
        level.Floor(94, 96.6f, top: 2.8f);
        level.Place(Steam, 95.3f).Beats(shown: 1, hidden: 1.6f, after: 0.7f);
        level.Platform(100, 103.2f, top: 2.8f, hangsFrom: Roof).Crumbles();
        level.Floor(to: 110);
        level.Floor(to: 126, top: 0);
        level.Checkpoint(114);
    }

    /// <summary>Up its side, where the vents blow across the ledges, and over the works on its back.</summary>
    private static void TheGreatBoiler(LevelBuilder level)
    {
        // Heights of a cog's hub as it rolls along the top, and as it sinks into it and rises out of it.
        const float Rolling = BoilerTop + 0.1f, Sunk = BoilerTop + 0.4f, Risen = BoilerTop + 5;
        float side = level.CourseEnd;
        level.Floor(to: 158, top: BoilerTop);
        VentedLedge(level, side, top: 2.4f, after: 0);
        level.Ledge(117, 120.5f, top: 4.7f, hangsFrom: Roof);
        VentedLedge(level, side, top: 7, after: 1.2f).HiddenInGoldfishRuns();

        level.GoldfishCheckpoint(128);
        Cog(level, from: (133, Rolling), to: (141, Rolling), period: 4);
        Cog(level, from: (146.5f, Sunk), to: (146.5f, Risen), period: 3.2f);
        Cog(level, from: (153, Sunk), to: (153, Risen), period: 3.2f, phase: 0.75f);
        level.Memento(LeavingCard, (149.75f, BoilerTop + 6.2f));
        level.Slope(to: (168, 4));
        level.Floor(to: 174);
        level.GoldfishCheckpoint(170.5f);
    }

    /// <summary>Cinders leap between the ledges, and the ledges get worse.</summary>
    private static void TheAshPit(LevelBuilder level)
    {
        CoalPit(level, to: 202);
        level.Ledge(178, 182, top: 4.5f, hangsFrom: Roof);
        level.Platform(186, 190.5f, top: 4.8f).Tilts(degrees: 12, period: 3.6f);
        level.Platform(194.5f, 198, top: 4.5f, hangsFrom: Roof).Crumbles();
        LeapingCinder(level, 176, phase: 0);
        LeapingCinder(level, 184, phase: 0.65f);
        LeapingCinder(level, 192.5f, phase: 0.3f);
        LeapingCinder(level, 200, phase: 0).HiddenInGoldfishRuns();
        level.Floor(to: 206);
        level.Slope(to: (213, 0));
        level.Floor(to: PipeEdge(5));
        level.Checkpoint(217);
    }

    /// <summary>The pipes come down on his heels, over ground that must be taken without stopping.</summary>
    private static List<FallingObstacle> ThePipeline(LevelBuilder level)
    {
        level.Wall(Quake - 2, TunnelCeiling, Gate, Roof);
        level.Sensor(Quake, nameof(Level1d.SensorFallingPipesTriggered));
        CoalPit(level, to: PipeEdge(7));
        level.Floor(to: PipeEdge(15));
        level.Floor(PipeEdge(10), PipeEdge(12), top: 1.1f);
        CoalPit(level, to: PipeEdge(17));
        level.Floor(to: End + OutOfSight);
        level.Floor(PipeEdge(20), PipeEdge(21), top: 1.5f);

        return [.. Enumerable.Range(0, PipeCount).Select(i => level
            .Place(Pipe, (PipeEdge(i) + PipeLength / 2, TunnelCeiling - 0.85f))
            .HangsFrom(TunnelCeiling)
            .Falls(onto: i is 5 or 6 or 15 or 16 ? -LevelBuilder.PitDepth : null)
            .Warns(PipeWarning)
            .As<FallingObstacle>())];
    }

    /// <summary>After a hush it lands just where he would be, had he kept running.</summary>
    private static FallingObstacle TheWaterMain(LevelBuilder level) =>
        level.Place(WaterMain, (294.5f, TunnelCeiling - 1.2f)).HangsFrom(TunnelCeiling).Falls().Warns(PipeWarning)
            .As<FallingObstacle>();

    /// <summary>Long enough for a bull to come from either side. Returns the lamp at the edge of the carpet.</summary>
    private static KovCheckPoint TheOffice(LevelBuilder level)
    {
        level.Wall(Gate, BoilerOfficeArena.Ceiling, End + OutOfSight, Roof);
        level.Sensor(Gate + 2, nameof(Level1d.SensorBossGateTriggered));
        level.Sensor(Gate + 12, nameof(Level1d.SensorBossMusicTriggered));
        level.Sensor(Carpet, nameof(Level1d.SensorBossTriggered));
        level.Sensor(BackDoor + 8, nameof(Level1d.SensorCutSceneGrimTriggered));
        level.Sensor(BackDoor + 14, nameof(Level1d.SensorEndTriggered));
        return level.Checkpoint(Carpet - 1, zone: new(-1.2f, 0, -0.6f, 8));
    }

    private static float PipeEdge(int pipe) => Quake + 0.4f + PipeLength * pipe;

    /// <summary>A pit of burning coal in the course, on to an x.</summary>
    private static void CoalPit(LevelBuilder level, float to, float? rim = null)
    {
        float from = level.CourseEnd;
        var coals = level.Pit(to: to, BurningIssues, rim: rim).Owner;
        coals.AddGlow(0, 0.8f, 1, Palette.Firelight.WithAlpha(0.45f), order: -3).Scaled((to - from) * 0.7f, 3)
            .Glimmers(0.7f, 1.3f);
        coals.AddAt(0, 0.6f, new ParticleEmitter(Particles.Embers with
        {
            Rate = 1.5f * (to - from),
            Area = new(to - from, 0),
        }));
    }

    /// <summary>A ledge on the boiler's side, and a vent above it that blows across it.</summary>
    private static PlacedHazard VentedLedge(LevelBuilder level, float side, float top, float after)
    {
        level.Ledge(122.4f, side, top: top);
        return level.Place(Steam, (side, top + VentAboveLedge)).Turned(90).Beats(shown: 1, hidden: 2.2f, after: after);
    }

    private static PlacedHazard LeapingCinder(LevelBuilder level, float x, float phase) =>
        level.Place(Cinder, (x, 1)).Patrols(to: (x, 8.4f), period: 2.8f, phase);

    private static void Cog(LevelBuilder level, Spot from, Spot to, float period, float phase = 0)
    {
        var cog = level.Place(DailyGrind, from).Patrols(to, period, phase);
        if (from.X == to.X)
            cog.Carrier.AddRod(0, 6, thickness: 2);
    }
}
