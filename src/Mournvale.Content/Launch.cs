namespace Mournvale.Content;

/// <summary>Starts a run of Mournvale, with or without a window.</summary>
public static class Launch
{
    public const string FirstScene = SceneNames.Splash;

    private static Task<int>? warming;

    /// <summary>A world with the long-lived services running and no scene yet.</summary>
    public static World CreateWorld(WorldOptions options)
    {
        var world = new World(Assets.Folder, options);
        Assets.Folder.ReadAhead();
        LazyInitializer.EnsureInitialized(ref warming,
            () => CodeWarmer.Warm(typeof(World).Assembly, typeof(Globals).Assembly, typeof(Launch).Assembly));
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
