/*
 * Plays one piece at a time on a source from Effects.Play, fading the old piece down while the new
 * one rises. When the loop differs from the intro, a named routine waits out the intro and then
 * starts the loop on a second source. StopMusic ends that routine and clears both fields, so the
 * next request starts afresh.
 */
namespace Mournvale.Game;

/// <summary>A plain music player that goes through the effect player and knows nothing of the music volume.</summary>
public sealed class BGMusic : Behaviour
{
    private SoundClip? latestAudioClip;
    private SoundSource? music;

    public void PlayMusic(SoundClip clip, float volume, float fadeInDuration, float fadeOutDuration) =>
        PlayMusic(clip, clip, volume, fadeInDuration, fadeOutDuration);

    public void PlayMusic(SoundClip audioClipOnce, SoundClip audioClipLoop, float volume, float fadeInDuration,
        float fadeOutDuration)
    {
        // The intro stands for the whole piece, even once its loop sounds, so repeating a request
        // changes neither volume nor loop.
        if (audioClipOnce == latestAudioClip)
            return;
        StopMusic(fadeOutDuration);
        latestAudioClip = audioClipOnce;
        music = Effects.Play(audioClipOnce, volume: 0, loops: audioClipOnce == audioClipLoop, on: Owner);
        music.FadeTo(volume, new Timing(fadeInDuration, Ease.Linear));
        if (!music.Loops)
            Run(nameof(LoopAfterIntroCo), LoopAfterIntroCo(audioClipOnce, audioClipLoop, volume));
    }

    public void StopMusic(float fadeOutDuration)
    {
        StopRoutine(nameof(LoopAfterIntroCo));
        // Then is bound to this source here, before the field is cleared below.
        music?.FadeTo(0, Timing.Real(fadeOutDuration, Ease.Linear) with { Then = music.Stop });
        (latestAudioClip, music) = (null, null);
    }

    private IEnumerator<Wait> LoopAfterIntroCo(SoundClip intro, SoundClip loop, float volume)
    {
        yield return Wait.RealSeconds(intro.Length);
        music = Effects.Play(loop, volume, loops: true, on: Owner);
    }
}
