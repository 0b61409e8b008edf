/*
 * Filters samples in place and keeps its state from call to call, so consecutive blocks of one
 * signal join without a break if they are given in order.
 */
namespace Mournvale.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
internal sealed class Filter(Filter.Pass pass, float resonance)
{
    public const float Flat = 0.707f;

    private const float HighestCutoff = 18_000; // Hz

    private float bandState, lowState;

    public enum Pass
    {
        Low,
        Band,
        High,
    }

    public void Apply(Span<float> samples, float cutoff)
    {
        // The tangent grows without bound as the cutoff nears half the sample rate, hence the cap.
        float slope = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Samples.Rate);
        float damping = 1 / resonance;
        float scale = 1 / (1 + slope * (slope + damping));
        foreach (ref float sample in samples)
        {
            float band = scale * (bandState + slope * (sample - lowState));
            float low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = pass == Pass.Low ? low : pass == Pass.Band ? band : sample - damping * band - low;
        }
    }
}
