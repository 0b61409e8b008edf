using System.Diagnostics;

namespace Mournvale.Playtest;

/// <summary>Plays a scene as the options say, and measures every frame.</summary>
public sealed class PlayRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly World world;
    private readonly RunOptions options;
    private readonly List<string> scenes = [];
    private readonly Samples updateMs = new(), drawMs = new(), bytes = new();
    private readonly GameWindow? window;
    private readonly Renderer? offscreenRenderer;
    private readonly GlScreen? offscreen;
    private readonly Photographer? photographer;
    private readonly Recorder? recorder;
    private readonly Hands hands;
    private int frames;

    public PlayRun(World world, RunOptions options)
    {
        (this.world, this.options) = (world, options);
        if (!world.Scenes.Exists(options.Scene))
            throw new StartupException($"there is no scene named {options.Scene} (see 'playtest scenes')");
        world.Scenes.Loaded += scenes.Add;
        if (options.Size != DisplaySettings.FirstResolution)
            world.Display.Resolution = options.Size;

        if (options.IsInWindow)
            window = new(world, whileOpening: Open);
        else if (options.IsDrawn)
            offscreenRenderer = new(world);

        // Drawn off the screen, the game still keeps its memory as its window does, so that its figures are the same.
        if (offscreenRenderer is not null)
            SpareMemory.KeepLittle();
        else if (options.ShotFolder is not null)
            photographer = new(world);

        // A window's own mixer is recorded while no sound device plays it, so that its sound is not made twice.
        if (options.WavFile is { } wav)
            recorder = new(world, window is { IsSounding: false } ? window.Mixer : new Mixer(world), wav);
        if (window is null)
            Open();
        offscreen = offscreenRenderer is null ? null : new(options.Size, isOffscreen: true);
        hands = options.Device switch
        {
            InputDevice.Keyboard => new KeyboardHands(world.Input),
            InputDevice.Gamepad => new GamepadHands(world.Input),
            _ => new Hands(world.Input),
        };

        void Open() => Launch.Open(world, options.Scene, options.Mode);
    }

    /// <summary>When the first frame had been played and, if frames are drawn, drawn.</summary>
    public DateTime FirstFrameAt { get; private set; }

    /// <summary>The longest update and draw, leaving out each scene's first frame, in which the scene is loaded.</summary>
    public (double Ms, int Number) WorstFrame { get; private set; }

    /// <summary>The frames within a scene that took longer than a player sees as smooth, with the scene of each.</summary>
    /// <summary>Frames within a scene over 50 ms, with what their update and their drawing took, and whether a full
    /// collection of the managed heap fell within them.</summary>
    public List<(int Number, string Scene, double UpdateMs, double DrawMs, bool HadFullCollection)> SlowFrames { get; } = [];

    private GlScreen? Screen => window?.Screen ?? offscreen;

    public Report Play()
    {
        var player = new RoutePlayer(options.Lines, world, hands);
        var watcher = player.Watcher;
        if (options.IsTraced)
            player.LineEnded += line => Console.WriteLine(
                $"frame {frames,5}  hero {watcher.Hero?.Position,-17:0.00}  deaths {watcher.Deaths}  {line.Source}");

        for (bool goesOn = true; goesOn;)
        {
            window?.AwaitFrame();
            PlayFrame();
            recorder?.RecordFrame();
            goesOn = frames < options.Frames && !world.IsQuitting && player.Step();
            if (options.ShotFolder is { } folder && (frames % options.FramesPerShot == 0 || !goesOn))
                Shoot(Path.Combine(folder, $"{frames:00000}.png"));
            window?.Present();
        }

        watcher.Look();
        return new(scenes, frames, watcher.Deaths,
            watcher.LastPlace is { } place ? [Math.Round(place.X, 2), Math.Round(place.Y, 2)] : null, world.Log.Errors,
            new(updateMs.Percentile(0.5), updateMs.Percentile(0.99)),
            new(drawMs.Percentile(0.5), drawMs.Percentile(0.99), drawMs.Percentile(1)), (long)bytes.Percentile(0.5));
    }

    public void Dispose()
    {
        foreach (var part in new[] { hands as IDisposable, recorder, photographer, offscreenRenderer, offscreen, window })
            part?.Dispose();
    }

    private const double SlowFrameMs = 50;

    private void PlayFrame()
    {
        int scenesBefore = scenes.Count, fullCollections = GC.CollectionCount(GC.MaxGeneration);
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Advance(FrameSeconds);
        long updated = Stopwatch.GetTimestamp();
        window?.Draw();
        offscreen?.Draw(offscreenRenderer!, world.Display.PixelShare);
        Screen?.Finish();
        if (offscreen is not null && scenes.Count > scenesBefore)
            SpareMemory.HandBack();
        var drawing = Stopwatch.GetElapsedTime(updated);

        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        var updating = Stopwatch.GetElapsedTime(start, updated);
        updateMs.Add(updating.TotalMilliseconds);
        if (Screen is not null)
            drawMs.Add(drawing.TotalMilliseconds);
        if (++frames == 1)
            FirstFrameAt = DateTime.Now;
        if (scenes.Count > scenesBefore)
            return;
        double ms = (updating + drawing).TotalMilliseconds;
        if (ms > WorstFrame.Ms)
            WorstFrame = (ms, frames);
        if (ms > SlowFrameMs)
            SlowFrames.Add((frames, world.Scenes.CurrentName, updating.TotalMilliseconds, drawing.TotalMilliseconds,
                GC.CollectionCount(GC.MaxGeneration) > fullCollections));
    }

    private void Shoot(string path)
    {
        using var picture = Screen?.Snapshot() ?? photographer!.Take(options.Size.Width, options.Size.Height);
        Photographer.Save(picture, path);
    }
}
