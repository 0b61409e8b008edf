namespace Mournvale.Game;

/// <summary>
/// The ride down to Mournvale: the Reaper drops in for a word, the doors open, and the stage card follows.
/// </summary>
public sealed class SceneLift : FrontEndScene
{
    /// <summary>The flag of the lift's animator that plays the arrival.</summary>
    public const string ExitFlag = "is_exit";

    /// <summary>When the Reaper is heard, and so when the lift's animation must show him.</summary>
    public const float SecondsUntilGrim = 4;

    private const float SecondsUntilTalk = 1;
    private const float ExitSeconds = 1.5f;
    private const float RevealSeconds = 2;
    private const float CoverSeconds = 1;
    private const float SongInSeconds = 1;
    private const float SongOutSeconds = 2;

    public required Animator liftAnimator;
    public required CutScene cutScene;
    public required SceneObject controlNoteSkip;
    public required SoundClip song;
    public required SoundClip sfxAmbienceLift;
    public required SoundClip sfxGrimDisappear;

    protected override void OnSwitchedOn() => cutScene.onComplete += CutScene_OnComplete;

    protected override void OnSwitchedOff() => cutScene.onComplete -= CutScene_OnComplete;

    protected override void OnFirstFrame()
    {
        screenFader.FadeOut(RevealSeconds, Color.Black);
        Clock.Scale = 1;
        controlNoteSkip.Active = false;
        BGMusicManager.Instance.PlayMusic(song, 1, SongInSeconds, SongOutSeconds);
        Run(nameof(AnimationStart), AnimationStart());
    }

    private void CutScene_OnComplete() => Run(AnimationEnd());

    private IEnumerator<Wait> AnimationStart()
    {
        Effects.Play(sfxAmbienceLift, on: Owner);
        yield return Wait.Seconds(SecondsUntilGrim);
        Effects.Play("sfx_grim");
        yield return Wait.Seconds(SecondsUntilTalk);
        cutScene.StartCutScene();
        controlNoteSkip.Active = cutScene.isSkippable;
    }

    private IEnumerator<Wait> AnimationEnd()
    {
        controlNoteSkip.Active = false;
        liftAnimator.Set(ExitFlag, true);
        Effects.Play(sfxGrimDisappear);
        Effects.Play(sfxAmbienceLift, on: Owner);
        yield return Wait.Seconds(ExitSeconds);
        BGMusicManager.Instance.StopMusic(SongOutSeconds);
        yield return Wait.For(GotoSceneCo(SceneNames.PreLevel, Color.Black, CoverSeconds));
    }
}
