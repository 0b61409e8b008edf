using static Mournvale.Content.UndertowHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 5d: on his borrowed wings Pell flies down through the caves, past the teeth, the roost, a curtain of drips and
/// a long fall of slate, along a low tunnel, into the echo chamber where Zirazudo sleeps. The chamber walls itself in,
/// he wakes, and for 41.8 seconds he shouts, charges and sends out snakes, until his own walls have had enough of him.
/// </summary>
public sealed class LastWordScene() : LevelScene(LastWordCatalogue.Level, UndertowTheme.Caves)
{
    internal const float Chamber = 206, End = 290;

    private const float Roof = 15, EntranceRoof = 10.5f, CurtainRoof = 10, SlateRoof = 8, TunnelRoof = 8;
    private const float Top = 15.8f, Bottom = -2.6f;
    private const float TunnelFrom = 146, TunnelTo = 197;
    private const float FarewellAt = Chamber + LastWordArena.Width + 14;

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Winged;
        var entrance = level.Bounds(-12, -1, 26, EntranceRoof + 0.5f);
        var caves = level.Bounds(14, Bottom, End, Top);
        var tunnel = level.Bounds(TunnelFrom - 6, -1.2f, TunnelTo + 6, TunnelRoof + 1.8f);
        var arena = level.Bounds(Chamber, -LastWordArena.Below, Chamber + LastWordArena.Width,
            LastWordArena.Height - LastWordArena.Below);
        level.Ambience("amb_caves", 0.5f, "sfx_cave_drop");

        TheWayIn(level);
        TheTeeth(level);
        TheRoost(level);
        TheDripCurtain(level);
        TheSlateFall(level);
        TheTunnel(level);
        var chamber = TheChamber(level);
        TheWayOn(level);
        LastWordScenery.Dress(level);

        level.Sensor(24, nameof(Level5d.SensorChangeLevelBound1Touched));
        level.Sensor(TunnelFrom, nameof(Level5d.SensorChangeLevelBound2Touched));
        level.Sensor(TunnelTo, nameof(Level5d.SensorChangeLevelBound1Touched));
        level.Sensor(Chamber + 3.5f, nameof(Level5d.SensorBossStartTriggered));
        level.Sensor(FarewellAt, nameof(Level5d.SensorCutSceneGrim2Triggered));

