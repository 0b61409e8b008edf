/*
 * Turns the command line into a run of the game: it prints the usage or the version, or else makes
 * the data folder and plays. Play builds the world, then the window over it, and loops through
 * waiting, advancing, drawing and presenting until the world quits. The body runs inside
 * StartupException.Guard, so a start refused with a StartupException or AssetException ends in one
 * line and exit code 2, where a normal end returns 0.
 */
using System.Reflection;

namespace Mournvale.Desktop;

/// <summary>The command line of the game.</summary>
public static class Program
{
    public static int Main(string[] args) => StartupException.Guard("mournvale", () =>
    {
        var line = new CommandLine(args, ["--data-dir", "--scene"], ["--help", "--version"]);
        if (line.Has("--help"))
            Print(Usage());
        else if (line.Has("--version"))
            Print($"Mournvale {Version}");
        else
            Play(line.Text("--scene") ?? Launch.FirstScene, DataFolder.Make(line.Text("--data-dir")
                ?? DataFolder.UsersOwn
                ?? throw new StartupException("this user has no home folder; name a data folder with --data-dir")));
        return 0;
    });

    /// <summary>The version, and the commit that it was built from where there is one.</summary>
    private static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion
            .Split('+') switch
        {
            [var number, var commit] => $"{number} ({commit[..Math.Min(commit.Length, 7)]})",
            var parts => parts[0],
        };

    private static string Usage() => $"""
        mournvale [--data-dir DIR] [--scene NAME]

          --data-dir DIR  keeps the save file, the settings and the log in DIR, rather than in
                          {DataFolder.UsersOwn ?? "the user's home folder, which this user lacks"}
          --scene NAME    starts at the scene NAME rather than at the beginning
          --version       says which version of the game this is
          --help          says this
        """;

    private static void Print(string text)
    {
        // Attaching must come before the first write, because Console keeps the output stream that
        // it opens then.
        ParentConsole.Attach();
        Console.WriteLine(text);
    }

    private static void Play(string scene, string dataFolder)
    {
        using var world = Launch.CreateWorld(new(dataFolder) { IsLive = true, Seed = Random.Shared.Next() });
        // Checked before the window is made, so that a mistyped name costs only a line of text.
        if (!world.Scenes.Exists(scene))
        {
            var names = Assets.Folder.Scenes.Select(known => known.Name).Order(StringComparer.Ordinal);
            throw new StartupException($"there is no scene named {scene}; there are {string.Join(", ", names)}");
        }

        // Declared after the world and so disposed before it. The scene opens inside the window's
        // constructor, once that listens for loaded scenes.
        using var window = new GameWindow(world, whileOpening: () => Launch.Open(world, scene));
        while (!world.IsQuitting)
        {
            // A quit that arrives during the wait still lets this frame be played and shown before
            // the loop ends.
            world.Advance(window.AwaitFrame());
            window.Draw();
            window.Present();
        }
    }
}
