namespace Mournvale.Engine;

/// <summary>One unbroken run through a clip's samples. A jump is a new voice fading in over the old one.</summary>
internal sealed class MixerVoice
{
    private const float RampPerSample = 1 / (0.012f * Samples.Rate);

    /// <summary>A source found this near its start is played from the very start, so that no attack is lost.</summary>
    private const float StartSlackSeconds = 0.06f;

    private const float MostDriftSeconds = 0.15f;

    /// <summary>One slow frame puts the source behind the device for a moment; only a drift that lasts is real.</summary>
    private const int MostFramesAdrift = 20;

    /// <summary>The last two blocks unpacked, in turn, since a voice reads each frame with the one after it.</summary>
    private readonly short[] unpacked = new short[2 * 2 * PackedSamples.BlockFrames];

    private readonly int[] unpackedBlocks = [-1, -1];

    /// <summary>The first frame of the block last reached, and where that block is in <see cref="unpacked"/>.</summary>
    private int lastFirstFrame = int.MinValue, lastOffset;

    private PackedSamples samples = PackedSamples.Silence;
    private SoundClip? clip;
    private int seeks, framesAdrift;
    private double position;
    private float gain, wantedGain, pitch;
    private bool loops;

    /// <summary>The source that it follows; none while it fades or plays out.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsFree => Source is null && (IsOver || gain == 0 && wantedGain == 0);

    private int Frames => samples.Frames;
    private bool IsOver => position >= Frames;

    public void Start(SoundSource source, PackedSamples clipSamples)
    {
        bool isAtStart = source.Position < StartSlackSeconds;
        (Source, clip, seeks, framesAdrift) = (source, source.Clip, source.Seeks, 0);
        Hold(clipSamples);
        position = isAtStart ? 0 : (double)source.Position * Samples.Rate;
        gain = isAtStart && !source.Loops ? source.Loudness : 0;
        Copy(source);
    }

    /// <summary>Takes over the source's settings, or lets go of a source that has stopped, paused or jumped.</summary>
    public void Follow()
    {
        if (Source is not { } source)
        {
            if (IsFree)
                Hold(PackedSamples.Silence);
            return;
        }

        bool isSameRun = source.Clip == clip && source.Seeks == seeks;
        if (isSameRun && source is { IsStarted: false, Loops: false })
            (Source, loops) = (null, false); // The device runs a little behind, and has the clip's end still to play.
        else if (!isSameRun || !source.IsPlaying || HasDrifted(source))
            (Source, wantedGain) = (null, 0);
        else
            Copy(source);
    }

    public void AddTo(Span<float> stereo)
    {
        int frames = Frames;
        for (int i = 0; i + 1 < stereo.Length && position < frames; i += 2)
        {
            gain += Math.Clamp(wantedGain - gain, -RampPerSample, RampPerSample);
            int here = (int)position;
            int next = here + 1 < frames ? here + 1 : loops ? 0 : here;
            float between = (float)(position - here), scale = gain / short.MaxValue;
            var (left, right, nextLeft, nextRight) = FramesAt(here, next);
            stereo[i] += float.Lerp(left, nextLeft, between) * scale;
            stereo[i + 1] += float.Lerp(right, nextRight, between) * scale;
            position += pitch;
            if (loops && position >= frames)
                position %= frames;
        }
    }

    private void Hold(PackedSamples clipSamples)
    {
        if (clipSamples != samples)
            (samples, unpackedBlocks[0], unpackedBlocks[1], lastFirstFrame) = (clipSamples, -1, -1, int.MinValue);
    }

    /// <summary>Two frames to go between, which are nearly always neighbours in the block last reached.</summary>
    private (short Left, short Right, short NextLeft, short NextRight) FramesAt(int here, int next)
    {
        int along = here - lastFirstFrame;
        if (along >= 0 && along < PackedSamples.BlockFrames - 1 && next == here + 1)
        {
            int at = lastOffset + 2 * along;
            return (unpacked[at], unpacked[at + 1], unpacked[at + 2], unpacked[at + 3]);
        }

        // Reaching the next frame may unpack a block in the place of this one's, at the end of a loop.
        int first = Unpacked(here);
        var (left, right) = (unpacked[first], unpacked[first + 1]);
        int after = Unpacked(next);
        return (left, right, unpacked[after], unpacked[after + 1]);
    }

    /// <summary>Where a frame's left sample is in <see cref="unpacked"/>, its block unpacked if need be.</summary>
    private int Unpacked(int frame)
    {
        var (block, index) = PackedSamples.Locate(frame);
        int slot = block & 1, first = 2 * slot * PackedSamples.BlockFrames;
        if (unpackedBlocks[slot] != block)
        {
            samples.Unpack(block, unpacked.AsSpan(first, 2 * PackedSamples.BlockFrames));
            unpackedBlocks[slot] = block;
        }
        (lastFirstFrame, lastOffset) = (frame - index, first);
        return first + 2 * index;
    }

    private void Copy(SoundSource source) =>
        (wantedGain, pitch, loops) = (source.Pitch > 0 ? source.Loudness : 0, Math.Max(source.Pitch, 0), source.Loops);

    private bool HasDrifted(SoundSource source)
    {
        double drift = Math.Abs(position / Samples.Rate - source.Position);
        if (loops)
            drift = Math.Min(drift, clip!.Length - drift);
        framesAdrift = drift > MostDriftSeconds ? framesAdrift + 1 : 0;
        return framesAdrift > MostFramesAdrift;
    }
}
