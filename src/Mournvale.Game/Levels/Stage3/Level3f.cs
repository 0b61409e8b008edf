namespace Mournvale.Game;

/// <summary>
/// The Kite Fields: the camera trembles for exactly as long as the hero rides a glider that is under way, and Rudi,
/// who came up on a kite, has news of old friends in two parts, in every life that passes him but a speed run's.
/// </summary>
public sealed class Level3f : StagedLevel
{
    private const float MusicFade = 2; // seconds
    private const float RideTremor = 0.01f, RideSeconds = 100;
    private const float MarkSeconds = 1.1f;
    private const float BeforeTalking = 0.8f; // seconds
    private const float SpeechlessSeconds = 2, BetweenTalks = 3;

    /// <summary>Units ahead of the hero, and above him, where the camera looks while Rudi talks.</summary>
    private static readonly Vector2 TalkingLook = new(8, 1);

    public required List<GliderSystem> gliders;
    public required SoundClip bgm;
    public required CutScene cutSceneRudi, cutSceneRudi2;

    /// <summary>Whether he was on a moving glider in the last frame, and whether he is in this one.</summary>
    private bool isPlayerOnGlider, _isPlayerOnGlider;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _isPlayerOnGlider = gliders.Exists(glider => glider.isPlayerOnIt && glider.isGliderMoving);
        if (isPlayerOnGlider && !_isPlayerOnGlider)
            camera.StopShake();
        else if (!isPlayerOnGlider && _isPlayerOnGlider)
            camera.Shake(RideTremor, RideSeconds);
        isPlayerOnGlider = _isPlayerOnGlider;
    }

    public void SensorCutsceneRudiTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneRudiCo());
    }

    private IEnumerator<Wait> CutSceneRudiCo()
    {
        yield return FreezeAndLand();
        camera.fixedLookAhead = TalkingLook;
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        camera.StartCinematicMode();
        yield return Wait.Seconds(BeforeTalking);

        yield return Converse(cutSceneRudi);
        CutScenes.StopCutScene();
        Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessSeconds);
        yield return Wait.Seconds(BetweenTalks);

        yield return Converse(cutSceneRudi2);
        HandBack();
    }
}
