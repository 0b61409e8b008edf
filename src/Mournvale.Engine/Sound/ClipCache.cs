using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Mournvale.Engine;

/// <summary>Clips rendered off the main thread, kept as packed 16-bit samples since music is long.</summary>
internal sealed class ClipCache(Log log)
{
    private const int ShrinkStep = 1 << 19; // samples

    private readonly ConcurrentDictionary<SoundClip, Lazy<Task<PackedSamples>>> renders = new();

    /// <summary>A score takes tens of megabytes while it is being made, so scores are made in turn.</summary>
    private readonly TaskScheduler oneAtATime = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    /// <summary>The clip's samples, which are made now unless they have been asked for before.</summary>
    public Task<PackedSamples> Prepare(SoundClip clip) =>
        renders.GetOrAdd(clip, static (clip, cache) => cache.Schedule(clip), this).Value;

    /// <summary>Forgets all other clips, or all other clips but the brief ones.</summary>
    public void KeepOnly(IEnumerable<SoundClip?> wanted, bool keepsBrief)
    {
        foreach (var clip in renders.Keys.Except(wanted).OfType<SoundClip>())
        {
            if (!(keepsBrief && clip.IsBrief))
                renders.TryRemove(clip, out _);
        }
    }

    /// <summary>
    /// Mixes outside the managed heap: play allocates nothing, so garbage there would never be collected.
    /// </summary>
    private static unsafe PackedSamples Quantise(SoundClip clip)
    {
        float* mix = (float*)NativeMemory.AllocZeroed((nuint)clip.SampleCount, sizeof(float));
        try
        {
            clip.Render(new Span<float>(mix, clip.SampleCount));
            var samples = new PackedSamples(new ReadOnlySpan<float>(mix, clip.SampleCount));

            // From the end backwards, so that the mix can shrink as the samples grow.
            for (int block = samples.Blocks - 1; block >= 0; block--)
            {
                int first = PackedSamples.FirstSample(block);
                int end = Math.Min(PackedSamples.FirstSample(block + 1), clip.SampleCount);
                samples.Fill(block, new ReadOnlySpan<float>(mix, end));
                if (first % ShrinkStep == 0)
                    mix = (float*)NativeMemory.Realloc(mix, (nuint)first * sizeof(float));
            }
            return samples;
        }
        finally
        {
            NativeMemory.Free(mix);
        }
    }

    private Lazy<Task<PackedSamples>> Schedule(SoundClip clip) => new(() =>
        new TaskFactory(clip.IsMusic ? oneAtATime : TaskScheduler.Default).StartNew(() => Render(clip)));

    private PackedSamples Render(SoundClip clip)
    {
        try
        {
            return Quantise(clip);
        }
        catch (Exception fault)
        {
            log.Error($"{clip.Name} cannot be synthesised: {fault}");
            return PackedSamples.Silence;
        }
        finally
        {
            // Making a clip leaves a megabyte or more of large arrays, its room's above all, which only a full
            // collection frees: freed now, the next clip and the scene's art take their place instead of more.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
