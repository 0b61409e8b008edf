namespace Mournvale.Game;

/// <summary>
/// Vivar's Canopy, in five phases: trembling rope bridges, a run while Vivar slashes them away behind the hero, a
/// downhill slide, Vivar's arena of small platforms, and the way out once he has fallen. Every life rebuilds the phase
/// of the checkpoint that it begins at.
/// </summary>
public sealed partial class Level3d : StagedLevel
{
    /// <summary>Half the height of the view above the canopy and in the run.</summary>
    public const float CanopyZoom = 8.1f;

    /// <summary>Half the height of the view on the slide.</summary>
    public const float DownhillZoom = 5.4f;

    /// <summary>World height from which a fallen bridge is switched off.</summary>
    public const float BridgeFallsTo = -15;

    /// <summary>Seconds by which each bridge falls after the one behind it.</summary>
    public const float BridgeStagger = 0.24f;

    private const float BridgeFallSeconds = 0.7f, BridgeTurnSeconds = 0.6f;
    private const float BridgeTurnsBefore = 0.2f; // seconds before its fall that a bridge begins to tip
    private const float BridgeTipLeast = 80, BridgeTipMost = 100; // degrees
    private const float RunZoomSpeed = 0.1f, TauntZoomSpeed = 0.15f;
    private const float TauntLook = 13, RunLook = 1; // units ahead of the hero
    private const float SlashFigureSeconds = 3;
    private const float DownhillGlide = 0.7f, ArenaGlide = 1; // seconds
    private const float MusicFade = 2; // seconds
    private const float Tremble = 0.01f, EndlessTremble = 100, CutTremble = 5; // intensity, seconds
    private const float SlashShake = 0.1f, SlashShakeSeconds = 1;

    /// <summary>Where a group of obstacles waits while its phase is not on.</summary>
    private static readonly Vector2 OutOfTheWay = new(-1000, -1000);

    /// <summary>The bridge segments, from right to left: the last, far behind the hero, falls first.</summary>
    public required List<SceneObject> bridges;

    public required SceneObject initial_obstacles;
    public required Level3dBackgroundManager backgroundManager;
    public required KovCheckPoint checkPointInitial, checkPointPhaseRun, checkPointPhaseDownhill;
    public required KovCheckPoint checkPointPhaseBoss, checkPointPhaseEnd;

    /// <summary>The Vivar who taunts and slashes from his perch before the run; "isTaunt" and "isSlash".</summary>
    public required Animator vigilSlash;

    public required KovCheckPoint phaseRun_checkpoint;
    public required SceneObject phaseRun_obstacles;

    /// <summary>What Vivar's slash sends after the hero along the bridges: there only in the run.</summary>
    public required Obstacle phaseRun_fallObstacle;

    public required LevelLimits phaseDownhill_levelBound;
    public required KovCheckPoint phaseDownhill_checkpoint;
    public required KovSensor phaseDownhill_sensor;
    public required SceneObject phaseDownhill_obstacles;
    public required VigilBoss vigilBoss;
    public required SceneObject vigilJumpUpVFX, vigilJumpDownVFX;
    public required LevelLimits phaseBoss_levelBound, phasePostBoss_levelBound, phaseEnd_levelBound;
    public required SoundClip bgmVigil, bgmVigilIntense, bgmBossChat, bgmBossBattle, bgmBossAfterBattle;

    private readonly List<JungleBridge> jungleBridges = [];

    /// <summary>Per bridge: where it stood, and its turn.</summary>
    private readonly List<(Vector2 Position, float Angle)> bridgeProps = [];

    /// <summary>Whether the run's taunt has played; it plays again in a life that begins at the start.</summary>
    private bool isPhaseRunInitiated;

    public Level3d()
    {
        // The run leaves the camera a little ahead of him until the slide, through any death.
        isLookAheadKeptAfterDeath = true;
        hasBossBar = true;
        Scripted(() => phaseRun_fallObstacle?.Owner);
    }

