using System.Diagnostics;

namespace Mournvale.Tests;

/// <summary>A private X screen with a window manager. The tests that share it run alone, one after another.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1366, Height = 768;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process server, windowManager;

    public VirtualScreen()
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset");
        string display = ":" + server.StandardOutput.ReadLine();

        // Once for the programs that the tests start, and once for the windows that they open themselves.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display, overwrite: 1);
        windowManager = Start("openbox", "--sm-disable");
        Await("the window manager", () => Xdo("get_num_desktops") != "");
    }

    public static ProcessStartInfo Piped(string program, string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Has xdotool work the screen's own keyboard, mouse and windows, and returns what it printed.</summary>
    public static string Xdo(string command) => Run("xdotool", command.Split(' '));

    /// <summary>The game's window with the frame that the window manager has put around it.</summary>
    public static (int Left, int Top, int Right, int Bottom) FrameOfGame()
    {
        string parent = Run("xwininfo", "-children", "-id", Xdo("getactivewindow")).Split('\n')
            .Single(line => line.Contains("Parent window id:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[3];
        var facts = Run("xwininfo", "-id", parent).Split('\n').Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        int left = int.Parse(facts["Absolute upper-left X"]), top = int.Parse(facts["Absolute upper-left Y"]);
        return (left, top, left + int.Parse(facts["Width"]), top + int.Parse(facts["Height"]));
    }

    public static void Await(string what, Func<bool> condition, Action? meanwhile = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); (meanwhile ?? (() => Thread.Sleep(50)))())
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public static bool IsGameInFront() => Xdo("getactivewindow getwindowname") == "Mournvale";

    public static bool GameHasSize(int width, int height) => SizeOfGame() == (width, height);

    public static (int Width, int Height) SizeOfGame()
    {
        var shell = Xdo("getactivewindow getwindowgeometry --shell").Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(shell.GetValueOrDefault("WIDTH", "0")), int.Parse(shell.GetValueOrDefault("HEIGHT", "0")));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that the server takes its socket away with it.
        foreach (var process in new[] { windowManager, server })
        {
            Start("sh", "-c", $"kill {process.Id}").Dispose();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private static Process Start(string program, params string[] arguments) => Process.Start(Piped(program, arguments))!;
}

[CollectionDefinition(nameof(VirtualScreen), DisableParallelization = true)]
public sealed class VirtualScreenCollection : ICollectionFixture<VirtualScreen>;
