using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mournvale.Desktop;

/// <summary>The sound device, which draws on the mixer from its own thread. Without one the game runs in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speaker(Mixer mixer, Log log)
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        handle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format,
                &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
            log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        SetPaused(false);
    }

    /// <summary>Whether anything is heard. If not, there is no use in mixing.</summary>
    public bool IsOpen => stream is not null;

    public void SetPaused(bool isPaused)
    {
        if (IsOpen)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left + left % 2, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
