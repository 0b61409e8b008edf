namespace Mournvale.Engine;

/// <summary>Layers that sound together for a note.</summary>
internal sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    public float Length(float held) => Layers.Select(layer => layer.End(held)).DefaultIfEmpty().Max();

    /// <summary>Overwrites <paramref name="note"/> with mono samples; the scratch is at least as long.</summary>
    public void Render(Span<float> note, Span<float> scratch, int key, float held, Chance chance)
    {
        note.Clear();
        foreach (var layer in Layers)
        {
            for (int repeat = 0; repeat < layer.Repeats; repeat++)
            {
                var sounding = new LayerSynthesiser(layer, Keys.Hertz(key), held, chance).Render(scratch);
                float gain = layer.Gain * MathF.Pow(layer.Fade, repeat);
                Samples.Add(sounding, note[Samples.In(layer.StartOf(repeat))..], gain);
            }
        }
    }
}
