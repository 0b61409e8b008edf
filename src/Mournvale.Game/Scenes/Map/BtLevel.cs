namespace Mournvale.Game;

/// <summary>A button of a stage's level list. Which levels are open is remembered per device, not per save slot.</summary>
public sealed class BtLevel : Behaviour
{
    public static bool CheckUnlock(int stageIndex, int levelIndex) => World.Current.Settings.GetInt(Key(stageIndex, levelIndex)) == 1;

    public static void UnlockLevel(int stageIndex, int levelIndex) => World.Current.Settings.Set(Key(stageIndex, levelIndex), 1);

    private static string Key(int stageIndex, int levelIndex) => $"unlock_{stageIndex}_{levelIndex}";
}
