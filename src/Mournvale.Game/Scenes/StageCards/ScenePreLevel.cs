/*
 * Takes the stage from Globals.currentStageIndex, activates that stage's screen and plays its song
 * while the title fades in. ReadyCo waits, then sets isReady, and from then on OnFrame accepts a
 * press and End leaves for the stage's first level. The last stage waits longer and leads to the
 * closing cinematic instead.
 */
namespace Mournvale.Game;

/// <summary>The card before a stage: its title, its song and its time of day, until the player is ready.</summary>
public sealed class ScenePreLevel : FrontEndScene
{
    /// <summary>From this stage on, nobody holds the clock any more.</summary>
    private const int QuietStage = 3;

    private const int LastStage = 5;
    private const float SongVolume = 2;
    private const float SongInSeconds = 2, SongOutSeconds = 2, SongStopSeconds = 0.8f;
    private const float FadeSeconds = 1, LeaveSeconds = 1.01f;
    private const float TitleFadeSeconds = 2.5f, LastTitleDelay = 8.5f;
    private const float ReadySeconds = 3, LastReadySeconds = 10;

    public required SceneObject hand;
    public required AnalogClock clock;
    public required SceneObject controlNote;

    /// <summary>One for each stage.</summary>
    public required List<ScenePrelevelScreen> screens;

    public int stageIndex { get; private set; }
    public bool isReady { get; private set; }
    public ScenePrelevelScreen screen => screens[stageIndex];

    /// <summary>
    /// The index is clamped to the screens, so the stage data must hold at least as many entries.
    /// </summary>
    private StageData Stage => KovDataManager.Instance.stages[stageIndex];

    protected override void OnCreate()
    {
        stageIndex = Math.Clamp(Globals.currentStageIndex, 0, screens.Count - 1);
        screens.ForEach(card => card.Owner.Active = false);
    }

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        (clock.hour, clock.minute) = (Stage.timeHours, Stage.timeMinutes);
        screen.Owner.Active = true;
        BGMusicManager.Instance.PlayMusic(screen.song, null, SongVolume, SongInSeconds, SongOutSeconds);
        hand.Active = stageIndex < QuietStage;
        controlNote.Active = false;
        Run(ReadyCo());
        screen.textTitle.Faded(0)
            .FadeTo(1, new(TitleFadeSeconds, Ease.OutQuad) { Delay = stageIndex == LastStage ? LastTitleDelay : 0 });
    }

    protected override void OnFrame()
    {
        if (!isReady || !Input.TakeAny(Button.OK, Button.Pointer))
            return;
        End();
        // Lowered at once, so a second press while the scene fades out cannot start another scene
        // change.
        isReady = false;
        Effects.Play("sfx_ui_in");
    }

    private IEnumerator<Wait> ReadyCo()
    {
        screenFader.FadeOut(FadeSeconds, screen.screenFaderStartColor);
        // On the last stage the title starts at 8.5 s and fades for 2.5 s, so a press is accepted
        // from 10 s, one second before the title is fully in.
        yield return Wait.Seconds(stageIndex == LastStage ? LastReadySeconds : ReadySeconds);
        controlNote.Active = isReady = true;
    }

    private void End()
    {
        BGMusicManager.Instance.StopMusic(SongStopSeconds);
        string target = stageIndex == LastStage ? SceneNames.CinematicInTheEnd : Stage.levels[0].sceneName;
        // Matches stage 3 itself and not those after it, unlike the test for the hand: stage 4 has
        // no hand but uses the ordinary loader.
        string loader = stageIndex is QuietStage or LastStage ? SceneNames.LoadingBlank : SceneNames.Loading;
        Run(GotoSceneCo(target, screen.screenFaderEndColor, FadeSeconds, loader, LeaveSeconds));
    }
}
