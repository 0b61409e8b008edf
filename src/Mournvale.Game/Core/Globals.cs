namespace Mournvale.Game;

/// <summary>What a run carries from one scene to the next. Nothing here is saved.</summary>
public static class Globals
{
    /// <summary>A goldfish run is no type of its own: it is the goldfish flag together with the story.</summary>
    public enum GameType { StoryMode, SpeedRunMode, RealityRunMode }

    /// <summary>The scene that a loading scene loads next.</summary>
    public static ref string? nextSceneName => ref Run.NextSceneName;

    /// <summary>The colour that the last scene faded to, and the next fades in from.</summary>
    public static ref Color lastFaderColor => ref Run.LastFaderColor;

    public static ref int currentStageIndex => ref Run.StageIndex;
    public static ref int currentLevelIndex => ref Run.LevelIndex;
    public static ref int gameNumDeaths => ref Run.GameDeaths;
    public static ref float gameTimer => ref Run.GameSeconds;
    public static ref uint levelNumDeaths => ref Run.LevelDeaths;
    public static ref float levelTimer => ref Run.LevelSeconds;
    public static ref bool isGoldfishMode => ref Run.IsGoldfish;

    /// <summary>Where a reality run ended.</summary>
    public static ref LevelData? realityRun_level => ref Run.FatalLevel;

    /// <summary>What ended a reality run.</summary>
    public static ref ObstacleData? realityRun_obstacle => ref Run.FatalObstacle;

    public static GameType gameType => Run.Type;
    public static bool isSpeedRunMode => gameType == GameType.SpeedRunMode;
    public static bool isRealityRunMode => gameType == GameType.RealityRunMode;
    public static bool isGoldfishModeRun => isGoldfishMode && gameType == GameType.StoryMode;

    private static RunState Run => World.Current.Shared<RunState>();

    /// <summary>Starts a run; <paramref name="levelIndex"/> is the index before the first level to be played.</summary>
    public static void InitGame(GameType pGameType, int stageIndex, int levelIndex)
    {
        (gameNumDeaths, gameTimer, levelNumDeaths, levelTimer) = (0, 0, 0, 0);
        (realityRun_level, realityRun_obstacle) = (null, null);
        (Run.Type, currentStageIndex, currentLevelIndex) = (pGameType, stageIndex, levelIndex);
    }

    /// <summary>The scene that stands for a level's scene name: at present always that scene itself.</summary>
    public static string GetSceneMapping(string sceneName) => sceneName;

    private sealed class RunState
    {
        public string? NextSceneName;
        public Color LastFaderColor = Color.White;
        public int StageIndex = -1;
        public int LevelIndex;
        public int GameDeaths;
        public float GameSeconds;
        public uint LevelDeaths;
        public float LevelSeconds;
        public bool IsGoldfish;
        public LevelData? FatalLevel;
        public ObstacleData? FatalObstacle;
        public GameType Type;
    }
}
