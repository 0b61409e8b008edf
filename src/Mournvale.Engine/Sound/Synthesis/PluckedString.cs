namespace Mournvale.Engine;

/// <summary>A string as a delay line that loses a little of its treble on every round trip.</summary>
internal sealed class PluckedString
{
    private const int Capacity = 4096; // samples, a power of two
    private const float PluckPoint = 0.17f; // of the string's length
    private const float Scratch = 0.3f;

    private readonly float[] line = new float[Capacity];
    private int head;
    private float previous;

    public PluckedString(float hertz, Chance chance)
    {
        head = (int)Period(hertz) + 1;
        float grain = 0;
        for (int i = 0; i < head; i++)
        {
            float along = i / (float)head;
            grain += (chance.Between(-1, 1) - grain) / 2;
            line[i] = Math.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) + Scratch * grain;
        }
        float mean = line.Sum() / head;
        for (int i = 0; i < head; i++)
            line[i] -= mean;
    }

    public void Fill(Span<float> block, float hertz)
    {
        // Averaging two samples delays by half of one.
        float delay = Period(hertz) - 0.5f;
        int whole = (int)delay;
        foreach (ref float sample in block)
        {
            float arriving = float.Lerp(At(head - whole), At(head - whole - 1), delay - whole);
            sample = line[head++ & (Capacity - 1)] = (arriving + previous) / 2;
            previous = arriving;
        }
    }

    private static float Period(float hertz) => Math.Clamp(Samples.Rate / hertz, 2, Capacity - 2);

    private float At(int index) => line[index & (Capacity - 1)];
}
