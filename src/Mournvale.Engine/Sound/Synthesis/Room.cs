namespace Mournvale.Engine;

/// <summary>Reverberation: eight delay lines that feed one another, darker on every round.</summary>
internal static class Room
{
    private const float Damping = 0.55f; // the share of each new sample that passes the walls' low-pass
    private const float BassLeak = 0.025f; // keeps the room out of the bass, below about 180 Hz
    private const float Wetness = 0.5f;
    private const float Diffusion = 0.62f;

    /// <summary>Keeps a dying echo out of the subnormal numbers, on which arithmetic crawls.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] LineSamples = [1123, 1327, 1559, 1801, 2063, 2371, 2687, 3037];
    private static readonly int[] DiffuserSamples = [149, 389, 557];

    /// <summary>Seconds for which a room of this size, from 0 to 1, is still heard after the sound.</summary>
    public static float Tail(float size) => size > 0 ? 0.6f * DecaySeconds(size) : 0;

    public static void Apply(float[] left, float[] right, float size)
    {
        if (size <= 0)
            return;
        float[] input = Gather(left, right, Wetness * MathF.Sqrt(size));
        foreach (int delay in DiffuserSamples)
            Diffuse(input, delay);
        Echo(input, left, right, DecaySeconds(size));
    }

    private static float DecaySeconds(float size) => 0.3f + 3.5f * size;

    private static float[] Gather(float[] left, float[] right, float gain)
    {
        float[] input = new float[left.Length];
        float bass = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float middle = (left[i] + right[i]) / 2 + Floor;
            bass += (middle - bass) * BassLeak;
            input[i] = (middle - bass) * gain + Floor;
        }
        return input;
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            float delayed = line[head];
            line[head] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[head];
        }
    }

    /// <summary>Works in blocks shorter than any line, so that nothing written is read again in the same block.</summary>
    private static void Echo(float[] input, float[] left, float[] right, float decaySeconds)
    {
        const int Block = 1024;
        float[][] lines = [.. LineSamples.Select(delay => new float[delay + Block])];
        float[] dulled = new float[lines.Length];
        float[] sum = new float[Block];
        for (int first = 0; first < input.Length; first += Block)
        {
            Array.Clear(sum);
            for (int n = 0; n < lines.Length; n++)
            {
                var arriving = lines[n].AsSpan(0, Block);
                float loss = MathF.Pow(0.001f, LineSamples[n] / Samples.Rate / decaySeconds);
                dulled[n] = Dull(arriving, dulled[n], loss);
                Samples.Add(arriving, sum, 1);
                Samples.Add(arriving, (n % 2 == 0 ? left : right).AsSpan(first), n % 4 < 2 ? 0.5f : -0.5f);
            }
            for (int n = 0; n < lines.Length; n++)
            {
                var leaving = lines[n].AsSpan(LineSamples[n]);
                lines[(n + 1) % lines.Length].AsSpan(0, Block).CopyTo(leaving);
                Samples.Add(sum, leaving, -2f / lines.Length);
                Samples.Add(input.AsSpan(first), leaving, n % 3 == 0 ? -1 : 1);
            }
            foreach (float[] line in lines)
                line.AsSpan(Block).CopyTo(line);
        }
    }

    private static float Dull(Span<float> samples, float state, float loss)
    {
        foreach (ref float sample in samples)
        {
            state = state * (1 - Damping) + sample * Damping;
            sample = state * loss;
        }
        return state;
    }
}
