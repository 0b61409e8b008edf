namespace Mournvale.Game;

/// <summary>
/// The Boulder Run: Rudi walks Pell along the path with four stops to talk, the first time through; then a boulder
/// that has hung over the hollow for years comes down behind him and chases him out of it. The run has a checkpoint
/// at its start, from which the boulder sets off again at once.
/// </summary>
public sealed class Level3c : StagedLevel
{
    public const float CalmZoom = 5.4f, RunZoom = 8.1f;

    /// <summary>The push that walks him on between Rudi's talks: 0.6 of his stride, 4.8 units a second.</summary>
    public const float AutorunInput = 0.6f;

    private const float RunZoomSeconds = 0.5f, EndZoomSeconds = 0.5f;
    private const float RunZoomSpeed = 0.15f;
    private const float PreVolume = 0.5f;
    private const float PreFadeIn = 1, EndFade = 3; // seconds
    private const float MarkSeconds = 1.2f;
    private const float BeforeTalking = 0.8f; // seconds
    private const float LookBack = -7; // units: the camera looks back at the boulder as it comes down
    private const float BeforeTheFall = 1, FallSound = 0.3f, LandingBeat = 0.2f, TurnBeat = 0.2f, MarkBeat = 1;
    private const float LandingShake = 0.15f, LandingShakeSeconds = 1;
    private const float RumbleSeconds = 100; // longer than any run: the boulder's own landing ends it
    private const float RollingSpin = -120; // degrees a second, clockwise as it rolls to the right

    /// <summary>
    /// Units ahead of the hero where the camera looks from Rudi's first talk until his last, level with the two of
    /// them, so that the path they walk stays in sight above the letterbox.
    /// </summary>
    private const float RudiLook = 4;

    public required SceneObject groundHole;
    public required KovCheckPoint phaseRun_checkpoint;
    public required MovingObstacle phaseRun_obstacle;
    public required SceneObject boulderHanging, boulderFalling;
    public required SoundClip bgmBoulderRunPre, bgmBoulderRun;
    public required SoundClip sfxBoulderFall, sfxBoulderRun, sfxGroundHole;
    public required LevelLimits levelBound1;
    public required CutScene cutSceneRudi1, cutSceneRudi2, cutSceneRudi3, cutSceneRudi4;

    /// <summary>The run's cut-scene has started in this life or an earlier one that reached the run's checkpoint.</summary>
    public bool isPhaseRunInitiated;

    /// <summary>Rudi's talks may still play; cleared for the rest of the visit once the fourth has ended.</summary>
    public bool isFirstCutSceneRudi = true;

    /// <summary>While set, the hero is walked on every frame.</summary>
    public bool isAutorun;

    public Level3c()
    {
        Scripted(() => groundHole);
        Scripted(() => boulderFalling);
    }

    /// <summary>
    /// Opens a life: before the run the boulder hangs again and the run's checkpoint is hidden; at the run's checkpoint
    /// the boulder sets off at once; after it he is simply let go.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        isAutorun = false;
        StopRoutine(nameof(DoPhaseRunCutscene));
        camera.cameraZoom = CalmZoom;

        int run = levelManager.checkPointIndexOf(phaseRun_checkpoint);
        if (!Globals.isRealityRunMode && levelManager.currentCheckPointIndex >= run)
        {
            if (levelManager.currentCheckPointIndex == run)
                ChangePhaseRunStart();
            else
                gameManager.UnFreezeCharacter();
            return;
        }
        boulderHanging.Active = true;
        phaseRun_checkpoint.Owner.Active = false;

