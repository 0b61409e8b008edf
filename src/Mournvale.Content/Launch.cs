namespace Mournvale.Content;

/// <summary>Starts a run of Mournvale, with or without a window.</summary>
public static class Launch
{
    public const string FirstScene = SceneNames.Splash;

    /// <summary>Compiling the game's code, which the first world of the process starts.</summary>
    private static readonly Lazy<Task<int>> Warming =
        new(() => CodeWarmer.Warm(typeof(World).Assembly, typeof(Globals).Assembly, typeof(Launch).Assembly));

    /// <summary>A world with the long-lived services running and no scene yet.</summary>
    public static World CreateWorld(WorldOptions options)
    {
        var world = new World(Assets.Folder, options);
        Assets.Folder.ReadAhead();
        _ = Warming.Value;
        LongLivedServices.Start(world);
        return world;
    }

    /// <summary>Opens the first scene of the run. Any but the splash skips the menus, and so gets a fresh slot.</summary>
    public static void Open(World world, string scene, RunMode mode = RunMode.Story)
    {
        world.MakeCurrent();
        if (scene != FirstScene && KovDataManager.Instance.currentSaveDataId == KovDataManager.NoSlot)
            KovDataManager.Instance.StartFreshSlot();
        if (mode == RunMode.Goldfish)
            Globals.isGoldfishMode = true;
        else if (mode != RunMode.Story)
            Globals.InitGame(mode == RunMode.SpeedRun ? Globals.GameType.SpeedRunMode : Globals.GameType.RealityRunMode,
                0, -1);
        world.Scenes.Load(scene);
    }
}
