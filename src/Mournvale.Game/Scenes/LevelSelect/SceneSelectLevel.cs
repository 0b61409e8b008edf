/*
 * Drives the level-select screen from outside: it shows the screen, listens for its choice and
 * watches whether it is still shown. A choice sets up a story run and leaves through the loading
 * scene, while hiding the screen leads back to the map.
 */
namespace Mournvale.Game;

/// <summary>
/// Opens the level-select screen on the current stage, starts the level chosen there, or returns to the map.
/// </summary>
public sealed class SceneSelectLevel : FrontEndScene
{
    private const float FadeSeconds = 0.5f;

    public required SoundClip song;
    public required ScreenSelectLevel screenSelectLevel;

    private static KovDataManager Data => KovDataManager.Instance;

    protected override void OnFirstFrame()
    {
        Uncover(FadeSeconds);
        BGMusicManager.Instance.PlayMusic(song, 1, FadeSeconds, FadeSeconds);
        // An index outside the stages moves to the nearest one, so -1 opens stage 0.
        int stage = Math.Clamp(Globals.currentStageIndex, 0, Data.stages.Count - 1);
        screenSelectLevel.Show(stage, Data.GetStageMaxLevelIndex(stage));
        screenSelectLevel.LevelSelected += Play;
    }

    protected override void OnFrame()
    {
        if (!screenSelectLevel.isShown && !isHalted)
            Run(GotoSceneCo(SceneNames.Map, Color.White));
    }

    private void Play(int stageIndex, int levelIndex)
    {
        screenSelectLevel.Enabled = false;
        // The run is given the index before the chosen level, so picking level 0 passes -1.
        Globals.InitGame(Globals.GameType.StoryMode, stageIndex, levelIndex - 1);
        BGMusicManager.Instance.StopMusic(FadeSeconds);
        string scene = Globals.GetSceneMapping(Data.stages[stageIndex].levels[levelIndex].sceneName);
        Run(GotoSceneCo(scene, Color.Black, FadeSeconds, SceneNames.Loading));
    }
}
