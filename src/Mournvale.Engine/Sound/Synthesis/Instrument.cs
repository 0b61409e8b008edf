namespace Mournvale.Engine;

/// <summary>Layers that sound together for a note.</summary>
internal sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    public float Length(float held) => Layers.Select(layer => layer.End(held)).DefaultIfEmpty().Max();

    /// <summary>The mono samples of one note.</summary>
    public float[] Render(int key, float held, Chance chance)
    {
        float[] note = new float[Samples.In(Length(held)) + 1];
        foreach (var layer in Layers)
        {
            for (int repeat = 0; repeat < layer.Repeats; repeat++)
            {
                float[] sounding = new LayerSynthesiser(layer, Keys.Hertz(key), held, chance).Render();
                float gain = layer.Gain * MathF.Pow(layer.Fade, repeat);
                Samples.Add(sounding, note.AsSpan(Samples.In(layer.StartOf(repeat))), gain);
            }
        }
        return note;
    }
}
