namespace Mournvale.Playtest;

/// <summary>Writes what a world sounds like to a WAV file, a frame at a time, from a mixer that no device plays.</summary>
internal sealed class Recorder(World world, Mixer mixer, string path) : IDisposable
{
    private readonly BinaryWriter file = new(File.Create(path)) { BaseStream = { Position = WaveFile.HeaderBytes } };
    private readonly float[] samples =
        new float[WaveFile.Channels * (int)MathF.Round(SoundClip.SampleRate * PlayRun.FrameSeconds)];

    public void RecordFrame()
    {
        mixer.Follow(world.Sound);
        mixer.Mix(samples);
        foreach (float sample in samples)
            WaveFile.Write(file, sample);
    }

    public void Dispose()
    {
        WaveFile.WriteHeader(file);
        file.Dispose();
    }
}
