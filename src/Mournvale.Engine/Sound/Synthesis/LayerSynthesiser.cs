/*
 * Builds a sounding block by block: the oscillator fills a block, then drive, filters and envelope
 * reshape it in place. Sweeps and vibrato are read once, at the block's start, while the envelope
 * slides across it. The filters carry their state onward, so blocks run in time order and each
 * sounding takes a new instance. Render evens out the strength last, because drive and filters
 * change it.
 */
namespace Mournvale.Engine;

/// <summary>Renders one sounding of a layer. All come out equally strong, so a gain means the same on any wave.</summary>
internal sealed class LayerSynthesiser(Layer layer, float noteHertz, float held, Chance chance)
{
    private const int BlockSamples = 32;
    private const int StrengthWindow = 1024; // samples
    private const float PeakShare = 0.22f;
    private const float StruckDecay = 4.5f; // the exponent reached at the end, about -40 dB
    private const float BandResonance = 2;

    private readonly float length = layer.Length(held);
    private readonly Oscillator oscillator = new(layer.Wave, layer.Modulation.Rate, chance);
    private readonly Filter low = new(Filter.Pass.Low, layer.Resonance ?? Filter.Flat);
    private readonly Filter band = new(Filter.Pass.Band, layer.Resonance ?? BandResonance);
    private readonly Filter high = new(Filter.Pass.High, Filter.Flat);

    /// <summary>Returns the part of the buffer that it has filled.</summary>
    public Span<float> Render(Span<float> buffer)
    {
        var samples = buffer[..Samples.In(length)];
        samples.Clear();
        for (int first = 0; first < samples.Length; first += BlockSamples)
            RenderBlock(samples.Slice(first, Math.Min(BlockSamples, samples.Length - first)), first / Samples.Rate);
        float gain = 1 / Samples.Strength(samples, StrengthWindow, PeakShare);
        foreach (ref float sample in samples)
            sample *= gain;
        return samples;
    }

    private static float Swing(Layer.Wobble wobble, float time) =>
        wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);

    private void RenderBlock(Span<float> block, float time)
    {
        // Sweeps follow the layer's own Seconds before the actual length, so a struck note damped
        // early does not hurry them; after that time progress stays at 1.
        float progress = Math.Min(time / (layer.Glide ?? layer.Seconds ?? length), 1);
        float hertz = layer.Pitch.At(progress, noteHertz) * MathF.Pow(2, Swing(layer.Vibrato, time) / Keys.Octave);
        oscillator.Fill(block, hertz, layer.Modulation.Depth, Decay(time));
        if (layer.Drive > 0)
        {
            foreach (ref float sample in block)
                sample = MathF.Tanh(sample * layer.Drive);
        }

        if (layer.Low is { } lowCutoff)
            low.Apply(block, lowCutoff.At(progress, noteHertz));
        if (layer.Band is { } centre)
            band.Apply(block, centre.At(progress, noteHertz));
        if (layer.High is { } highCutoff)
            high.Apply(block, highCutoff.At(progress, noteHertz));

        float level = Envelope(time);
        // The line ends at the level where the next block starts, so no step is heard between
        // them.
        float slope = (Envelope(time + block.Length / Samples.Rate) - level) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] *= level + slope * i;
    }

    /// <summary>
    /// A struck layer must have Seconds, which sets the pace of the decay even when a release cuts
    /// the note short.
    /// </summary>
    private float Decay(float time) =>
        layer.IsStruck ? MathF.Exp(-StruckDecay * Math.Max(time - layer.Attack, 0) / layer.Seconds!.Value) : 1;

    private float Envelope(float time)
    {
        // An unset release takes at most a quarter of the length: a steady layer of 0.1 s fades
        // over 0.025 s, not the usual 0.05 s.
        float release = layer.Release ?? Math.Min(layer.IsStruck ? length : layer.ReleaseSeconds, length / 4);
        float edges = Math.Min(time / layer.Attack, 1) * Math.Clamp((length - time) / release, 0, 1);

        // Overlapping noises add up by power, tones by amplitude: either way a cross-fade stays level.
        if (layer is { Wave: Wave.Noise or Wave.Crackle, IsStruck: false } && layer.Attack == layer.Release)
            edges = MathF.Sqrt(edges);
        // Tremolo only ever lowers the level: a depth of 0.4 swings it between 0.6 and 1.
        return edges * Decay(time) * (1 - (layer.Tremolo.Depth - Swing(layer.Tremolo, time)) / 2);
    }
}
