namespace Mournvale.Game;

/// <summary>
/// The River Walk: at every spawn Pell gets up from the bank, and the Grim Reaper floats along above him, the faster
/// the further behind he falls. Where the cave opens over the river the Reaper drifts ahead to wait, the view widens
/// and they talk; then Pell walks on by himself to the water's edge, and lets go with the action button.
/// </summary>
public sealed class Level5f : StagedLevel
{
    private const float Zoom = 5.4f, WideZoom = 10.8f, WideZoomSeconds = 7;
    private const float StartLookAhead = 2; // units, from the getting-up until the conversation
    private const float SpeechlessSeconds = 3, WalkOnSpeechlessSeconds = 1.2f, LetGoSpeechlessSeconds = 1.2f;
    private const float FaceBeforeTalking = 0.8f; // seconds
    private const float WalkOnInput = 0.6f; // of his walking speed
    private const float GrimRestSeconds = 5;
    private const float AmbienceStop = 2, RiverFadeIn = 3, RiverFadeOut = 0.5f; // seconds
    private const float ChatVolume = 1, ChatFadeIn = 4, ChatFadeOut = 2;

    /// <summary>Where the Reaper waits over the water while they talk.</summary>
    public static readonly Vector2 GrimRest = new(81, 3.69f);

    public float pellRaiseDuration = 4.3f;

    /// <summary>The wide bounds over the river, from the change of background on.</summary>
    public required LevelLimits levelBound1;

    public required CutScene cutSceneGrim;

    /// <summary>The Reaper's figure, which faces left at scale 1.</summary>
    public required SceneObject grim;

    /// <summary>The hint at the water's edge.</summary>
    public required SceneObject controlNote;

    /// <summary>The river's own sound, looped, under the music volume.</summary>
    public required SoundSource ambienceCaveRiver;

    /// <summary>The music from the change of background on.</summary>
    public required SoundClip ambienceGrimChat;

    public bool isGrimFollowing;
    public float grimDistanceY = 2.8f;
    public float grimDistanceMin = 2;
    public float grimDistanceMax = 4;
    public float grimMaxSpeed = 1.5f;
    public float grimSpeedTarget;

    /// <summary>How far apart they were sideways, as last followed.</summary>
    public float distance;

    public Vector2 playerPosition, position;

    private readonly ObstacleProperties conversation;

    public Level5f() => conversation = Latch();

    protected override void OnCreate()
    {
        base.OnCreate();
        isGrowlLevelInTheBeginning = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Played as an effect, so that it pauses and stops with the others.
        ambienceCaveRiver.Volume = 0;
        Effects.PlayOn(ambienceCaveRiver, ambienceCaveRiver.Clip, loops: true);
    }

    public override void Reset()
    {
        base.Reset();
        camera.cameraZoom = Zoom;
        StopRoutines();
        KovInputManager.Instance.ClearSpecialActionCallback();
        grim.StopTweens();
        grim.Position = new(player.Position.X + grimDistanceMax, grim.Position.Y);
        Run(nameof(StartAnimationCo), StartAnimationCo());
        controlNote.Active = false;
        FadeRiver(bgMusicManager.GetVolume(), RiverFadeIn);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        distance = Math.Abs(playerPosition.X - position.X);
        if (isGrimFollowing)
            Follow(Clock.Delta);
    }

    public void SensorChangeBackgroundTriggered() => Run(nameof(ChangeBackgroundCo), ChangeBackgroundCo());

    public void SensorCutsceneGrimTriggered() => Run(nameof(CutSceneGrimCo), CutSceneGrimCo());

    public void SensorLetGoTriggered()
    {
        StopRoutine(nameof(CutScenePellWalkCo));
        player.SetHorizontalMove(0);
        levelManager.CollectMemo("level5f2", false);
        Run(nameof(CutsceneLetGoCo), CutsceneLetGoCo());
    }

    /// <summary>The Reaper has come to rest over the water, and turns to face the hero on the bank.</summary>
    public void GrimMoveComplete() => grim.Scale = Vector2.One;

    /// <summary>The speed at which the Reaper closes a sideways gap: none within reach, all of it from some way off.</summary>
    public float FollowSpeed(float gap) =>
        float.Lerp(0, grimMaxSpeed, Math.Clamp((gap - grimDistanceMin) / (grimDistanceMax - grimDistanceMin), 0, 1));

    private void Follow(float seconds)
    {
        playerPosition = player.Position;
        position = grim.Position;
        grimSpeedTarget = FollowSpeed(distance);
        float step = grimSpeedTarget * seconds;
        position.X += Math.Clamp(playerPosition.X - position.X, -step, step);
        position.Y = playerPosition.Y + grimDistanceY;
        grim.Position = position;
        grim.Scale = new(position.X > playerPosition.X ? 1 : -1, 1);
    }

    private void FadeRiver(float volume, float seconds) =>
        ambienceCaveRiver.FadeTo(volume, new Timing(seconds, Ease.Linear));

    private IEnumerator<Wait> StartAnimationCo()
    {
        camera.StartCinematicMode();
        LookAhead(StartLookAhead);
        player.DoRaiseAnimation(startFaderDuration, pellRaiseDuration);
        yield return Wait.Seconds(startFaderDuration + pellRaiseDuration - SpeechlessSeconds);

        Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessSeconds);
        yield return Wait.Seconds(SpeechlessSeconds);

        camera.StopCinematicMode(true);
        GrowlLevelData();
        levelManager.CollectMemo("level5f1", true);
        isGrimFollowing = true;
    }

    private IEnumerator<Wait> ChangeBackgroundCo()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        ambienceRotator?.Stop(AmbienceStop);
        bgMusicManager.PlayMusic(ambienceGrimChat, ChatVolume, ChatFadeIn, ChatFadeOut);
        isGrimFollowing = false;

        grim.GlideTo(GrimRest, new Timing(GrimRestSeconds, Ease.Linear) { Then = () => Owner.SendUp(nameof(GrimMoveComplete)) });
        levelManager.ChangeLevelBounds(levelBound1, WideZoom, WideZoomSeconds);
        yield return Wait.Seconds(WideZoomSeconds);

        Run(nameof(CutSceneGrimCo), CutSceneGrimCo());
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        // The sensor on the way to the water starts the talk only in a life that has not had it.
        if (!conversation.TryLatch())
            yield break;
        yield return FreezeAndLand();
        player.FaceRight();
        camera.StartCinematicMode();
        yield return Wait.Seconds(FaceBeforeTalking);

        yield return Converse(cutSceneGrim);
        CutScenes.StopCutScene();
        LookAhead(0);
        Run(nameof(CutScenePellWalkCo), CutScenePellWalkCo());
    }

    private IEnumerator<Wait> CutScenePellWalkCo()
    {
        Say(CharacterDialogue.MARK_SPEECHLESS, WalkOnSpeechlessSeconds);
        player.SetHorizontalMove(WalkOnInput);
        yield break;
    }

    private IEnumerator<Wait> CutsceneLetGoCo()
    {
        yield return FreezeAndLand();
        player.FaceRight();
        camera.StartCinematicMode();
        Say(CharacterDialogue.MARK_SPEECHLESS, LetGoSpeechlessSeconds);
        yield return Wait.Seconds(LetGoSpeechlessSeconds);

        controlNote.Active = true;
        KovInputManager.Instance.SetSpecialActionCallback(ActionCallback, true);
    }

    private void ActionCallback()
    {
        KovInputManager.Instance.ClearSpecialActionCallback();
        FadeRiver(0, RiverFadeOut);
        levelEnd!.GoToNextLevel();
    }
}
