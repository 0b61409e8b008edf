namespace Mournvale.Game;

/// <summary>One save slot. Its time stamps are Unix milliseconds.</summary>
public sealed class SaveData
{
    public long timeStampCreated;
    public long timeStampLastUpdated;

    /// <summary>Whether the slot holds a game; a deleted one keeps its contents until it is used again.</summary>
    public bool isActive;

    public bool isGoldfishMode;
    public PlayerSaveDatum playerData = new();
    public List<TalentSaveDatum> talents = [];
    public List<AchievementSaveDatum> achievements = [];
    public List<StageSaveDatum> stages = [];
    public List<LevelSaveDatum> levels = [];
    public List<MemoSaveDatum> memos = [];
    public List<MementoSaveDatum> mementos = [];
    public List<ObstacleSaveDatum> obstacles = [];

    public int GetUnlockedMementoNum() => mementos.Count(memento => memento.isUnlocked);

    public int GetUnlockedMemoNum() => memos.Count(memo => memo.isUnlocked);

    /// <summary>How much of the story the slot has seen, from 0 to 1.</summary>
    public float GetLevelCompletion() => KovDataManager.Instance.ShareOfMemos(GetUnlockedMemoNum());

    public bool IsAchievementUnlocked(string id) => achievements.Find(saved => saved.id == id)?.isUnlocked ?? false;

    /// <summary>
    /// The last level beaten, or else the first. Ids that the catalogue does not know are passed over, so that the
    /// answer always names a level that can be shown.
    /// </summary>
    public string GetLastLevelId()
    {
        var data = KovDataManager.Instance;
        var known = levels.FindAll(level => data.GetLevel(level.id) is not null);
        var last = known.FindLast(level => level.isBeaten) ?? known.FirstOrDefault();
        return last?.id ?? data.levels.FirstOrDefault()?.id ?? "";
    }
}
