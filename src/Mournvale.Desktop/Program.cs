namespace Mournvale.Desktop;

/// <summary>The command line of the game.</summary>
public static class Program
{
    private const string Usage = "mournvale [--data-dir DIR] [--scene NAME]";

    public static int Main(string[] args) => StartupException.Guard("mournvale", () =>
    {
        var line = new CommandLine(args, ["--data-dir", "--scene"], ["--help"]);
        if (line.Has("--help"))
            Console.WriteLine(Usage);
        else
            Play(line.Text("--scene") ?? Launch.FirstScene,
                DataFolder.Make(line.Text("--data-dir") ?? DataFolder.UsersOwn));
        return 0;
    });

    private static void Play(string scene, string dataFolder)
    {
        using var world = Launch.CreateWorld(new(dataFolder) { IsLive = true, Seed = Random.Shared.Next() });
        if (!world.Scenes.Exists(scene))
            throw new StartupException($"there is no scene named {scene}");

        using var window = new GameWindow(world, whileOpening: () => Launch.Open(world, scene));
        while (!world.IsQuitting)
        {
            world.Advance(window.AwaitFrame());
            window.Draw();
            window.Present();
        }
    }
}
