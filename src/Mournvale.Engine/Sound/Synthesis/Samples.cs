namespace Mournvale.Engine;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Samples
{
    public const float Rate = SoundClip.SampleRate;

    /// <summary>Added in feedback to keep a dying sound out of the subnormal numbers, where arithmetic crawls.</summary>
    public const float Floor = 1e-12f;

    /// <summary>Where the limiter starts to bend, and what it never passes (just under -1 dBFS).</summary>
    private const float Knee = 0.65f;
    private const float Ceiling = 0.88f;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        int i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>The RMS of the loudest window, or for a spiky sound a share of its peak.</summary>
    public static float Strength(ReadOnlySpan<float> samples, int window, float peakShare)
    {
        double energy = 0, most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = energy > most ? energy : most;
            peak = MathF.Abs(samples[i]) > peak ? MathF.Abs(samples[i]) : peak;
        }
        return Math.Max(Math.Max((float)Math.Sqrt(most / window), peak * peakShare), 1e-9f);
    }

    /// <summary>Leaves ordinary samples alone and bends loud ones smoothly under the ceiling.</summary>
    public static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
}
