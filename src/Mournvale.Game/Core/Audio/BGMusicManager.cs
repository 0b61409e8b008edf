/*
 * Cross-fades music by swapping two sources: Begin starts a clip on the primary, and StopMusic
 * moves the old one to the secondary, where FadeOutCo lowers and then silences it. A third source
 * loops the pause clip while PauseMusic holds the other two. The music property and
 * latestAudioClip are set together in Begin and cleared together in StopMusic, and the tests for a
 * repeated request rely on them.
 */
namespace Mournvale.Game;

/// <summary>Plays the one piece of music that sounds at a time, with cross-fades and a loop for the pause.</summary>
public sealed class BGMusicManager : Service<BGMusicManager>
{
    public const string MusicVolumeKey = "BGMVolume";
    public const string EffectVolumeKey = "SFXVolume";

    public SoundClip? audioPaused;

    private readonly SoundSource pausedAudioSource = new() { Loops = true };
    private SoundSource primaryAudioSource = new();
    private SoundSource secondaryAudioSource = new();
    private float musicVolume = 1;
    private Routine? coroutinePlay;
    private Routine? coroutineStop;
    private Tween? tweenerStop;

    /// <summary>The source of the current music; null when none plays.</summary>
    public SoundSource? music { get; private set; }

    public SoundClip? latestAudioClip { get; private set; }
    public bool isPaused { get; private set; }

    public float GetVolume() => musicVolume;

    public void SetVolume(float volume)
    {
        volume = Math.Clamp(volume, 0, 1);
        // An unchanged volume touches no source, so it leaves a running fade alone. The comparison
        // comes after the clamp: 1.4 counts as 1.
        if (volume != musicVolume)
            musicVolume = primaryAudioSource.Volume = secondaryAudioSource.Volume = pausedAudioSource.Volume = volume;
    }

    /// <summary>Loops a clip, unless it is playing already.</summary>
    public void PlayMusic(SoundClip clip, float volume, float fadeInDuration, float fadeOutDuration)
    {
        if (clip == latestAudioClip)
            return;
        if (music is not null)
            StopMusic(fadeOutDuration);
        Begin(clip, loops: true, volume, fadeInDuration);
    }

    /// <summary>Plays an intro once, then a loop.</summary>
    public void PlayMusic(SoundClip audioClipOnce, SoundClip? audioClipLoop, float volume, float fadeInDuration,
        float fadeOutDuration)
    {
        // The intro that is already playing is not faded out but started again on the same source.
        // Once the loop has begun, latestAudioClip is the loop, so asking for the intro then
        // cross-fades.
        if (music is not null && audioClipOnce != latestAudioClip)
            StopMusic(fadeOutDuration);
        // StopMusic may have been skipped above, and an older intro routine would still bring in
        // its own loop.
        coroutinePlay?.Stop();
        coroutinePlay = Run(PlayIntroCo(audioClipOnce, audioClipLoop, volume, fadeInDuration));
    }

    public void StopMusic(float fadeOutDuration)
    {
        pausedAudioSource.Stop();
        // PauseMusic may have frozen an earlier fade-out; it is let go even when no music is
        // current.
        tweenerStop?.IsPaused = false;
        if (music is null)
            return;

        // Left running, an intro that ends during its fade-out would bring its loop back.
        coroutinePlay?.Stop();
        if (fadeOutDuration > float.Epsilon)
        {
            // The older fade's source is about to become the primary, and the routine's closing
            // Silence would cut off the new music there.
            coroutineStop?.Stop();
            // Only two sources exist, so a piece still fading here is cut short to free its source
            // for the next Begin.
            Silence(secondaryAudioSource);
            (primaryAudioSource, secondaryAudioSource) = (secondaryAudioSource, primaryAudioSource);
            coroutineStop = Run(FadeOutCo(secondaryAudioSource, fadeOutDuration));
        }
        else
        {
            Silence(music);
        }
        (latestAudioClip, music) = (null, null);
    }

    public void PauseMusic()
    {
        isPaused = true;
        pausedAudioSource.Clip = audioPaused;
        pausedAudioSource.Play();
        tweenerStop?.IsPaused = true;
        primaryAudioSource.Pause();
        secondaryAudioSource.Pause();
    }

    public void ResumeMusic()
    {
        isPaused = false;
        pausedAudioSource.Stop();
        tweenerStop?.IsPaused = false;
        primaryAudioSource.Resume();
        secondaryAudioSource.Resume();
    }

    protected override void OnWake()
    {
        SetVolume(World.Settings.GetFloat(MusicVolumeKey, 1));
        Effects.Volume = World.Settings.GetFloat(EffectVolumeKey, 1);
    }

    private static void Silence(SoundSource source)
    {
        // Tweens end first, so that no old fade goes on changing the volume of a source that is
        // used again.
        source.StopTweens();
        source.Stop();
        source.Clip = null;
    }

    private void Begin(SoundClip clip, bool loops, float volume, float fadeInDuration)
    {
        (latestAudioClip, music) = (clip, primaryAudioSource);
        (music.Clip, music.Loops, music.Volume) = (clip, loops, 0);
        music.Play();
        // The caller's volume is a share of the player's setting: 0.8 at a setting of 0.5 fades up
        // to 0.4.
        music.FadeTo(volume * musicVolume, Timing.Real(fadeInDuration, Ease.Linear));
    }

    private IEnumerator<Wait> PlayIntroCo(SoundClip intro, SoundClip? loop, float volume, float fadeInDuration)
    {
        Begin(intro, loops: false, volume, fadeInDuration);
        // Follows the source's own position, not elapsed seconds. The field still means the
        // intro's source, because StopMusic ends this routine before it swaps the two.
        yield return Wait.Until(() => primaryAudioSource.Position >= intro.Length);
        // Without a loop, stopping also clears latestAudioClip, so the same clip counts as new
        // next time.
        if (loop is null)
            StopMusic(0);
        else
            Begin(loop, loops: true, volume, fadeInDuration: 0);
    }

    private IEnumerator<Wait> FadeOutCo(SoundSource source, float seconds)
    {
        tweenerStop = source.FadeTo(0, Timing.Real(seconds, Ease.Linear));
        yield return Wait.Seconds(seconds);
        Silence(source);
    }
}
