/*
 * Runs the game and the playtest tool as separate processes on the virtual screen, and judges them
 * by their windows, exit codes, output and files. Each test has a temporary folder that Launch
 * makes the working directory, so relative paths in a command lead there. Launch records each
 * process, Await polls for a log line or a window state, and Close or Quit ends the game by its
 * window. Dispose then stops whatever is left and removes the folder.
 */
using System.Diagnostics;
using System.Text.Json;
using static Mournvale.Tests.VirtualScreen;

namespace Mournvale.Tests;

/// <summary>The two programs, started as a user starts them.</summary>
[Collection(nameof(VirtualScreen)), Trait("Speed", "Slow"), Trait("Needs", "Linux")]
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mournvale-test-").FullName;
    /// <summary>
    /// Everything here is killed by Dispose, so a process obtained in any other way than Launch
    /// must be added by hand.
    /// </summary>
    private readonly List<Process> started = [];

    [Fact]
    public void TheGameAnswersKeysSoundsPausesWhenMinimisedAndRemembersItsSizeAndFullScreen()
    {
        // The disk driver writes the sound to sdlaudio.raw in the working directory instead of
        // playing it, which lets the test look for sound at the end.
        var game = Launch("mournvale --data-dir .", "SDL_AUDIO_DRIVER=disk");
        // The log line can come before the window has the focus, and keys sent by xdotool go to
        // the window in front, so both are awaited.
        Await("the title", () => Wrote("mournvale.log", "Loaded scene SceneMainMenu") && IsGameInFront());
        Assert.True(GameHasSize(1280, 720));

        // One key again and again, since a busy machine may hand the game several in the same frame.
        Await("a new game", () => Wrote("mournvale.log", "Loaded scene SceneLevel0"),
            meanwhile: () => Xdo("key Return sleep 0.3"));

        // Kept because a minimised window is no longer the active one and could not be asked for
        // afterwards.
        string window = Xdo("getactivewindow");
        Xdo($"windowminimize {window}");
        Await("the pause", () => Wrote("mournvale.log", "Application paused"));
        // The new size differs from the 1280 by 720 of the start, so finding it again later shows
        // that it was remembered.
        Xdo($"windowactivate --sync {window} windowsize {window} 900 500");
        Await("the resume", () => Wrote("mournvale.log", "Application resumed") && Wrote("settings.json", "900"));
        Xdo("key F11");
        Await("full screen", () => GameHasSize(Width, Height));
        Close(game);
        // Silence is all zero bytes, so one other byte is enough.
        Assert.True(File.ReadAllBytes(Path.Combine(folder, "sdlaudio.raw")).ContainsAnyExcept((byte)0),
            "Nothing was heard.");

        // The same folder is used again, so this second run starts from the settings that the
        // first one left.
        game = Launch("mournvale --data-dir .", "SDL_AUDIO_DRIVER=none");
        Await("the remembered full screen", () => IsGameInFront() && GameHasSize(Width, Height));
        Xdo("key alt+Return");
        // Leaving full screen must bring back the window's size from the first run, not the
        // default.
        Await("the remembered size", () => GameHasSize(900, 500));
        Close(game);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void TheStorysOpeningIsPlayedInTheWindow(string device)
    {
        // The route is named relative to the working directory, so the routes are linked into it.
        Directory.CreateSymbolicLink(Path.Combine(folder, "routes"), RoutePlaying.PathOf(""));
        var playtest =
            Launch($"playtest run SceneSplash --route routes/prologue.route --window --hands {device} --data-dir .");
        // Read to the end before waiting: a child that fills the pipe stops until someone reads,
        // and would never exit.
        string report = playtest.StandardOutput.ReadToEnd();
        playtest.WaitForExit();
        Assert.True(playtest.ExitCode == 0 && Wrote("mournvale.log", "Loaded scene SceneCinematicIntro"), report);
    }

    /// <summary>
    /// In the data-dir case late.route is a file that Launch writes, so no folder can be made
    /// beneath it. The last argument, where given, is an environment variable for the program.
    /// </summary>
    [Theory]
    [InlineData("mournvale --loud", "unknown option '--loud'")]
    [InlineData("mournvale --scene", "--scene needs a value")]
    [InlineData("mournvale --scene Nowhere --data-dir .", "no scene named Nowhere; there are ")]
    [InlineData("mournvale --scene Nowhere --data-dir .", "SceneMainMenu, SceneMap, ")]
    [InlineData("mournvale --data-dir late.route/data", "cannot be made")]
    [InlineData("mournvale --scene SceneTestPush --data-dir .", "no display", "DISPLAY=none")]
    [InlineData("mournvale --scene SceneTestPush --data-dir .", "OpenGL is not available", "SDL_OPENGL_LIBRARY=none")]
    [InlineData("playtest run Nowhere", "no scene named Nowhere")]
    [InlineData("playtest run SceneTestPush --mode easy", "--mode is one of")]
    [InlineData("playtest run SceneTestPush --frames -3", "--frames needs a number")]
    [InlineData("playtest run SceneTestPush --route lost.route", "Missing route")]
    [InlineData("playtest listen sfx_nowhere nowhere.wav", "Missing sound sfx_nowhere")]
    public void WhatCannotStartSaysWhyInOneLine(string command, string reason, string? variable = null)
    {
        var program = Launch(command, variable);
        string complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        // Single fails on a second line, so a stack trace after the reason would not pass.
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(2, program.ExitCode);
    }

    [Fact]
    public void HelpTellsEachOptionAndWhereTheDataIsKept()
    {
        // With the data home set inside the test's folder, the path that the help must print is
        // known: home/Mournvale beneath it.
        string help = Said("mournvale --help", $"XDG_DATA_HOME={folder}/home");
        string version = Said("mournvale --version");

        Assert.All(["--data-dir DIR", "--scene NAME", "--version", "--help", Path.Combine(folder, "home", "Mournvale")],
            option => Assert.Contains(option, help));
        Assert.Matches(@"^Mournvale \d+\.\d+\.\d+", version);

        string Said(string command, string? variable = null)
        {
            var program = Launch(command, variable);
            string output = program.StandardOutput.ReadToEnd();
            program.WaitForExit();
            Assert.Equal(0, program.ExitCode);
            return output;
        }
    }

    [Fact]
    public void TheDesktopEntryStartsTheGameFromTheApplicationsMenu()
    {
        // As the game is installed for one user: the program on the path, and its entry among the applications.
        string programs = Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName;
        // The entry is to find the program by name, so the link's folder is put first on the PATH
        // below.
        File.CreateSymbolicLink(Path.Combine(programs, "mournvale"),
            Path.Combine(AppContext.BaseDirectory, "mournvale"));
        string entry = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "applications")).FullName,
            "mournvale.desktop");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Icon", "mournvale.desktop"), entry);

        // This waits for the launcher only; the game lives on after it. The data home is the
        // test's folder, which holds the applications folder and receives the log under Mournvale.
        Launch($"gio launch {entry}", $"PATH={programs}:{Environment.GetEnvironmentVariable("PATH")}",
            $"XDG_DATA_HOME={folder}", "SDL_AUDIO_DRIVER=none").WaitForExit();
        Await("the title", () => Wrote("Mournvale/mournvale.log", "Loaded scene SceneMainMenu") && IsGameInFront());

        // Started by the launcher, the game says nothing of how it ended but what it logs.
        var game = Process.GetProcessById(int.Parse(Xdo("getactivewindow getwindowpid")));
        started.Add(game);
        // Quit rather than Close, which reads an exit code and an error stream that only a process
        // started here can give.
        Quit(game);
        Assert.False(Wrote("Mournvale/mournvale.log", "ERROR"));
    }

    /// <summary>
    /// Launch writes late.route as a wait for a death within 29 frames; nothing kills the hero in
    /// that time, so that case reports one error.
    /// </summary>
    [Theory]
    [InlineData("--frames 30", 0)]
    [InlineData("--route late.route", 1)]
    [InlineData("--frames 30 --window", 0)]
    public void PlaytestEndsWithItsReportAndFailsExactlyWhenThatHasErrors(string options, int errors)
    {
        var playtest = Launch($"playtest run SceneTestPush {options} --shots shots --wav run.wav");
        // Other lines may come first; the report is the last one.
        var report = JsonElement.Parse(playtest.StandardOutput.ReadToEnd().Trim().Split('\n')[^1]);
        playtest.WaitForExit();

        Assert.Equal(["scenes", "frames", "deaths", "hero", "errors", "updateMs", "drawMs", "bytesPerFrame"],
            report.EnumerateObject().Select(member => member.Name));
        // The exit code is compared with the number of errors, 0 or 1 in these cases, and all
        // three runs last 30 frames.
        Assert.Equal((30, errors, errors),
            (report.GetProperty("frames").GetInt32(), report.GetProperty("errors").GetArrayLength(), playtest.ExitCode));
        Assert.True(File.Exists(Path.Combine(folder, "shots", "00030.png")));
        // A WAV header of 44 bytes, then half a second of sound for the 30 frames, at 4 bytes for
        // each step of the sample rate.
        Assert.Equal(44 + 4 * SoundClip.SampleRate / 2, new FileInfo(Path.Combine(folder, "run.wav")).Length);
    }

    [Fact]
    public void PlaytestWritesOutASoundToBeMeasured()
    {
        var playtest = Launch("playtest listen sfx_checkpoint checkpoint.wav");
        playtest.WaitForExit();

        byte[] written = File.ReadAllBytes(Path.Combine(folder, "checkpoint.wav"));
        // Here a sample takes 2 bytes after the 44 of the header, so the file's length follows
        // from the effect's own count.
        Assert.Equal((0, 44 + 2 * Assets.Effect("sfx_checkpoint").SampleCount), (playtest.ExitCode, written.Length));
        // The header is skipped, as its bytes are not zero even when the sound is silent.
        Assert.True(written.AsSpan(44).ContainsAnyExcept((byte)0), "Nothing was heard.");
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        // Last, when no recorded process is left that could still write into the folder.
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Starts one of the two programs, whose output is read, or any other program, whose output is not: what it starts
    /// may outlive it.
    /// </summary>
    private Process Launch(string command, params string?[] variables)
    {
        File.WriteAllText(Path.Combine(folder, "late.route"), "until dead within 29");
        // Split at each space, so no argument or path in a command may contain one.
        string[] words = command.Split(' ');
        // The two programs are run through dotnet from their .dll beside the tests, with both
        // outputs piped.
        var start = words[0] is "mournvale" or "playtest"
            ? Piped("dotnet", [Path.Combine(AppContext.BaseDirectory, words[0] + ".dll"), .. words[1..]])
            : new(words[0], words[1..]);
        start.WorkingDirectory = folder;
        foreach (string? variable in variables)
        {
            // Split at the first equals sign only, so a value may hold more of them; a null
            // variable, as from a case that needs none, is skipped.
            if (variable?.Split('=', 2) is [var name, var value])
                start.Environment[name] = value;
        }
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>
    /// Ends a game that Launch started with its data in the working directory, and requires exit
    /// code 0 and a log without ERROR.
    /// </summary>
    private void Close(Process game)
    {
        Quit(game);
        string log = Path.Combine(folder, "mournvale.log");
        // The message is put together even when the check passes, so the error stream is read each
        // time; the game has exited by then, so the reading ends.
        Assert.True((game.ExitCode, Wrote("mournvale.log", "ERROR")) == (0, false),
            $"The game ended with {game.ExitCode}. It printed:\n{game.StandardError.ReadToEnd()}\nIts log ends:\n"
            + string.Join('\n', File.Exists(log) ? File.ReadLines(log).TakeLast(10) : []));
    }

    // A window that has only just opened can miss the first request.
    private static void Quit(Process game) =>
        Await("the end of the program", () => game.HasExited, meanwhile: () => Xdo("key alt+F4 sleep 0.5"));

    /// <summary>
    /// A file that does not exist yet counts as not written, so Await can poll for it from the
    /// moment of launch.
    /// </summary>
    private bool Wrote(string file, string text) =>
        Path.Combine(folder, file) is var path && File.Exists(path) && File.ReadAllText(path).Contains(text);
}
