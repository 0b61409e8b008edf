using System.Collections.Concurrent;

namespace Mournvale.Engine;

/// <summary>Clips rendered off the main thread, kept as 16-bit samples since music is long.</summary>
internal sealed class ClipCache(Log log)
{
    private readonly ConcurrentDictionary<SoundClip, Lazy<Task<short[]>>> renders = new();

    /// <summary>The clip's interleaved samples, which are made now unless they have been asked for before.</summary>
    public Task<short[]> Prepare(SoundClip clip) =>
        renders.GetOrAdd(clip, static (clip, cache) => cache.Schedule(clip), this).Value;

    /// <summary>Forgets all other music. Effects are small, and stay.</summary>
    public void KeepMusic(IEnumerable<SoundClip?> wanted)
    {
        foreach (var clip in renders.Keys.Except(wanted).OfType<SoundClip>().Where(clip => clip.IsMusic))
            renders.TryRemove(clip, out _);
    }

    private static short[] Quantise(SoundClip clip) =>
        Array.ConvertAll(clip.Render(), sample => (short)MathF.Round(sample * short.MaxValue));

    private Lazy<Task<short[]>> Schedule(SoundClip clip) => new(() => Task.Run(() => Render(clip)));

    private short[] Render(SoundClip clip)
    {
        try
        {
            short[] samples = Quantise(clip);

            // Play allocates nothing, so the tens of megabytes that a score leaves behind would never be collected.
            if (clip.IsMusic)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            return samples;
        }
        catch (Exception fault)
        {
            log.Error($"{clip.Name} cannot be synthesised: {fault}");
            return [0, 0];
        }
    }
}
