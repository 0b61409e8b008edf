namespace Mournvale.Tests;

/// <summary>Measurements of interleaved stereo samples. Times are seconds.</summary>
public sealed class Recording(float[] stereo)
{
    private readonly float[] left = [.. stereo.Where((_, index) => index % 2 == 0)];

    public float PeakDecibels => Decibels(stereo.Max(Math.Abs));
    public float RmsDecibels => Decibels(Math.Sqrt(stereo.Average(sample => sample * sample)));
    public float Offset => stereo.Average();

    /// <summary>The biggest step between neighbouring samples: a click stands out from a low tone by it.</summary>
    public float SteepestStep => left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max();

    public static float Decibels(double amplitude) => 20 * (float)Math.Log10(amplitude);

    /// <summary>A sound library whose files are given as paths and texts.</summary>
    public static SoundLibrary Library(params (string Path, string Text)[] files) => new(
        ending => files.Select(file => file.Path).Where(path => path.EndsWith(ending)),
        path => files.Single(file => file.Path == path).Text);

    public Recording Between(float start, float end) => new(stereo[(2 * Frame(start))..(2 * Frame(end))]);

    /// <summary>The amplitude of one frequency in the left channel.</summary>
    public float Amplitude(double hertz)
    {
        Complex sum = 0;
        for (int i = 0; i < left.Length; i++)
            sum += Complex.FromPolarCoordinates(left[i], Math.Tau * hertz * i / SoundClip.SampleRate);
        return (float)(2 * sum.Magnitude / left.Length);
    }

    private static int Frame(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
