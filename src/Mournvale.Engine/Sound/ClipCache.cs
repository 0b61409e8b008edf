using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Mournvale.Engine;

/// <summary>Clips rendered off the main thread, kept as 16-bit samples since music is long.</summary>
internal sealed class ClipCache(Log log)
{
    private readonly ConcurrentDictionary<SoundClip, Lazy<Task<short[]>>> renders = new();

    /// <summary>A score takes tens of megabytes while it is being made, so scores are made in turn.</summary>
    private readonly TaskScheduler oneAtATime = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    /// <summary>The clip's interleaved samples, which are made now unless they have been asked for before.</summary>
    public Task<short[]> Prepare(SoundClip clip) =>
        renders.GetOrAdd(clip, static (clip, cache) => cache.Schedule(clip), this).Value;

    /// <summary>Forgets all other clips but the brief ones.</summary>
    public void KeepOnly(IEnumerable<SoundClip?> wanted)
    {
        foreach (var clip in renders.Keys.Except(wanted).OfType<SoundClip>().Where(clip => !clip.IsBrief))
            renders.TryRemove(clip, out _);
    }

    /// <summary>Mixes outside the managed heap: play allocates nothing, so garbage there would never be collected.</summary>
    private static unsafe short[] Quantise(SoundClip clip)
    {
        void* memory = NativeMemory.AllocZeroed((nuint)clip.SampleCount, sizeof(float));
        try
        {
            var mix = new Span<float>(memory, clip.SampleCount);
            clip.Render(mix);
            short[] samples = new short[mix.Length];
            for (int i = 0; i < mix.Length; i++)
                samples[i] = (short)MathF.Round(mix[i] * short.MaxValue);
            return samples;
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private Lazy<Task<short[]>> Schedule(SoundClip clip) => new(() =>
        new TaskFactory(clip.IsMusic ? oneAtATime : TaskScheduler.Default).StartNew(() => Render(clip)));

    private short[] Render(SoundClip clip)
    {
        try
        {
            return Quantise(clip);
        }
        catch (Exception fault)
        {
            log.Error($"{clip.Name} cannot be synthesised: {fault}");
            return [0, 0];
        }
    }
}
