namespace Mournvale.Game;

/// <summary>Runs the scene around a cinematic: fades, the song's title, the skip, its memo and the way on.</summary>
public sealed class SceneCinematic : Behaviour
{
    private const float MusicFadeSeconds = 2;
    private const float UnaskedHintSeconds = 3;
    private const float TitleLagSeconds = 0.2f;
    private const float TitleInSeconds = 0.5f;
    private const float TitleOutSeconds = 1;

    /// <summary>The memo that leaving the scene unlocks, if any.</summary>
    public string memoId = "";

    /// <summary>The skip hint.</summary>
    public SceneObject? controlNote;

    public SceneObject? songTitle;
    public float songTitleDuration; // seconds
    public float songTitleDelay; // seconds
    public ScreenFader? screenFader;
    public float startFaderDuration = 2; // seconds
    public Color startFaderColor = Color.Black;
    public float endFaderDuration = 2; // seconds
    public Color endFaderColor = Color.Black;
    public required string nextSceneName;

    /// <summary>
    /// Whether to leave through the loading scene that saves; <see cref="withBlankLoading"/> overrules it.
    /// </summary>
    public bool withLoading;

    public bool withBlankLoading;
    public bool isStopMusicOnDestroy = true;

    private readonly SkipGuard skip = new();

    /// <summary>Whether the hint shows, and Start would skip.</summary>
    public bool isReady => skip.IsReady && !isEnded;

    public bool isEnded { get; private set; }

    protected override HookOrder HookOrder => HookOrder.Director;

    public void CinematicOnComplete() => End();

    public void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        Run(EndCo());
    }

    /// <summary>Leaves the scene at once.</summary>
    public void EndEnd()
    {
        // However the scene is left, a skip pressed while the next one loads must not start a second ending.
        isEnded = true;
        var data = KovDataManager.Instance;
        if (memoId != "" && data.GetMemo(memoId) is { isUnlocked: false })
            data.UnlockMemo(memoId);

        bool isBlank = withBlankLoading || !withLoading;
        if (isBlank)
            Globals.lastFaderColor = endFaderColor;
        SceneChange.Through(isBlank ? SceneNames.LoadingBlank : SceneNames.Loading, nextSceneName);
    }

    /// <summary>Offers the skip after a moment, without waiting for a first press.</summary>
    public IEnumerator<Wait> ReadyCo()
    {
        yield return Wait.Seconds(UnaskedHintSeconds);
        skip.Offer();
    }

    protected override void OnFirstFrame()
    {
        controlNote?.Active = false;
        screenFader?.FadeOut(startFaderDuration, startFaderColor);
        if (Globals.isSpeedRunMode)
            EndEnd();
        if (songTitle is not null)
            Run(ShowSongTitleCo(songTitle));
    }

    protected override void OnFrame()
    {
        if (!isEnded && skip.IsSkipped(Input, Clock.Delta))
            End();
        controlNote?.Active = isReady;
    }

    private IEnumerator<Wait> ShowSongTitleCo(SceneObject card)
    {
        card.Opacity = 0;
        yield return Wait.Seconds(songTitleDelay + TitleLagSeconds);
        card.FadeTo(1, TitleInSeconds);
        yield return Wait.Seconds(songTitleDuration - TitleLagSeconds);
        card.FadeTo(0, TitleOutSeconds);
    }

    private IEnumerator<Wait> EndCo()
    {
        screenFader?.FadeIn(endFaderDuration, endFaderColor);
        if (isStopMusicOnDestroy)
            BGMusicManager.Instance.StopMusic(screenFader is null ? 0 : MusicFadeSeconds);
        if (screenFader is not null)
            yield return Wait.Seconds(endFaderDuration);
        EndEnd();
    }
}