        // A life that begins before the run must meet the boulder again, since the run's checkpoint may have been declined.
        isPhaseRunInitiated = false;
        PlayMusic(bgmBoulderRunPre, PreVolume, PreFadeIn);
    }

    public void SensorChangeLevelBound1Touched() => levelManager.ChangeLevelBounds(levelBound1, 0);

    public void SensorGroundHoleTriggered()
    {
        Effects.Play(sfxGroundHole);
        groundHole.Active = true;
    }

    public void SensorChangePhaseRunCutsceneTouched()
    {
        if (isPhaseRunInitiated)
            return;
        Run(nameof(DoPhaseRunCutscene), DoPhaseRunCutscene());
        isPhaseRunInitiated = true;
    }

    public void SensorChangePhaseRunEndTouched()
    {
        bgMusicManager.PlayMusic(bgmBoulderRunPre, PreVolume, EndFade, EndFade);
        camera.ZoomTo(CalmZoom, EndZoomSeconds, stillFollowsPlayer: false);
    }

    public void SensorCutsceneRudi1Triggered() => StartRudiTalk(CutSceneRudi1Co());

    public void SensorCutsceneRudi2Triggered() => StartRudiTalk(CutSceneRudi2Co());

    public void SensorCutsceneRudi3Triggered() => StartRudiTalk(CutSceneRudi3Co());

    public void SensorCutsceneRudi4Triggered() => StartRudiTalk(CutSceneRudi4Co());

    /// <summary>The start of the run, after its cut-scene or at a respawn at its checkpoint.</summary>
    public void ChangePhaseRunStart()
    {
        camera.ZoomTo(RunZoom, RunZoomSeconds, stillFollowsPlayer: true);
        Run(nameof(ChangePhaseRunStartCo), ChangePhaseRunStartCo());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isAutorun)
            player.SetHorizontalMove(AutorunInput);
    }

    private void StartRudiTalk(IEnumerator<Wait> talk)
    {
        if (Globals.isSpeedRunMode || !isFirstCutSceneRudi)
            return;
        isAutorun = false;
        Run(talk);
    }

    private IEnumerator<Wait> CutSceneRudi1Co() => RudiTalks(cutSceneRudi1, isFirst: true);

    private IEnumerator<Wait> CutSceneRudi2Co() => RudiTalks(cutSceneRudi2);

    private IEnumerator<Wait> CutSceneRudi3Co() => RudiTalks(cutSceneRudi3);

    private IEnumerator<Wait> CutSceneRudi4Co() => RudiTalks(cutSceneRudi4, isLast: true);

    /// <summary>
    /// One of Rudi's talks. After each but the last the hero is walked on, still in the cut-scene's hands, to the next;
    /// after the last he is the player's again.
    /// </summary>
    private IEnumerator<Wait> RudiTalks(CutScene cutScene, bool isFirst = false, bool isLast = false)
    {
        yield return FreezeAndLand();
        player.FaceRight();
        camera.StartCinematicMode();
        if (isFirst)
            LookAhead(RudiLook);
        yield return Wait.Seconds(BeforeTalking);

        yield return Converse(cutScene);
        if (!isLast)
        {
            CutScenes.StopCutScene();
            isAutorun = true;
            yield break;
        }
        HandBack();
        isFirstCutSceneRudi = false;
    }

    private IEnumerator<Wait> DoPhaseRunCutscene()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        yield return Wait.Until(() => player.controller.IsGrounded);

        PlayMusic(bgmBoulderRun, 1, PreFadeIn);
        player.isIdleTimeoutEnabled = false;
        (camera.ZoomSpeed, camera.MaximumZoom, camera.MinimumZoom) = (RunZoomSpeed, RunZoom, RunZoom);
        LookAhead(LookBack);
        yield return Wait.Seconds(BeforeTheFall);

        PlayLevelSFX(sfxBoulderFall);
        yield return Wait.Seconds(FallSound);

        boulderHanging.Active = false;
        boulderFalling.Active = true;
        camera.Shake(LandingShake, LandingShakeSeconds);
        yield return Wait.Seconds(LandingBeat);

        player.FaceLeft();
        yield return Wait.Seconds(TurnBeat);

        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        yield return Wait.Seconds(MarkBeat);

        Say(CharacterDialogue.MARK_CONFUSED, MarkSeconds);
        yield return Wait.Seconds(MarkBeat);

        LookAhead(0);
        player.isIdleTimeoutEnabled = true;
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        phaseRun_checkpoint.Owner.Active = true;
        ChangePhaseRunStart();
    }

    private IEnumerator<Wait> ChangePhaseRunStartCo()
    {
        yield return Wait.PhysicsStep;

        boulderFalling.Active = false;
        phaseRun_obstacle.SensorTriggered();
        PlayLevelSFX(sfxBoulderRun);
        camera.Shake(phaseRun_obstacle.shakeStartIntensity, RumbleSeconds);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        var (spin, look) = BoulderParts();
        spin.rotationSpeed = RollingSpin;
        look.Set("isEnd", false);

        yield return Wait.Until(() => phaseRun_obstacle.isFinished);
        look.Set("isEnd", true);
        spin.rotationSpeed = 0;
    }

    /// <summary>The boulder's picture, which turns, and the part that shows whether it is rolling.</summary>
    private (RotateObject Spin, Animator Look) BoulderParts()
    {
        var boulder = phaseRun_obstacle.obstacleObject.Owner;
        return (boulder.Find<RotateObject>()!, boulder.Find<Animator>()!);
    }
}
