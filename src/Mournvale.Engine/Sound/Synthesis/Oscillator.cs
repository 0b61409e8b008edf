/*
 * Fills a layer's block in one of three ways: from a plucked string with its own delay line, as a
 * sum of sine partials for metal, or as a shape worked out from the phase. Successive calls to
 * Fill continue one sound, since the string and the count of cycles carry over, so blocks must be
 * asked for in order. The block must arrive zeroed, because metal partials are added to it and a
 * shape pitched too high leaves it untouched.
 */
namespace Mournvale.Engine;

/// <summary>Makes a layer's raw wave, a block at a time.</summary>
internal sealed class Oscillator(Wave wave, float modulatorRatio, Chance chance)
{
    /// <summary>Cycles per sample above which a partial would fold back as a false tone.</summary>
    private const float HighestStep = 0.45f;

    private static readonly float[] MetalPartials = [1, 1.593f, 2.136f, 2.756f, 3.932f, 5.404f];

    private PluckedString? pluckedString;
    /// <summary>
    /// Turns so far, not wrapped to a fraction: metal partials and the modulator multiply it by
    /// ratios such as 1.593, and dropping a whole turn would make them jump.
    /// </summary>
    private double cycles;

    /// <param name="brightness">From 1 down to 0 as a struck layer dies away; overtones go first.</param>
    public void Fill(Span<float> block, float hertz, float modulation, float brightness)
    {
        float step = hertz / Samples.Rate;
        if (wave == Wave.Pluck)
            (pluckedString ??= new(hertz, chance)).Fill(block, hertz);
        else if (wave == Wave.Metal)
            FillWithMetal(block, step, brightness);
        else if (step < HighestStep)
            FillWithShape(block, step, modulation * brightness);
        cycles += (double)step * block.Length;
    }

    /// <summary>Rounds the corner of a jump in the wave, which would otherwise alias.</summary>
    private static float Smoothing(float phase, float step) =>
        phase < step ? -Squared(1 - phase / step) : phase > 1 - step ? Squared(1 + (phase - 1) / step) : 0;

    private static float Squared(float value) => value * value;

    /// <summary>
    /// Rises from -1 to 1 over a turn; the smoothing brings both sides of the drop to 0, where they
    /// meet.
    /// </summary>
    private static float Saw(float phase, float step) => 2 * phase - 1 - Smoothing(phase, step);

    private static float Sine(double turns) => MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));

    private void FillWithShape(Span<float> block, float step, float modulation)
    {
        for (int i = 0; i < block.Length; i++)
        {
            double turns = cycles + i * step;
            // Modulation is in radians, hence the division: a value of Tau shifts the phase by up
            // to one turn.
            if (modulation > 0)
                turns += modulation / MathF.Tau * Sine(turns * modulatorRatio);
            float phase = (float)(turns - Math.Floor(turns));
            block[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                Wave.Crackle => chance.Next() < step ? chance.Between(-1, 1) : 0,
                _ => chance.Between(-1, 1),
            };
        }
    }

    private void FillWithMetal(Span<float> block, float step, float brightness)
    {
        float strength = 1;
        foreach (float ratio in MetalPartials)
        {
            for (int i = 0; i < block.Length && step * ratio < HighestStep; i++)
                block[i] += strength * Sine((cycles + i * step) * ratio);
            // At brightness 1 the partials weigh 1, 0.8, 0.64; at 0.25 they weigh 1, 0.4, 0.16.
            strength *= 0.8f * MathF.Sqrt(brightness);
        }
    }
}