    public override void Reset()
    {
        base.Reset();
        StopRoutine(nameof(ChangePhaseRunStartCo));
        StopRoutine(nameof(DoBossBattleCo));
        StopRoutine(nameof(PhaseRun_HideVigilSlashCo));
        player.isIdleTimeoutEnabled = true;
        vigilSlash.Owner.Active = false;
        isPhaseBoss = false;

        int index = levelManager.currentCheckPointIndex;
        var current = levelManager.currentCheckPoint;
        for (int i = 0; i < bridges.Count; i++)
        {
            var bridge = bridges[i];
            bridge.StopTweens();
            (bridge.LocalPosition, bridge.LocalAngle) = bridgeProps[i];
            bridge.Active = index < 2;
            jungleBridges[i].StopShake();
        }

        if (index <= 0)
        {
            // A life at the start, after the run's checkpoint was declined, meets the taunt again: without it the run
            // would never begin, and the slide's sensor would stay off.
            isPhaseRunInitiated = false;
            LookAhead(0);
            phaseRun_checkpoint.Owner.Active = phaseDownhill_checkpoint.Owner.Active = false;
            vigilSlash.Owner.Active = true;
            ShowPhaseObstacles(initial_obstacles);
        }
        else
        {
            phaseRun_checkpoint.Owner.Active = phaseDownhill_checkpoint.Owner.Active = true;
            HidePhaseObstacles(initial_obstacles);
        }

        vigilPlatform.ResetAnimation();
        vigilPlatforms.ForEach(platform => platform.ResetAnimation());
        vigilPlatformsLeft.ForEach(platform => platform.ResetAnimation());

        if (current == checkPointPhaseRun)
        {
            vigilSlash.Owner.Active = true;
            ChangePhaseRunStart();
        }
        else
        {
            HidePhaseObstacles(phaseRun_obstacles);
            phaseDownhill_sensor.Owner.Active = false;
        }

        if (current == checkPointPhaseDownhill)
            ChangePhaseDownhillStart();
        else
            HidePhaseObstacles(phaseDownhill_obstacles);

        if (current == checkPointPhaseBoss)
            ChangePhaseBossStart();
        if (index <= 4)
            levelManager.KovCheckpoints[4].Owner.Active = false;

        if (current == checkPointInitial || current == checkPointPhaseRun)
            backgroundManager.SetBackground(Level3dBackgroundManager.Phase.Bridges);
        else if (current == checkPointPhaseDownhill)
            backgroundManager.SetBackground(Level3dBackgroundManager.Phase.Downhill);
        else if (current == checkPointPhaseBoss)
            backgroundManager.SetBackground(Level3dBackgroundManager.Phase.Boss);
        else if (current == checkPointPhaseEnd)
            backgroundManager.SetBackground(Level3dBackgroundManager.Phase.End);

        vigilBoss.Owner.Active = true;
        vigilBoss.Owner.Teleport(new(vigilBoss.Position.X, VivarLanded));
        vigilBoss.ResetState();
        vigilJumpUpVFX.Active = vigilJumpDownVFX.Active = false;

        if (current == checkPointPhaseEnd)
        {
            ChangePhaseEndStart();
            vigilBoss.Owner.Active = false;
            bgMusicManager.PlayMusic(bgmBossAfterBattle, 1, MusicFade, MusicFade);
        }

        foreach (var attack in vigilObstacles)
        {
            attack.Owner.Active = true;
            attack.Reset();
        }
        isPlayerKilled = false;
        gameManager.UnFreezeCharacter();
        bossTitle.Active = false;
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutine(nameof(DoBossBattleCo));
    }

    public void SensorChangePhaseRunCutsceneTouched()
    {
        if (isPhaseRunInitiated)
            return;
        Run(nameof(DoPhaseRunCutscene), DoPhaseRunCutscene());
        isPhaseRunInitiated = true;
    }

    public void SensorChangePhaseDownhillTouched() => ChangePhaseDownhillStart();

    public void SensorChangePhaseBossTouched()
    {
        if (isBossFirstTime)
            bgMusicManager.PlayMusic(bgmBossChat, 1, MusicFade, MusicFade);
        levelManager.ChangeLevelBounds(phaseBoss_levelBound, FightZoom, ArenaGlide);
        backgroundManager.SetBackground(Level3dBackgroundManager.Phase.Boss);
    }

    public void SensorPhaseEndTouched() => ChangePhaseEndStart();

