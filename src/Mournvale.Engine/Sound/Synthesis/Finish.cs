namespace Mournvale.Engine;

/// <summary>Turns a raw mix into a clip: room, a seamless loop or a clean end, and a level that cannot clip.</summary>
internal sealed record Finish(float Level, float Room, bool Loops)
{
    private const float MusicStrength = 0.112f; // RMS of a whole piece, -19 dBFS
    private const float EffectStrength = 0.28f; // RMS of an effect's loudest moment, -11 dBFS
    private const float MomentSeconds = 0.1f;
    private const float PeakShare = 0.25f;
    private const float MusicPeakShare = 0.1f;
    private const float EffectFadeSeconds = 0.004f;
    private const float MusicFadeSeconds = 1.2f;

    /// <summary>Lets an offset leak away, below about 20 Hz.</summary>
    private const double OffsetLeak = 0.003;

    /// <summary>Interleaves two channels that run on past the clip's <paramref name="frames"/>.</summary>
    public float[] Apply(float[] left, float[] right, int frames, bool isMusic)
    {
        Engine.Room.Apply(left, right, Room);
        float[] stereo = new float[2 * frames];
        Interleave(left, stereo, 0);
        Interleave(right, stereo, 1);

        float gain = Level * (isMusic
            ? MusicStrength / Samples.Strength(stereo, stereo.Length, MusicPeakShare)
            : EffectStrength / Samples.Strength(stereo, 2 * Samples.In(MomentSeconds), PeakShare));
        foreach (ref float sample in stereo.AsSpan())
            sample = Samples.Limit(sample * gain);
        if (!Loops)
            FadeOut(stereo, 2 * Samples.In(isMusic ? MusicFadeSeconds : EffectFadeSeconds));
        return stereo;
    }

    private static void FadeOut(float[] stereo, int count)
    {
        for (int i = 0; i < Math.Min(count, stereo.Length); i++)
            stereo[^(i + 1)] *= i / (float)count;
    }

    /// <summary>In a loop, what rings on past the end is heard over the beginning.</summary>
    private void Interleave(float[] channel, float[] stereo, int side)
    {
        double offset = 0;
        int count = Loops ? channel.Length : stereo.Length / 2;
        for (int i = 0, target = side; i < count; i++)
        {
            offset += (channel[i] + 1e-12 - offset) * OffsetLeak;
            stereo[target] += channel[i] - (float)offset;
            target = target + 2 < stereo.Length ? target + 2 : side;
        }
    }
}
