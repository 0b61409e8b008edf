namespace Mournvale.Playtest;

/// <summary>Writes what a world sounds like to a 16-bit stereo WAV file, a frame at a time.</summary>
internal sealed class Recorder(World world, string path) : IDisposable
{
    private const short Channels = 2, BytesPerSample = 2, PlainSamples = 1;
    private const int HeaderBytes = 44;

    private readonly Mixer mixer = new(world);
    private readonly BinaryWriter file = new(File.Create(path)) { BaseStream = { Position = HeaderBytes } };
    private readonly float[] samples = new float[Channels * (int)MathF.Round(SoundClip.SampleRate * PlayRun.FrameSeconds)];

    public void RecordFrame()
    {
        mixer.Follow(world.Sound);
        mixer.Mix(samples);
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }

    public void Dispose()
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
        file.Dispose();
    }
}
