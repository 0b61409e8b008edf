namespace Mournvale.Game;

/// <summary>
/// The Grudge Tree: Rudi points it out, the ground breaks open under its roots, and Duzovado wakes. Then a run right
/// past him in three battles, each begun by a sensor along the way: jite columns that rise in waves, a rain of his
/// seeds, and columns that rise in patterns to a beat. His bar shows how far Pell has run, not how he is. Once the
/// fight has begun, its checkpoint begins it again at once in every later life, without the reveal.
/// </summary>
public sealed partial class Level3g : StagedLevel
{
    /// <summary>The stretch over which the bar fills: empty at its left end and full at its right.</summary>
    public const float FightFrom = 11.25f, FightTo = 71.75f;

    /// <summary>Half the height of the view while the tree is revealed and while it speaks at the end.</summary>
    public const float RevealZoom = 11.4f;

    /// <summary>Half the height of the view in the fight and after it.</summary>
    public const float FightZoom = 9.6f;

    private const float RevealLookAhead = 5; // units
    private const float RevealGlide = 4, FightGlide = 0.5f, BattleGlide = 0.4f; // seconds
    private const float QuakeShake = 0.04f, QuakeShakeSeconds = 4;
    private const float EruptionSeconds = 4, AfterEruption = 1.5f;

    public required LevelLimits levelBound1;
    public required LevelLimits levelBound2a, levelBound2b, levelBound2c;
    public required LevelLimits levelBound3;
    public required LevelLimits levelBound4;

    /// <summary>The jites that burst out of the ground in the reveal, with a bool "spawn".</summary>
    public required Animator rudiSpawn;

    public required Duzovado duzovado;

    /// <summary>Starts the reveal; switched off in every life that begins at the fight's checkpoint.</summary>
    public required KovSensor sensorBoss;

    public required KovCheckPoint checkPointBoss;
    public required SceneObject bossTitle;

    /// <summary>A seed of battle 2, taken from the pool.</summary>
    public required Template duzovadoProjectilePrefab;

    public required SceneObject containerProjectiles;

    /// <summary>The columns of battle 1 from left to right; the last never rises.</summary>
    public List<DuzovadoRudiAttack> jites1 = [];

    /// <summary>The columns of battle 3 from left to right, matching its table; the last never rises.</summary>
    public List<DuzovadoRudiAttack> jites3 = [];

    public required SoundClip bgmDefault, bgmBossAudio, bgmBossBattleAudio;
    public required SoundClip sfxDuzovadoRudiReveal, sfxDuzovadoAttackWave, sfxDuzovadoProjectile;

    /// <summary>Shouts, one drawn at random for each use.</summary>
    public List<SoundClip> sfxDuzovadoAttacks = [];

    public required CutScene cutSceneRudi, cutSceneDuzoVado, cutSceneDuzoVadoEnd;

    /// <summary>Whether the title is still to be shown in this visit.</summary>
    private bool isBossFirstTime = true;

    /// <summary>In a goldfish run, the battle (0 to 2) from which the fight begins again; kept through deaths.</summary>
    private int bossCheckPointIndex;

    /// <summary>Every seed taken in this life.</summary>
    private List<SceneObject> allProjectiles = [];

    private readonly List<DuzovadoMinion> minions = [];

    /// <summary>The fight runs, and the bar follows the hero.</summary>
    private bool isBossBattle;

    /// <summary>The battle from which a goldfish run begins the fight again.</summary>
    public int BossCheckPointIndex => bossCheckPointIndex;

    public override void Reset()
    {
        base.Reset();
        StopRoutines();
        duzovado.state = Duzovado.State.Idle;
        duzovado.talkState = Duzovado.TalkState.Idle;
        minions.ForEach(minion => minion.SetKind(0));

        isBossBattle = false;
        BossBar.Hide(true);
        player.isIdleTimeoutEnabled = true;

        if (IsAtLevelStart || Globals.isRealityRunMode)
        {
            checkPointBoss.Owner.Active = false;
            sensorBoss.Owner.Active = true;
        }
        else if (levelManager.currentCheckPointIndex >= levelManager.checkPointIndexOf(checkPointBoss))
        {
            checkPointBoss.Owner.Active = true;
            sensorBoss.Owner.Active = false;
            StartBossBattle();
        }

        foreach (var projectile in allProjectiles.Where(projectile => projectile.Exists))
        {
            projectile.StopTweens();
            Pool.Return(projectile);
        }
        allProjectiles = [];
        jites1.ForEach(column => column.Reset());
        foreach (var column in jites3)
        {
            column.Reset();
            column.Owner.Active = false;
        }
        bossTitle.Active = false;
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutines();
    }

    public void SensorStartDuzovadoTouched() => Run(nameof(ShowDuzovadoCo), ShowDuzovadoCo());

    public void SensorStartBossBattlePhase1Touched()
    {
        bossCheckPointIndex = 0;
        if (levelManager.levelBounds == levelBound1)
            levelManager.ChangeLevelBounds(levelBound2a, FightZoom, FightGlide);
        else
            levelManager.ChangeLevelBounds(levelBound2a, FightZoom);
        Run(nameof(BossBattle1Co), BossBattle1Co());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        minions.AddRange(Owner.FindAll<DuzovadoMinion>().Where(minion => minion.Owner.IsRunning));
        bgMusicManager.PlayMusic(bgmDefault, 1, 2, 2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBossBattle)
            BossBar.SetValue((player.Position.X - FightFrom) / (FightTo - FightFrom), false);
    }

    /// <summary>Rudi's warning, the ground breaking open, the jites bursting out of it, and the tree's speech.</summary>
    private IEnumerator<Wait> ShowDuzovadoCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        duzovado.state = Duzovado.State.Revealing;
        LookAhead(RevealLookAhead);
        yield return Converse(cutSceneRudi);

        CutScenes.StopCutScene();
        player.isIdleTimeoutEnabled = false;
        bgMusicManager.PlayMusic(bgmBossAudio, 1, 2, 2);
        levelManager.ChangeLevelBounds(levelBound1, RevealZoom, RevealGlide);
        yield return Wait.Seconds(RevealGlide);

        camera.Shake(QuakeShake, QuakeShakeSeconds);
        yield return Wait.Seconds(0.6f);

        rudiSpawn.Set("spawn", true);
        PlayLevelSFX(sfxDuzovadoRudiReveal);
        yield return Wait.Seconds(EruptionSeconds);
        yield return Wait.Seconds(AfterEruption);

        yield return Converse(cutSceneDuzoVado);
        CutScenes.StopCutScene();

        if (isBossFirstTime)
        {
            yield return Wait.For(AnnounceCo(bossTitle));
            isBossFirstTime = false;
        }

        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        StartBossBattle();
    }

    private void StartBossBattle()
    {
        player.isIdleTimeoutEnabled = false;
        duzovado.state = Duzovado.State.Idle;
        minions.ForEach(minion => minion.SetKind(1));

        bgMusicManager.PlayMusic(bgmBossBattleAudio, 1, 0, 2);
        isBossBattle = true;
        BossBar.Show(HealthBarBoss.Kind.Duzovado, true);
        BossBar.SetValue(0, false);

        LookAhead(0);
        checkPointBoss.Owner.Active = true;
        if (bossCheckPointIndex == 0)
            SensorStartBossBattlePhase1Touched();
    }
}
