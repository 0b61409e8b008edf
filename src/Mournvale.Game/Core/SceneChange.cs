namespace Mournvale.Game;

/// <summary>The last step of leaving a scene.</summary>
public static class SceneChange
{
    /// <summary>Loads a loading scene, which goes on to the target.</summary>
    public static void Through(string loadingScene, string? target)
    {
        Globals.nextSceneName = target;
        World.Current.Scenes.Load(loadingScene);
    }
}
