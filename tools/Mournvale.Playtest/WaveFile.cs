namespace Mournvale.Playtest;

/// <summary>A 16-bit stereo WAV file: its header, and its samples as the mixer's floats.</summary>
internal static class WaveFile
{
    public const int HeaderBytes = 44;
    public const short Channels = 2;

    private const short BytesPerSample = 2, PlainSamples = 1;

    /// <summary>Writes a whole clip at once.</summary>
    public static void Save(SoundClip clip, string path)
    {
        using var file = new BinaryWriter(File.Create(path)) { BaseStream = { Position = HeaderBytes } };
        foreach (float sample in clip.Render())
            Write(file, sample);
        WriteHeader(file);
    }

    public static void Write(BinaryWriter file, float sample) => file.Write((short)(sample * short.MaxValue));

    /// <summary>Goes back to the start of a file whose samples are all written, and says how many there are.</summary>
    public static void WriteHeader(BinaryWriter file)
    {
        int length = (int)file.BaseStream.Position;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write(length - 8);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * Channels * BytesPerSample);
        file.Write((short)(Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(length - HeaderBytes);
    }
}
