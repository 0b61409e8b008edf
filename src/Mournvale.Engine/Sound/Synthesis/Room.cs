namespace Mournvale.Engine;

/// <summary>Reverberation: eight delay lines that feed one another, darker on every round.</summary>
/// <param name="size">From 0, dry, to 1, a great hall.</param>
internal sealed class Room(float size)
{
    /// <summary>Shorter than any line, so that nothing written is read again in the same block.</summary>
    public const int BlockFrames = 1024;

    private const float Damping = 0.55f; // the share of each new sample that passes the walls' low-pass
    private const float BassLeak = 0.025f; // keeps the room out of the bass, below about 180 Hz
    private const float Wetness = 0.25f;
    private const float Diffusion = 0.62f;

    private static readonly int[] LineSamples = [1123, 1327, 1559, 1801, 2063, 2371, 2687, 3037];
    private static readonly int[] DiffuserSamples = [149, 389, 557];

    private readonly float[][] lines = [.. LineSamples.Select(delay => new float[delay + BlockFrames])];
    private readonly float[][] diffusers = [.. DiffuserSamples.Select(delay => new float[delay + BlockFrames])];
    private readonly float[][] echoes = [new float[BlockFrames], new float[BlockFrames]];
    private readonly float[] dulled = new float[LineSamples.Length];
    private readonly float[] input = new float[BlockFrames], sum = new float[BlockFrames];
    private float bass;

    /// <summary>Seconds for which a room of this size is still heard after the sound.</summary>
    public static float Tail(float size) => size > 0 ? 0.6f * DecaySeconds(size) : 0;

    /// <summary>Adds the room's answer to the next block of interleaved samples.</summary>
    public void Apply(Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        Gather(stereo);
        foreach (float[] diffuser in diffusers)
            Diffuse(diffuser, frames);
        Arrive(frames);
        FeedBack(frames);
        float[] left = echoes[0], right = echoes[1];
        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] += left[i];
            stereo[2 * i + 1] += right[i];
        }
    }

    private static float DecaySeconds(float size) => 0.3f + 3.5f * size;

    private void Gather(ReadOnlySpan<float> stereo)
    {
        float gain = Wetness * MathF.Sqrt(size);
        for (int i = 0; i < stereo.Length / 2; i++)
        {
            float middle = (stereo[2 * i] + stereo[2 * i + 1]) / 2 + Samples.Floor;
            bass += (middle - bass) * BassLeak;
            input[i] = (middle - bass) * gain + Samples.Floor;
        }
    }

    private void Diffuse(float[] line, int frames)
    {
        int delay = line.Length - BlockFrames;
        for (int i = 0; i < frames; i++)
        {
            line[delay + i] = input[i] + Diffusion * line[i];
            input[i] = line[i] - Diffusion * line[delay + i];
        }
        line.AsSpan(frames).CopyTo(line);
    }

    private void Arrive(int frames)
    {
        Array.Clear(sum);
        foreach (float[] side in echoes)
            Array.Clear(side);
        for (int n = 0; n < lines.Length; n++)
        {
            var arriving = lines[n].AsSpan(0, frames);
            float loss = MathF.Pow(0.001f, LineSamples[n] / Samples.Rate / DecaySeconds(size));
            float state = dulled[n];
            foreach (ref float sample in arriving)
                sample = loss * (state = state * (1 - Damping) + sample * Damping);
            dulled[n] = state;
            Samples.Add(arriving, sum, 1);
            Samples.Add(arriving, echoes[n % 2], n % 4 < 2 ? 1 : -1);
        }
    }

    private void FeedBack(int frames)
    {
        for (int n = 0; n < lines.Length; n++)
        {
            var leaving = lines[n].AsSpan(LineSamples[n], frames);
            lines[(n + 1) % lines.Length].AsSpan(0, frames).CopyTo(leaving);
            Samples.Add(sum, leaving, -2f / lines.Length);
            Samples.Add(input, leaving, n % 3 == 0 ? -1 : 1);
        }
        foreach (float[] line in lines)
            line.AsSpan(frames).CopyTo(line);
    }
}
