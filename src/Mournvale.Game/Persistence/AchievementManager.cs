namespace Mournvale.Game;

/// <summary>Unlocks the achievements whose conditions hold, when asked to. Saving is up to the caller.</summary>
public sealed class AchievementManager(KovDataManager dataManager)
{
    /// <summary>The last stage is a farewell, not a test: it has a badge for finishing it and no other.</summary>
    public const int RatedStages = 5;

    /// <summary>A stage earns a badge when each of its levels was beaten with fewer deaths than this.</summary>
    public static readonly IReadOnlyList<int> DeathThresholds = [9, 3, 1];

    public void CheckBeatTheGame()
    {
        foreach (var (index, stage) in dataManager.stages.Index())
            UnlockIf(stage.isBeaten, $"beatstage{index + 1}");
        bool isAllBeaten = dataManager.stages.TrueForAll(stage => stage.isBeaten);
        UnlockIf(isAllBeaten, "kovpell");
        UnlockIf(isAllBeaten && dataManager.levels.TrueForAll(level => level.isBeatenWithoutGoldfish), "kovpellnogoldfish");
    }

    public void CheckDeathAllStages() => CheckAllStages(CheckDeathAtStage, "under1deaths", "deathcheater");

    public void CheckDeathAtStage(int stageIndex)
    {
        var levels = dataManager.stages[stageIndex].levels;
        foreach (int limit in DeathThresholds)
        {
            bool isMet = levels.TrueForAll(level => level.isBeaten && level.bestDeaths < limit);
            UnlockIf(isMet, $"under{limit}deaths{stageIndex + 1}");
        }
    }

    public void CheckSpeedrunTimeAllStages() => CheckAllStages(CheckSpeedrunTimeAtStage, "speedrun3", "speedrun");

    public void CheckSpeedrunTimeAtStage(int stageIndex)
    {
        var stage = dataManager.stages[stageIndex];
        if (!stage.isBeaten || stage.speedRunTime <= 0)
            return;
        foreach (var (index, target) in stage.speedRunThresholds.Index())
            UnlockIf(stage.speedRunTime <= target, $"speedrun{index + 1}{stageIndex + 1}");
    }

    public void CheckUnlockObstaclesAllStages() =>
        CheckAllStages(CheckUnlockObstaclesAtStage, "allobstacles", "allobstacles");

    public void CheckUnlockObstaclesAtStage(int stageIndex) =>
        UnlockIf(AreAllUnlocked(dataManager.GetObstaclesAtStage(stageIndex)), $"allobstacles{stageIndex + 1}");

    public void CheckUnlockMementosAllStages() =>
        CheckAllStages(CheckUnlockMementosAtStage, "allmementos", "allmementos");

    public void CheckUnlockMementosAtStage(int stageIndex) =>
        UnlockIf(AreAllUnlocked(dataManager.GetMementosAtStage(stageIndex)), $"allmementos{stageIndex + 1}");

    public void UnlockRealityRun() => dataManager.UnlockAchievement("realityrun");

    private static bool AreAllUnlocked(IEnumerable<ItemData> items) => items.All(item => item.isUnlocked);

    /// <summary>Checks each rated stage, then awards the crown unless one of their badges is still locked.</summary>
    private void CheckAllStages(Action<int> checkStage, string badgeBeforeNumber, string crown)
    {
        bool isAnyLocked = false;
        for (int index = 0; index < RatedStages; index++)
        {
            checkStage(index);
            isAnyLocked |= dataManager.GetAchievement($"{badgeBeforeNumber}{index + 1}") is { isUnlocked: false };
        }
        UnlockIf(!isAnyLocked, crown);
    }

    private void UnlockIf(bool isEarned, string id)
    {
        if (isEarned)
            dataManager.UnlockAchievement(id);
    }
}