    /// <summary>Called as a bridge's fall ends.</summary>
    public void HideBridge(SceneObject bridge) => bridge.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var bridge in bridges)
        {
            bridgeProps.Add((bridge.LocalPosition, bridge.LocalAngle));
            jungleBridges.Add(bridge.Get<JungleBridge>()!);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        camera.cameraZoom = CanopyZoom;
        bgMusicManager.PlayMusic(bgmVigil, 1, MusicFade, MusicFade);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isPhaseBoss && !isPlayerKilled && player.isKilled)
        {
            isPlayerKilled = true;
            StopRoutine(nameof(DoBossBattleCo));
        }
    }

    /// <summary>Puts a group of obstacles out of the way, still switched on.</summary>
    private static void HidePhaseObstacles(SceneObject group)
    {
        group.LocalPosition = OutOfTheWay;
        group.Scale = Vector2.Zero;
    }

    /// <summary>Brings a group of obstacles back, every one of them waiting afresh.</summary>
    private static void ShowPhaseObstacles(SceneObject group)
    {
        group.LocalPosition = Vector2.Zero;
        group.Scale = Vector2.One;
        group.Active = false;
        group.Active = true;
        foreach (var obstacle in group.FindAll<Obstacle>(activeOnly: true))
            obstacle.Reset();
    }

    private void ChangePhaseRunStart()
    {
        camera.ZoomSpeed = RunZoomSpeed;
        camera.cameraZoom = CanopyZoom;
        phaseRun_fallObstacle.Owner.Active = true;
        phaseDownhill_sensor.Owner.Active = true;
        ShowPhaseObstacles(phaseRun_obstacles);
        HidePhaseObstacles(initial_obstacles);
        vigilSlash.Owner.Active = true;
        RunThisLife(nameof(PhaseRun_HideVigilSlashCo), PhaseRun_HideVigilSlashCo());
        RunThisLife(nameof(ChangePhaseRunStartCo), ChangePhaseRunStartCo());
    }

    private IEnumerator<Wait> PhaseRun_HideVigilSlashCo()
    {
        yield return Wait.Seconds(SlashFigureSeconds);
        vigilSlash.Owner.Active = false;
    }

    /// <summary>The bridges fall one after another, from the far end behind him.</summary>
    private IEnumerator<Wait> ChangePhaseRunStartCo()
    {
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.2f);
        camera.Shake(Tremble, EndlessTremble);
        for (int k = 0; k < bridges.Count; k++)
        {
            var bridge = bridges[bridges.Count - 1 - k];
            var jungleBridge = jungleBridges[bridges.Count - 1 - k];
            float after = BridgeStagger * k;
            bridge.GlideToLocalY(BridgeFallsTo, new Timing(BridgeFallSeconds, Ease.InQuad)
            {
                Delay = after,
                Then = () => HideBridge(bridge),
            });
            float tip = Chance.Between(BridgeTipLeast, BridgeTipMost);
            bridge.TurnTo(bridge.LocalAngle - tip,
                new Timing(BridgeTurnSeconds, Ease.InQuad) { Delay = after - BridgeTurnsBefore });
            jungleBridge.StartShake();
        }
        for (int i = bridges.Count - 1; i >= 2; i--)
        {
            Effects.Play("sfx_bridge_falling");
            yield return Wait.Seconds(BridgeStagger);
        }
        camera.StopShake();
    }

    /// <summary>Vivar on his perch taunts the hero, and slashes the bridges loose: a cut-scene without words.</summary>
    private IEnumerator<Wait> DoPhaseRunCutscene()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        yield return Wait.Until(() => player.controller.IsGrounded);

        camera.ZoomSpeed = TauntZoomSpeed;
        camera.cameraZoom = CanopyZoom;
        LookAhead(TauntLook);
        yield return Wait.Seconds(3);

        vigilSlash.Set("isTaunt", true);
        yield return Wait.Seconds(1.2f);

        Say(CharacterDialogue.MARK_CONFUSED, 1.5f);
        yield return Wait.Seconds(1.5f);

        vigilSlash.Set("isSlash", true);
        yield return Wait.Seconds(0.2f);

        vigilSlash.Set("isTaunt", false);
        yield return Wait.Seconds(0.01f);

        camera.Shake(SlashShake, SlashShakeSeconds);
        yield return Wait.Seconds(2);

        jungleBridges.ForEach(bridge => bridge.StartShake());
        camera.Shake(Tremble, CutTremble);
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.5f);
        yield return Wait.Seconds(1);

        bgMusicManager.PlayMusic(bgmVigilIntense, 1, MusicFade, MusicFade);
        vigilSlash.Set("isSlash", false);
        vigilSlash.Set("isTaunt", true);
        yield return Wait.Seconds(2.3f);

        vigilSlash.Set("isTaunt", false);
        vigilSlash.Set("isSlash", false);
        yield return Wait.Seconds(0.5f);

        LookAhead(RunLook);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        phaseRun_checkpoint.Owner.Active = true;
        ChangePhaseRunStart();
    }

    private void ChangePhaseDownhillStart()
    {
        LookAhead(0);
        levelManager.ChangeLevelBounds(phaseDownhill_levelBound, DownhillZoom, DownhillGlide);
        backgroundManager.SetBackground(Level3dBackgroundManager.Phase.Downhill);
        phaseRun_fallObstacle.Owner.Active = false;
        phaseDownhill_checkpoint.Owner.Active = true;
        HidePhaseObstacles(phaseRun_obstacles);
        ShowPhaseObstacles(phaseDownhill_obstacles);
        vigilSlash.Owner.Active = false;
        vigilBoss.Owner.Active = true;
    }

    private void ChangePhaseBossStart()
    {
        foreach (var bridge in bridges)
            bridge.Active = false;
    }

    private void ChangePhaseEndStart()
    {
        levelManager.ChangeLevelBounds(phaseEnd_levelBound, 0);
        backgroundManager.SetBackground(Level3dBackgroundManager.Phase.End);
        foreach (var bridge in bridges)
        {
            bridge.StopTweens();
            bridge.Active = false;
        }
    }
}
