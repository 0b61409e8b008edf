namespace Mournvale.Game;

/// <summary>Owns all progress: the catalogue's live records and the save slots. It is ready as soon as it exists.</summary>
public sealed partial class KovDataManager : Service<KovDataManager>
{
    private const string MaxStageSetting = "maxunlock_stage";

    public PlayerData playerData = new();

    // The pictures of every level, obstacle and memento: a level holds its own, and a sheet or the journal holds what
    // it shows. The badges stay ready everywhere, since one may be earned in any scene.
    [PreparedWhereShown]
    public List<StageData> stages = [];
    public List<AchievementData> achievements = [];
    public List<TalentData> talents = [];
    public List<MemoData> memos = [];

    /// <summary>The level that opens a new game. It belongs to no stage and is not saved.</summary>
    [PreparedWhereShown]
    public LevelData prologue = new();

    /// <summary>Stands for a completed game on a save slot and on the last certificate.</summary>
    [PreparedWhereShown]
    public LevelData levelCompleted = new();

    [PreparedWhereShown]
    public ObstacleData obstacleCompleted = new();

    public KovDataManager() => achievementManager = new(this);

    public AchievementManager achievementManager { get; }

    /// <summary>The levels of all stages, in the order of play.</summary>
    [field: PreparedWhereShown]
    public List<LevelData> levels { get; private set; } = [];

    /// <summary>The obstacles of those levels, each once.</summary>
    [field: PreparedWhereShown]
    public List<ObstacleData> obstacles { get; private set; } = [];

    [field: PreparedWhereShown]
    public List<MementoData> mementos { get; private set; } = [];

    /// <summary>How much of the story has been seen, from 0 to 1.</summary>
    public float levelCompletion => ShareOfMemos(numMemosUnlocked);

    public int numMemosUnlocked => memos.Count(IsUnlocked);
    public int numMementosUnlocked => mementos.Count(IsUnlocked);
    public int numTotalDeaths { get => playerData.numTotalDeaths; set => playerData.numTotalDeaths = value; }
    public float timePlayed { get => playerData.timePlayed; set => playerData.timePlayed = value; }

    public float GetTotalPlayTimeAtStage(StageData stage) => stage.GetTotalPlayTime();

    public List<MementoData> GetMementosAtStage(int stageIndex) => GetMementosAtStage(stages[stageIndex]);

    public List<MementoData> GetMementosAtStage(StageData stage) => [.. stage.levels.SelectMany(level => level.mementos)];

    public List<MementoData> GetUnlockedMementosAtStage(int stageIndex) => GetUnlockedMementosAtStage(stages[stageIndex]);

    public List<MementoData> GetUnlockedMementosAtStage(StageData stage) => GetMementosAtStage(stage).FindAll(IsUnlocked);

    public List<ObstacleData> GetObstaclesAtStage(int stageIndex) => GetObstaclesAtStage(stages[stageIndex]);

    public List<ObstacleData> GetObstaclesAtStage(StageData stage) =>
        [.. stage.levels.SelectMany(level => level.obstacles).Distinct()];

    public List<ObstacleData> GetUnlockedObstaclesAtStage(int stageIndex) =>
        GetUnlockedObstaclesAtStage(stages[stageIndex]);

    public List<ObstacleData> GetUnlockedObstaclesAtStage(StageData stage) =>
        GetObstaclesAtStage(stage).FindAll(IsUnlocked);

    public LevelData? GetLevel(string id) => levels.Find(level => level.id == id);

    /// <summary>Null for a level outside the stages, such as the prologue.</summary>
    public StageData? GetStage(LevelData levelData) => stages.Find(stage => stage.levels.Contains(levelData));

    /// <summary>0 for a stage that the catalogue does not list.</summary>
    public int GetStageIndex(StageData? aData) => Math.Max(stages.FindIndex(stage => stage.id == aData?.id), 0);

    public int GetStageMaxLevelIndex(int index) => GetStageMaxLevelIndex(stages[index]);

    /// <summary>The index after that of the stage's last beaten level.</summary>
    public int GetStageMaxLevelIndex(StageData stage) => stage.levels.FindLastIndex(level => level.isBeaten) + 1;

    public AchievementData? GetAchievement(string id) => achievements.Find(achievement => achievement.id == id);

    public MemoData? GetMemo(string id) => memos.Find(memo => memo.id == id);

    /// <summary>The furthest stage open on the map. It is kept for the device, not for the slot.</summary>
    public int GetMaxStageUnlockedIndex() => Math.Clamp(World.Settings.GetInt(MaxStageSetting), 0, stages.Count - 1);

    public void SetMaxStageUnlockedIndex(int value) => World.Settings.Set(MaxStageSetting, value);

    public void UnlockAchievement(string id) => Unlock(achievements, id);

    public void UnlockTalent(string id) => Unlock(talents, id);

    public void UnlockMemo(string id) => Unlock(memos, id).ForEach(memo => memo.isRead = false);

    internal float ShareOfMemos(int count) => memos.Count == 0 ? 0 : Math.Min((float)count / memos.Count, 1);

    protected override void OnWake()
    {
        levels = [.. stages.SelectMany(stage => stage.levels)];
        obstacles = [.. stages.SelectMany(GetObstaclesAtStage).Distinct()];
        mementos = [.. stages.SelectMany(GetMementosAtStage)];
        ResetData();
        if (isLoadData)
            LoadDataFromFile();
    }

    private static bool IsUnlocked(ItemData item) => item.isUnlocked;

    private static List<T> Unlock<T>(List<T> items, string id) where T : ItemData
    {
        var matches = items.FindAll(item => item.id == id);
        matches.ForEach(item => item.isUnlocked = true);
        return matches;
    }
}
