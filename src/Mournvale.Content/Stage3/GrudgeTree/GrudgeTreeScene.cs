using static Mournvale.Content.GrudgeTreeThings;
using static Mournvale.Content.OvergrowthHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 3g: along the roots to where Rudi waits, and then a run right past Duzovado, the tree that grew from every
/// promise Pell broke: over his columns of jites, under the rain of his seeds, and over the columns that rise to his
/// beat. Beyond him, a climb up to the way out.
/// </summary>
public sealed class GrudgeTreeScene() : LevelScene(GrudgeTreeCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float Bank = 3.2f, Step = 1.5f;
    internal const float TreeAt = 27; // units: the middle of his trunk
    internal const float RudiAt = 12.6f, RevealAt = 8.5f, FightCheckpoint = 8.2f;
    internal const float End = 112;

    /// <summary>Where the columns of battle 1 begin, and the units between them: a hero fits in each gap.</summary>
    private const float FirstWaveColumn = 15, WavePitch = 3;

    private const int WaveColumns = 6;
    private const float RainSensor = 31.5f;

    /// <summary>The middle of the row of spawn points of his seeds, and its height: they fall from 15 above it.</summary>
    private const float RainAt = 41, RainContainer = -2;

    private const float PatternSensor = 55.3f;

    /// <summary>Where the columns of battle 3 begin, and the units between them: a hero fits on each.</summary>
    private const float FirstPatternColumn = 57.2f, PatternPitch = 1.6f;

    private const int PatternColumns = 13;
    private const float EndSensor = 77.5f;
    private const float ExitInset = 6; // units before the end
    private const float EndBeyond = 4; // units of floor past the end

    private const float Bough = 6.6f; // units above the ground, where seed pods hang

    /// <summary>
    /// The view's bottom and top in the fight, in which the seeds show as soon as they fall, the jites on his bough
    /// show whole, and the ground shows between the hero's feet and the bar.
    /// </summary>
    private const float FightBottom = -3.2f, FightTop = FightBottom + 2 * Level3g.FightZoom;

    /// <summary>The view's bottom and top in the reveal and at the end: the ground shows above the cinema's bar.</summary>
    private const float RevealBottom = FightBottom, RevealTop = RevealBottom + 2 * Level3g.RevealZoom;

    /// <summary>
    /// Where his minions sit, from the foot of his trunk: in his crown, along his bough, and on the ground beyond the
    /// last columns, where they have come to watch Pell try to get past.
    /// </summary>
    private static readonly Spot[] Minions =
    [
        (-12, 16.2f), (-7, 19.5f), (-2.5f, 16), (3, 20.5f), (8, 17), (9.5f, 13.6f), (15, 14), (20.5f, 14.2f),
        (26, 13.9f), (52.3f, 0.9f), (53.6f, 1), (55, 0.9f), (57.8f, 0.95f),
    ];

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-108, -2.7f, TreeAt + 10, 30);
        var revealBound = level.Bounds(-2, RevealBottom, 50, RevealTop);
        var battle1Bound = level.Bounds(2, FightBottom, End, FightTop);
        var battle2Bound = level.Bounds(22, FightBottom, End, FightTop);
        var battle3Bound = level.Bounds(46, FightBottom, End, FightTop);
        var endBound = level.Bounds(44, RevealBottom, 88, RevealTop);
        var afterBound = level.Bounds(44, -2.7f, End + EndBeyond, 24);
        level.Ambience("amb_drawn_woods", 0.4f, "sfx_woods_bird", "sfx_woods_knock");

        TheRootsEdge(level);
        TheRootBank(level);
        TheFallenPods(level);
        var (sensor, checkpoint) = UnderTheTree(level);
        var jites1 = TheWaves(level);
        var seeds = level.Root.AddChild("Seeds", RainAt, RainContainer);
        var jites3 = ThePatterns(level);
        TheWayUp(level);
        GrudgeTreeScenery.Dress(level);

        var tree = GrudgeTreePuppet.Build(level.Root, TreeAt, Minions);
        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[8].SceneName);
        return new Level3g
        {
            levelBound1 = revealBound,
            levelBound2a = battle1Bound,
            levelBound2b = battle2Bound,
            levelBound2c = battle3Bound,
            levelBound3 = endBound,
            levelBound4 = afterBound,
            rudiSpawn = GrudgeTreePuppet.Eruption(level.Root, TreeAt - 5),
            duzovado = tree,
            sensorBoss = sensor,
            checkPointBoss = checkpoint,
            bossTitle = GrudgeTreePuppet.TitleCard.Place(level.Root),
            duzovadoProjectilePrefab = Seed,
            containerProjectiles = seeds,
            jites1 = jites1,
            jites3 = jites3,
            bgmDefault = Assets.Music("Music/grudge-tree.score"),
            bgmBossAudio = Assets.Music("Music/duzovado.score"),
            bgmBossBattleAudio = Assets.Music("Music/duzovado-battle.score"),
            sfxDuzovadoRudiReveal = Assets.Effect("sfx_grudge_tree_erupts"),
            sfxDuzovadoAttacks =
            [
                Assets.Effect("sfx_grudge_tree_shout_1"), Assets.Effect("sfx_grudge_tree_shout_2"),
                Assets.Effect("sfx_grudge_tree_shout_3"),
            ],
            sfxDuzovadoAttackWave = Assets.Effect("sfx_grudge_tree_wave"),
            sfxDuzovadoProjectile = Assets.Effect("sfx_grudge_tree_volley"),
            cutSceneRudi = level.Root.AddCutScene("3g_rudi"),
            cutSceneDuzoVado = level.Root.AddCutScene("3g_duzovado"),
            cutSceneDuzoVadoEnd = level.Root.AddCutScene("3g_duzovado_end"),
        };
    }

    /// <summary>Where the roots begin: a bramble pit to jump, and a flytrap to wait for.</summary>
    private static void TheRootsEdge(LevelBuilder level)
    {
        level.Course(from: -112);
        level.Floor(to: -84);
        level.Start(-98);
        level.Pit(to: -80, RainCheck);
        level.Floor(to: -66);
        level.Place(SnapJudgement, -72).Beats(shown: 1.1f, hidden: 1.8f);
    }

    /// <summary>Up onto a bank of roots where spiders let themselves down, with the conker on a root above.</summary>
    private static void TheRootBank(LevelBuilder level)
    {
        level.Floor(to: -61, top: Step);
        level.Floor(to: -40, top: Bank);
        level.SpiderOver(-57, Bank, phase: 0);
        level.SpiderOver(-45.5f, Bank, phase: 0.5f);
        level.Ledge(-52, -49, top: Bank + 3.4f);
        level.Memento(Conker, (-50.5f, Bank + 5.6f));
        level.Checkpoint(-42, Bank);
        level.Slope(to: (-34, 0));
    }

    /// <summary>Brambles, seed pods that drop from the boughs, and a flytrap, on the way to the tree.</summary>
    private static void TheFallenPods(LevelBuilder level)
    {
        level.Floor(to: -27);
        level.Pit(to: -22, RainCheck);
        level.Floor(to: End + EndBeyond);
        level.GoldfishCheckpoint(-19.5f);
        level.PodOnBough(-15, Bough, whenHeroReaches: -18.5f);
        level.PodOnBough(-9, Bough, whenHeroReaches: -10.5f).HiddenInGoldfishRuns();
        level.Place(SnapJudgement, -2).Beats(shown: 1, hidden: 1.6f);
    }

    /// <summary>Rudi's tuft, the sensor that wakes the tree, and the checkpoint that every later life begins at.</summary>
    private static (KovSensor, KovCheckPoint) UnderTheTree(LevelBuilder level) =>
        (level.Sensor(RevealAt, nameof(Level3g.SensorStartDuzovadoTouched)), level.Checkpoint(FightCheckpoint));

    /// <summary>Battle 1: columns with room between them, rising in waves from either end and then by turns.</summary>
    private static List<DuzovadoRudiAttack> TheWaves(LevelBuilder level)
    {
        var columns = Enumerable.Range(0, WaveColumns)
            .Select(i => Column(level.Root, FirstWaveColumn + WavePitch * i, 0)).ToList();
        level.Sensor(RainSensor, nameof(Level3g.SensorStartBossBattlePhase2Touched));
        return columns;
    }

    /// <summary>Battle 3: columns side by side, of which a pattern rises on every beat.</summary>
    private static List<DuzovadoRudiAttack> ThePatterns(LevelBuilder level)
    {
        level.Sensor(PatternSensor, nameof(Level3g.SensorStartBossBattlePhase3Touched));
        var columns = Enumerable.Range(0, PatternColumns)
            .Select(i => Column(level.Root, FirstPatternColumn + PatternPitch * i, 0)).ToList();
        level.Sensor(EndSensor, nameof(Level3g.SensorEndDuzovadoTouched));
        return columns;
    }

    /// <summary>Beyond him, logs up to where the IOU was left, and the way on up into the canopy.</summary>
    private static void TheWayUp(LevelBuilder level)
    {
        level.Ledge(86, 89, top: 2.8f);
        level.Ledge(91, 94, top: 5.6f);
        level.Memento(SwingIou, (92.5f, 7.8f));
    }

}
