using System.Diagnostics;
using System.Text.Json;
using static Mournvale.Tests.VirtualScreen;

namespace Mournvale.Tests;

/// <summary>The two programs, started as a user starts them.</summary>
[Collection(nameof(VirtualScreen)), Trait("Speed", "Slow"), Trait("Needs", "Linux")]
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mournvale-test-").FullName;
    private readonly List<Process> started = [];

    [Fact]
    public void TheGameAnswersKeysSoundsPausesWhenMinimisedAndRemembersItsSize()
    {
        var game = Launch("mournvale --data-dir .", "SDL_AUDIO_DRIVER=disk");
        Await("the title", () => Wrote("mournvale.log", "Loaded scene SceneMainMenu") && IsGameInFront());
        Assert.True(GameHasSize(1280, 720));

        // One key again and again, since a busy machine may hand the game several in the same frame.
        Await("a new game", () => Wrote("mournvale.log", "Loaded scene SceneLevel0"),
            meanwhile: () => Xdo("key Return sleep 0.3"));

        string window = Xdo("getactivewindow");
        Xdo($"windowminimize {window}");
        Await("the pause", () => Wrote("mournvale.log", "Application paused"));
        Xdo($"windowactivate --sync {window} windowsize {window} 900 500");
        Await("the resume", () => Wrote("mournvale.log", "Application resumed") && Wrote("settings.json", "900"));
        Close(game);
        Assert.True(File.ReadAllBytes(Path.Combine(folder, "sdlaudio.raw")).ContainsAnyExcept((byte)0),
            "Nothing was heard.");

        game = Launch("mournvale --data-dir .", "SDL_AUDIO_DRIVER=none");
        Await("the remembered size", () => IsGameInFront() && GameHasSize(900, 500));
        Close(game);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void TheStorysOpeningIsPlayedInTheWindow(string device)
    {
        Directory.CreateSymbolicLink(Path.Combine(folder, "routes"), RoutePlaying.PathOf(""));
        var playtest =
            Launch($"playtest run SceneSplash --route routes/prologue.route --window --hands {device} --data-dir .");
        string report = playtest.StandardOutput.ReadToEnd();
        playtest.WaitForExit();
        Assert.True(playtest.ExitCode == 0 && Wrote("mournvale.log", "Loaded scene SceneCinematicIntro"), report);
    }

    [Theory]
    [InlineData("mournvale --loud", "unknown option '--loud'")]
    [InlineData("mournvale --scene", "--scene needs a value")]
    [InlineData("mournvale --scene Nowhere --data-dir .", "no scene named Nowhere")]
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

        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(2, program.ExitCode);
    }

    [Theory]
    [InlineData("--frames 30", 0)]
    [InlineData("--route late.route", 1)]
    public void PlaytestEndsWithItsReportAndFailsExactlyWhenThatHasErrors(string options, int errors)
    {
        var playtest = Launch($"playtest run SceneTestPush {options} --shots shots --wav run.wav");
        var report = JsonElement.Parse(playtest.StandardOutput.ReadToEnd().Trim().Split('\n')[^1]);
        playtest.WaitForExit();

        Assert.Equal(["scenes", "frames", "deaths", "hero", "errors", "updateMs", "drawMs", "bytesPerFrame"],
            report.EnumerateObject().Select(member => member.Name));
        Assert.Equal((30, errors, errors),
            (report.GetProperty("frames").GetInt32(), report.GetProperty("errors").GetArrayLength(), playtest.ExitCode));
        Assert.True(File.Exists(Path.Combine(folder, "shots", "00030.png")));
        Assert.Equal(44 + 4 * SoundClip.SampleRate / 2, new FileInfo(Path.Combine(folder, "run.wav")).Length);
    }

    [Fact]
    public void PlaytestWritesOutASoundToBeMeasured()
    {
        var playtest = Launch("playtest listen sfx_checkpoint checkpoint.wav");
        playtest.WaitForExit();

        byte[] written = File.ReadAllBytes(Path.Combine(folder, "checkpoint.wav"));
        Assert.Equal((0, 44 + 2 * Assets.Effect("sfx_checkpoint").SampleCount), (playtest.ExitCode, written.Length));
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
        Directory.Delete(folder, recursive: true);
    }

    private Process Launch(string command, string? variable = null)
    {
        File.WriteAllText(Path.Combine(folder, "late.route"), "until dead within 29");
        string[] words = command.Split(' ');
        var start = Piped("dotnet", [Path.Combine(AppContext.BaseDirectory, words[0] + ".dll"), .. words[1..]]);
        start.WorkingDirectory = folder;
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    private void Close(Process game)
    {
        // A window that has only just opened can miss the first request.
        Await("the end of the program", () => game.HasExited, meanwhile: () => Xdo("key alt+F4 sleep 0.5"));
        Assert.Equal((0, false), (game.ExitCode, Wrote("mournvale.log", "ERROR")));
    }

    private bool Wrote(string file, string text) =>
        Path.Combine(folder, file) is var path && File.Exists(path) && File.ReadAllText(path).Contains(text);
}
