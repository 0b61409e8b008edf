/*
 * Turns the words of the command line into checked settings that stay fixed once built. The
 * constructor parses the words, refuses options that clash, then picks what is played: a route
 * file, a monkey's lines or one idle press. Frames is settled before Lines, since the idle press
 * lasts that long. Clashing options and a bad size end in a StartupException.
 */
namespace Mournvale.Playtest;

/// <summary>What "playtest run" was asked to do.</summary>
public sealed class RunOptions
{
    private const int IdleFrames = 600;
    private const int MonkeyFrames = 3600;
    private const float DefaultShotInterval = 2; // seconds

    public RunOptions(string scene, ReadOnlySpan<string> words)
    {
        var line = new CommandLine(words,
            ["--route", "--monkey", "--seed", "--frames", "--data-dir", "--shots", "--every", "--size", "--mode",
                "--wav", "--hands", "--checkpoint"],
            ["--trace", "--draw", "--window"]);
        if (line.Has("--hands") && !line.Has("--window"))
            throw new StartupException("--hands needs --window");
        if (line.Has("--route") && line.Has("--monkey"))
            throw new StartupException("give --route or --monkey, not both");

        // The number after --monkey is what its lines are made from; --seed only fills Seed and is
        // not passed to them.
        var (route, monkey) = (line.Text("--route"), line.Number("--monkey", int.MinValue));
        Scene = scene;
        // A number given with --frames wins; otherwise a route gets int.MaxValue, so that this
        // limit does not cut it short.
        Frames = line.Number("--frames", 1)
            ?? (route is not null ? int.MaxValue : monkey is null ? IdleFrames : MonkeyFrames);
        IEnumerable<RouteLine> lines = route is not null ? Route.Load(route).Lines
            : monkey is { } seed ? Monkey.Lines(seed)
            : [new RouteLine.Press(Frames, [], [], null)];
        // The route's own checkpoint lines are taken out so that the hero is not respawned a
        // second time. Checkpoint 0 counts as given, since the pattern fails only on null.
        Lines = line.Number("--checkpoint", 0) is { } checkpoint
            ? lines.Where(read => read is not RouteLine.Start)
                .Prepend(new RouteLine.Start(checkpoint) { Source = $"--checkpoint {checkpoint}" })
            : lines;
        Seed = line.Number("--seed", int.MinValue) ?? 0;
        DataFolder = line.Text("--data-dir");
        ShotFolder = line.Text("--shots");
        // Seconds become whole frames, and an interval that rounds to 0 frames is raised to 1.
        FramesPerShot =
            Math.Max((int)MathF.Round((line.Number("--every", 0f) ?? DefaultShotInterval) / PlayRun.FrameSeconds), 1);
        Size = line.Text("--size") is { } size ? ReadSize(size) : DisplaySettings.FirstResolution;
        (IsTraced, IsDrawn, IsInWindow) = (line.Has("--trace"), line.Has("--draw"), line.Has("--window"));
        Mode = line.Choice<RunMode>("--mode") ?? RunMode.Story;
        WavFile = line.Text("--wav");
        Device = line.Choice<InputDevice>("--hands");
    }

    public string Scene { get; }
    public IEnumerable<RouteLine> Lines { get; }
    public int Frames { get; }
    public int Seed { get; }
    public string? DataFolder { get; }
    public string? ShotFolder { get; }
    public int FramesPerShot { get; }
    public Resolution Size { get; }
    public bool IsTraced { get; }
    public bool IsDrawn { get; }
    public bool IsInWindow { get; }
    public RunMode Mode { get; }
    public string? WavFile { get; }

    /// <summary>What the route's presses go through, if not straight into the game.</summary>
    public InputDevice? Device { get; }

    /// <summary>
    /// Exactly two parts around a lower-case 'x' are needed, each from 16 to 8192 inclusive:
    /// '800x450' passes, while '800X450' and '8x450' do not.
    /// </summary>
    private static Resolution ReadSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
        && width is >= 16 and <= 8192 && height is >= 16 and <= 8192
            ? new(width, height)
            : throw new StartupException($"--size needs WIDTHxHEIGHT, such as 800x450, not '{text}'");
}
