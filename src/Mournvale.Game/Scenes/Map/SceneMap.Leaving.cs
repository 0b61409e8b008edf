namespace Mournvale.Game;

// The entries of the map menu, and the start of every run.
public sealed partial class SceneMap
{
    private const float LeaveSeconds = 0.6f;

    // The map has no journal and no options, so these two only close the menu, which does not list them.
    public void MenuJournalSelected() => screenMenuMap.Hide();

    public void MenuOptionsSelected() => screenMenuMap.Hide();

    public void MenuGoldfishModeSelected()
    {
        screenMenuMap.Hide();
        screenGoldfishMode.Show();
    }

    public void MenuExitSelected()
    {
        screenMenuMap.Hide();
        Run(GotoLoadingCo(SceneNames.MainMenu));
    }

    public void GoPlayStoryMode(int stageIndex, int levelIndex) =>
        StartRun(Globals.GameType.StoryMode, stageIndex, levelIndex, SceneOf(stageIndex, levelIndex));

    public void ScreenSelectLevel_Level_Selected(int stageIndex, int levelIndex) => GoPlayStoryMode(stageIndex, levelIndex);

    public void GoPlaySpeedRunMode(int stageIndex) =>
        StartRun(Globals.GameType.SpeedRunMode, stageIndex, 0, SceneNames.PreLevel);

    public void GoPlayRealityRunMode() => StartRun(Globals.GameType.RealityRunMode, 0, 0, SceneOf(0, 0));

    public IEnumerator<Wait> GotoLoadingCo(string nextSceneName) => GotoSceneCo(nextSceneName, Color.White, LeaveSeconds,
        nextSceneName == SceneNames.MainMenu ? SceneNames.LoadingBlank : SceneNames.Loading);

    private static string SceneOf(int stageIndex, int levelIndex) =>
        Globals.GetSceneMapping(Data.stages[stageIndex].levels[levelIndex].sceneName);

    private void StartRun(Globals.GameType type, int stageIndex, int levelIndex, string sceneName)
    {
        // The sheet stays open while the map fades, and a second choice must not change the run that is starting.
        if (isHalted)
            return;
        Globals.InitGame(type, stageIndex, levelIndex - 1);
        Run(GotoLoadingCo(sceneName));
    }
}