        var root = level.Root;
        level.ScriptedExit(Stage5Catalogue.Stage.Levels[4].SceneName);
        var boss = Zirazudo.Place(level, chamber.Charges);
        return new Level5d
        {
            levelBound0 = entrance,
            levelBound1 = caves,
            levelBound2 = tunnel,
            levelBoundBoss = arena,
            cutSceneGrim1a = root.AddCutScene("5d_grim_door"),
            cutSceneGrim1b = root.AddCutScene("5d_grim_door_after"),
            cutSceneGrim2a = root.AddCutScene("5d_grim_silence"),
            cutSceneGrim2b = root.AddCutScene("5d_grim_silence_after"),
            cutSceneZirazudo = root.AddCutScene("5d_zirazudo"),
            grimReaper1 = root.AddGrim(8, 0),
            grimReaper2 = root.AddGrim(FarewellAt + 7, 0),
            screenEnder = LastWordScenery.Hush(level),
            bossZirazudo = boss,
            bossZirazudoEvolving = Zirazudo.Sleeping(level, boss.Position),
            bossZirazudoBorders = chamber.Walls,
            snakes = chamber.Snakes,
            bossTitle = Zirazudo.TitleCard.Place(root),
            bossProjectiles0 = chamber.Shots[0],
            bossProjectiles1 = chamber.Shots[1],
            bossProjectiles2 = chamber.Shots[2],
            bossSnakes0 = chamber.Volley[0],
            bossSnakes1 = chamber.Volley[1],
            bossSnakes2 = chamber.Volley[2],
            bossSnakes3 = chamber.Volley[3],
            bgmBossAudio = Assets.Music("Music/last-word-waiting.score"),
            bgmBossBattleAudio = Assets.Music("Music/last-word.score"),
            sfxLevelEnd = Assets.Effect("sfx_last_word_hush"),
            sfxBossPunchStart = Assets.Effect("sfx_zirazudo_wakes"),
            sfxBossLose = Assets.Effect("sfx_zirazudo_gives_up"),
            sfxBossBorderBuild = Assets.Effect("sfx_zirazudo_walls_rise"),
            sfxBossBorderDestroyed = Assets.Effect("sfx_zirazudo_walls_fall"),
            footStepDefault = FootSteps.Dust,
        };
    }

    /// <summary>The mouth of the caves, where the Reaper waits, and an unsent reply behind the hero.</summary>
    private static void TheWayIn(LevelBuilder level)
    {
        level.Course(from: -14);
        level.Floor(to: 28);
        level.Start(0);
        level.Wall(-14, EntranceRoof, 22, Roof + 4);
        level.Wall(-14, 0, -12, Roof + 4);
        level.Memento(LastWordThings.DraftReply, (-8.5f, 7.5f));
    }

    /// <summary>Stalagmites along the floor, and two stalactites that let go as he comes under them.</summary>
    private static void TheTeeth(LevelBuilder level)
    {
        level.Wall(22, Roof, End + 4, Roof + 6);
        level.Pit(to: 33, LowBlow);
        level.Floor(to: 36);
        level.Pit(to: 41, LowBlow);
        level.Floor(to: 50);
        level.StalactiteOver(34.5f, Roof, whenHeroReaches: 29);
        level.StalactiteOver(43, Roof, whenHeroReaches: 37.5f);
        level.Checkpoint(47);
    }

    /// <summary>Bats that rise and fall in their columns from the floor to the roof, to be slipped between.</summary>
    private static void TheRoost(LevelBuilder level)
    {
        level.Floor(to: 74);
        Bat(level, 56, phase: 0);
        Bat(level, 62, phase: 0.5f);
        Bat(level, 68, phase: 0.2f);
    }

    /// <summary>Under a lower roof, drips come down in a row, with a memento up in a crack between them.</summary>
    private static void TheDripCurtain(LevelBuilder level)
    {
        level.Floor(to: 96);
        level.Wall(74, CurtainRoof, 83, Roof);
        level.Wall(87, CurtainRoof, 96, Roof);
        foreach (var (x, phase) in new[] { (77f, 0f), (80.5f, 0.35f), (89.5f, 0.7f), (93f, 0.1f) })
            level.DripFrom(x, CurtainRoof, 0, period: 1.6f, phase);
        level.Memento(LastWordThings.DebatingCup, (85, 12.6f));
    }

    /// <summary>A long pit of fallen slate under a low roof of stalactites: flown through in a steady line.</summary>
    private static void TheSlateFall(LevelBuilder level)
    {
        level.Floor(to: 102);
        level.Checkpoint(96.5f);
        level.Pit(to: 132, SharpWords);
        level.Wall(106, SlateRoof, 130, Roof);
        level.Row(CuttingRemark, (106.5f, SlateRoof), (129.5f, SlateRoof));
        level.Floor(to: 150);
    }

    /// <summary>A low tunnel, seen close: a bat that paces it, stalagmites, and a stalactite that drops.</summary>
    private static void TheTunnel(LevelBuilder level)
    {
        level.Wall(TunnelFrom - 4, TunnelRoof, TunnelTo, Roof);
        level.Floor(to: 158);
        level.Pit(to: 163, LowBlow);
        level.Floor(to: 175);
        level.Place(HangersOn, (171, 3.6f)).Paces(to: (165, 3.6f), speed: 3);
        level.Floor(to: 182);
        level.StalactiteOver(179, TunnelRoof, whenHeroReaches: 175.5f);
        level.Pit(to: 188, LowBlow);
        level.Floor(to: Chamber - 2);
        level.Checkpoint(TunnelTo + 4);
    }

    private static LastWordArena.Chamber TheChamber(LevelBuilder level)
    {
        level.Floor(to: Chamber + LastWordArena.Width + 2);
        return LastWordArena.Build(level, Chamber);
    }

    /// <summary>Past the broken walls, to where the Reaper is waiting with the quiet.</summary>
    private static void TheWayOn(LevelBuilder level)
    {
        level.Floor(to: End + 4);
        level.Wall(End, 0, End + 4, Roof + 4);
    }

    private static void Bat(LevelBuilder level, float x, float phase) =>
        level.Place(HangersOn, (x, 1.8f)).Patrols(to: (x, Roof - 2.2f), period: 3.2f, phase);
}
