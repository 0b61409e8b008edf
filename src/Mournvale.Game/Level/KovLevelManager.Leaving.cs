namespace Mournvale.Game;

// Finishing or abandoning the level, and leaving its scene. Every wait here is in real time.
public sealed partial class KovLevelManager
{
    private const float LeaveToMapFade = 1; // seconds

    private bool areTotalsBooked;

    /// <summary>Whether the scene has begun to leave; no pause opens from then on.</summary>
    public bool isLevelTransition { get; private set; }

    /// <summary>Books the level as beaten, and opens the one after it on the map.</summary>
    public void FinishLevel()
    {
        AbandonLevel();
        level.levelData?.BeatTheLevel(Globals.levelTimer, Globals.levelNumDeaths, Globals.isGoldfishModeRun);
        if (FindPlaceInCatalogue() is var (stageIndex, levelIndex))
            BtLevel.UnlockLevel(stageIndex, levelIndex + 1);
    }

    /// <summary>Books the time and the deaths of a level that was not finished.</summary>
    public void AbandonLevel()
    {
        gameManagerKov.FreezeCharacter();
        AddToLevelTotals();
    }

    public void GotoLevel(string levelName, float duration = KovFinishLevel.DefaultFade, bool levelInbetween = true,
        bool isForced = false, bool withBlankLoading = false, Color? faderColor = null) =>
        Run(GotoLevelCo(levelName, duration, levelInbetween, isForced, withBlankLoading, faderColor ?? Color.White));

    public void GotoMap() => Run(GotoMapCo());

    private IEnumerator<Wait> GotoLevelCo(string levelName, float duration, bool levelInbetween, bool isForced,
        bool withBlankLoading, Color faderColor)
    {
        TakeHeroAway();
        FadeOut(duration, faderColor, level.isStopMusicOnDestroy);
        yield return Wait.RealSeconds(duration);

        string target = Globals.isSpeedRunMode && levelName == SceneNames.Ending ? SceneNames.EndingSpeedRun : levelName;
        string loader = isForced ? target
            : withBlankLoading ? SceneNames.LoadingBlank
            : levelInbetween ? SceneNames.LoadingLevel
            : SceneNames.Loading;
        SceneChange.Through(loader, target);
    }

    private IEnumerator<Wait> GotoMapCo()
    {
        TakeHeroAway();
        FadeOut(LeaveToMapFade, Color.Black, stopsMusic: true);
        yield return Wait.RealSeconds(LeaveToMapFade);

        gameManagerKov.UnPause();
        Effects.StopAll();
        gameManagerKov.UnFreezeCharacter();
        SceneChange.Through(SceneNames.LoadingBlank, SceneNames.Map);
    }

    private void TakeHeroAway()
    {
        isLevelTransition = true;
        gameManagerKov.FreezeCharacter();
        player.Disable();
    }

    private void FadeOut(float seconds, Color color, bool stopsMusic)
    {
        KovGUIManager.Instance?.GUI.Hide();
        cameraKov.FinishLevel(seconds, color);
        Globals.lastFaderColor = color;
        if (stopsMusic)
            BGMusicManager.Instance.StopMusic(seconds);
        level.ambienceRotator?.Stop(seconds);
    }

    // Closing the window keeps what leaving keeps, and counts nothing twice if the level was being left already.
    protected override void OnApplicationQuit()
    {
        AddToLevelTotals();
        KovDataManager.Instance.SaveData();
    }

    private void AddToLevelTotals()
    {
        if (areTotalsBooked)
            return;
        areTotalsBooked = true;
        level.levelData?.totalPlayTime += Globals.levelTimer;
        level.levelData?.totalDeaths += Globals.levelNumDeaths;
    }
}
