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
    public static string Xdo(string command)
    {
        using var xdotool = Start("xdotool", command.Split(' '));
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public static void Await(string what, Func<bool> condition, Action? meanwhile = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); (meanwhile ?? (() => Thread.Sleep(50)))())
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public static bool IsGameInFront() => Xdo("getactivewindow getwindowname") == "Mournvale";

    public static bool GameHasSize(int width, int height) =>
        Xdo("getactivewindow getwindowgeometry").EndsWith($" {width}x{height}");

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

    private static Process Start(string program, params string[] arguments) => Process.Start(Piped(program, arguments))!;
}

[CollectionDefinition(nameof(VirtualScreen), DisableParallelization = true)]
public sealed class VirtualScreenCollection : ICollectionFixture<VirtualScreen>;
