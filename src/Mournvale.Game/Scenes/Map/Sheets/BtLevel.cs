namespace Mournvale.Game;

/// <summary>A button of a stage's level list. Which levels are open is remembered per device, not per save slot.</summary>
public sealed class BtLevel : Behaviour
{
    public int stageIndex, levelIndex;
    public required SceneObject lockView;

    /// <summary>The mark on a level that this save slot has finished.</summary>
    public required SceneObject beatenView;

    public bool isLock => levelIndex != 0 && !CheckUnlock(stageIndex, levelIndex);
    public bool isBeaten => KovDataManager.Instance.stages[stageIndex].levels[levelIndex].isBeaten;

    public static bool CheckUnlock(int stageIndex, int levelIndex) =>
        World.Current.Settings.GetInt(Key(stageIndex, levelIndex)) == 1;

    public static void UnlockLevel(int stageIndex, int levelIndex) =>
        World.Current.Settings.Set(Key(stageIndex, levelIndex), 1);

    public void OnClick()
    {
        if (!isLock)
            World.Find<SceneMap>()?.GoPlayStoryMode(stageIndex, levelIndex);
    }

    protected override void OnCreate() => (lockView.Active, beatenView.Active) = (isLock, isBeaten && !isLock);

    private static string Key(int stageIndex, int levelIndex) => $"unlock_{stageIndex}_{levelIndex}";
}
