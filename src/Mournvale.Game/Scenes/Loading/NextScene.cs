namespace Mournvale.Game;

/// <summary>The scene that a loading scene is there to load.</summary>
public static class NextScene
{
    public const string ClosedNotice = "UI/closed";

    /// <summary>
    /// Prepares it in the background and lets it take over. For a scene that does not exist, the map does.
    /// </summary>
    /// <param name="whenUnnamed">Where to go when nobody has named a scene.</param>
    public static IEnumerator<Wait> Load(string whenUnnamed = SceneNames.MainMenu)
    {
        var scenes = World.Current.Scenes;
        string name = string.IsNullOrEmpty(Globals.nextSceneName) ? whenUnnamed : Globals.nextSceneName;
        if (!scenes.Exists(name))
        {
            ReportMissing(name);
            name = SceneNames.Map;
        }
        if (scenes.BeginLoad(name) is not { } load)
            yield break;
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        load.Activate();
    }

    /// <summary>The catalogue may list a level ahead of its scene; any other missing scene is a fault.</summary>
    private static void ReportMissing(string name)
    {
        var world = World.Current;
        if (KovDataManager.Instance.levels.Exists(level => level.sceneName == name))
            world.Log.Info($"{name} is not open yet; going to the map");
        else
            world.Log.Error($"Missing scene {name}");
        Notices.Show(world.Texts[ClosedNotice]);
    }
}
