/*
 * Picks a command by the shape of the arguments and returns its exit code. Commands that need a
 * world go through InWorld, which creates it over a data folder, hands it to the work, disposes of
 * it and turns its logged errors into the exit code. Run plays a scene that way and prints its
 * figures, then the report as JSON.
 */
using System.Diagnostics;

namespace Mournvale.Playtest;

/// <summary>The command line of playtest.</summary>
public static class Program
{
    private const string Usage = """
        playtest scenes
        playtest sheet SHEET.svg PICTURE.png
        playtest listen MUSIC.score|EFFECT SOUND.wav
        playtest run SCENE [--route FILE | --monkey SEED] [--mode story|goldfish|speedrun|reality] [--seed N]
                           [--checkpoint N] [--frames N] [--data-dir DIR] [--draw] [--shots DIR [--every SECONDS]]
                           [--size WxH] [--wav FILE] [--window [--hands keyboard|gamepad]] [--trace]
        """;

    /// <summary>
    /// The arms are tried in order. A scene may not begin with '-', so "run --help" falls through
    /// to the usage, while "run SCENE --help" goes to Run with "--help" among its options.
    /// </summary>
    public static int Main(string[] args) => StartupException.Guard("playtest", () => args switch
    {
        ["scenes"] =>
            Print(string.Join('\n', Assets.Folder.Scenes.Select(scene => scene.Name).Order(StringComparer.Ordinal))),
        ["sheet", var sheet, var picture] =>
            InWorld(null, 0, world => ContactSheet.Save(world, Assets.Sheet(sheet), picture)),
        ["listen", var sound, var wav] => Listen(sound, wav),
        ["run", [not '-', ..] scene, .. var options] => Run(new(scene, options)),
        [] or [.., "--help"] => Print(Usage),
        _ => throw new StartupException($"cannot make sense of '{string.Join(' ', args)}' (see --help)"),
    });

    private static int Print(string text)
    {
        Console.WriteLine(text);
        return 0;
    }

    /// <summary>Makes a score or an effect, as the game would, and writes it out for the ear and for sox.</summary>
    private static int Listen(string sound, string wav)
    {
        // The suffix alone decides, and its case counts: anything that does not end in ".score" is
        // looked up as an effect.
        var clip = sound.EndsWith(".score", StringComparison.Ordinal) ? Assets.Music(sound) : Assets.Effect(sound);
        WaveFile.Save(clip, wav);
        return Print(FormattableString.Invariant($"{clip.Name}: {clip.Length:0.00} s"));
    }

    /// <summary>
    /// The report is carried out of the callback and printed only after InWorld has returned, so
    /// the JSON comes last, after the world's errors. It is set by then, since a callback that
    /// fails throws past that line.
    /// </summary>
    private static int Run(RunOptions options)
    {
        Report? report = null;
        int exitCode = InWorld(options.DataFolder, options.Seed, world =>
        {
            using var run = new PlayRun(world, options);
            report = run.Play();
            using var process = Process.GetCurrentProcess();
            // Counted from the start of the process, so the runtime's own start is included. The
            // shift by 20 turns bytes into units of 1,048,576: 209,715,200 gives 200.
            Console.WriteLine($"First frame after {(run.FirstFrameAt - process.StartTime).TotalSeconds:0.00} s; "
                + $"worst frame within a scene {run.WorstFrame.Ms:0} ms (frame {run.WorstFrame.Number}); "
                + $"at most {process.PeakWorkingSet64 >> 20} MB resident.");
            if (run.SlowFrames.Count > 0)
            {
                // The count covers all slow frames, but only the first 20 in order of play are
                // listed.
                Console.WriteLine($"{run.SlowFrames.Count} frames within a scene over 50 ms: " + string.Join(", ",
                    run.SlowFrames.Take(20).Select(slow => $"{slow.Number} in {slow.Scene} "
                        + $"({slow.UpdateMs + slow.DrawMs:0} ms: {slow.UpdateMs:0} updating, {slow.DrawMs:0} drawing"
                        + (slow.HadFullCollection ? ", with a full collection" : "") + ")")));
            }
        });
        Console.WriteLine(report!.ToJson());
        return exitCode;
    }

    /// <summary>Does some work in a world of its own, prints that world's errors and returns the exit code.</summary>
    private static int InWorld(string? dataFolder, int seed, Action<World> work)
    {
        string folder = DataFolder.Make(dataFolder ?? Path.Combine(Path.GetTempPath(), $"mournvale-{Guid.NewGuid():N}"));
        try
        {
            var world = Launch.CreateWorld(new(folder) { Seed = seed });
            // The world is disposed of before its errors are read, so that errors logged while it
            // closes count too.
            using (world)
                work(world);
            foreach (string error in world.Log.Errors)
                Console.Error.WriteLine(error);
            // The sign makes the exit code 0 without errors and 1 with any number of them: 3
            // errors give 1.
            return Math.Sign(world.Log.Errors.Count);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(e.Message);
        }
        finally
        {
            // Only the temporary folder made here is deleted, even after a failure; a folder that
            // the caller named is kept.
            if (dataFolder is null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
