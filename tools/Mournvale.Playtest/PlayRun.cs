using System.Diagnostics;

namespace Mournvale.Playtest;

/// <summary>Plays a scene as the options say, and measures every frame.</summary>
public sealed class PlayRun(World world, RunOptions options)
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> scenes = [];
    private readonly Samples updateMs = new(), drawMs = new(), bytes = new();
    private int frames;

    public Report Play()
    {
        if (!world.Scenes.Exists(options.Scene))
            throw new StartupException($"there is no scene named {options.Scene} (see 'playtest scenes')");
        using var photographer = options.ShotFolder is null ? null : new Photographer(world);
        var player = new RoutePlayer(options.Lines, world);
        var watcher = player.Watcher;
        if (options.IsTraced)
            player.LineEnded += line => Console.WriteLine(
                $"frame {frames,5}  hero {watcher.Hero?.Position,-17:0.00}  deaths {watcher.Deaths}  {line.Source}");
        world.Scenes.Loaded += scenes.Add;

        Launch.Open(world, options.Scene);
        do
        {
            PlayFrame();
            if (frames % options.FramesPerShot == 0)
                Shoot();
        }
        while (frames < options.Frames && !world.IsQuitting && player.Step());
        if (frames % options.FramesPerShot != 0)
            Shoot();

        watcher.Look();
        return new(scenes, frames, watcher.Deaths,
            watcher.LastPlace is { } place ? [Math.Round(place.X, 2), Math.Round(place.Y, 2)] : null, world.Log.Errors,
            new(updateMs.Percentile(0.5), updateMs.Percentile(0.99)),
            new(drawMs.Percentile(0.5), drawMs.Percentile(0.99), drawMs.Percentile(1)), (long)bytes.Percentile(0.5));

        void Shoot() => photographer?.Save(
            Path.Combine(options.ShotFolder!, $"{frames:00000}.png"), options.Size.Width, options.Size.Height);
    }

    private void PlayFrame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Advance(FrameSeconds);
        var update = Stopwatch.GetElapsedTime(start);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        updateMs.Add(update.TotalMilliseconds);
        frames++;
    }
}
