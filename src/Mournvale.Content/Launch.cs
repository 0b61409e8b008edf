namespace Mournvale.Content;

/// <summary>Starts a run of Mournvale, with or without a window.</summary>
public static class Launch
{
    public const string FirstScene = "SceneSplash";

    /// <summary>A world with the long-lived services running and no scene yet.</summary>
    public static World CreateWorld(WorldOptions options)
    {
        var world = new World(Assets.Folder, options);
        LongLivedServices.Start(world);
        return world;
    }

    /// <summary>Opens the first scene of the run.</summary>
    public static void Open(World world, string scene) => world.Scenes.Load(scene);
}
