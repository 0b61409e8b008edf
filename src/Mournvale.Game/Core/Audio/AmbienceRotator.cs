/*
 * Plays a looped bed and, beside it, a routine that draws one-off clips at random, each on its own
 * source. Volumes are the level's own shares multiplied by the music volume. Mute and UnMute only
 * fade the two sources, while Stop also ends the rotation.
 */
namespace Mournvale.Game;

/// <summary>A level's ambience: a looped bed, and one-off sounds drawn by chance, all under the music volume.</summary>
public sealed class AmbienceRotator : Behaviour
{
    private const float BedFadeIn = 3; // seconds
    private const float ClipFadeIn = 1; // seconds
    private const float MuteFade = 2; // seconds

    public SoundClip? audioLoop;
    public float audioLoopVolume = 1;

    /// <summary>Seconds of quiet after each cycle.</summary>
    public float delay;

    public float audioRotatedVolume = 1;

    /// <summary>Each cycle plays one of these, and then one of <see cref="audioFollows"/> if there are any.</summary>
    public List<SoundClip> audios = [];

    public List<SoundClip> audioFollows = [];

    private SoundSource audio => field ??= new(Owner) { IgnoresEffectVolume = true };
    private SoundSource loopedAudio => field ??= new(Owner) { IgnoresEffectVolume = true };

    private static float MusicVolume => BGMusicManager.Instance.GetVolume();

    public void Mute() => FadeBoth(0, MuteFade);

    public void UnMute() => FadeBoth(MusicVolume, MuteFade);

    public void Stop(float duration)
    {
        // The rotation ends first, or its next clip would fade in again over this fade-out.
        StopRoutines();
        FadeBoth(0, duration);
    }

    protected override void OnFirstFrame()
    {
        FadeIn(loopedAudio, audioLoop, loops: true, audioLoopVolume, BedFadeIn);
        // Without main clips there is no rotation, and the follow-up clips are not played either.
        if (audios.Count > 0)
            Run(RotateCo());
    }

    private IEnumerator<Wait> RotateCo()
    {
        while (true)
        {
            yield return PlayOneOf(audios);
            if (audioFollows.Count > 0)
                yield return PlayOneOf(audioFollows);
            yield return Wait.Seconds(delay);
        }
    }

    /// <summary>
    /// Needs a list that is not empty, which its callers check. The returned wait lasts as long as
    /// the clip, so clips of 10 and 4 seconds with a delay of 6 make a cycle of 20.
    /// </summary>
    private Wait PlayOneOf(List<SoundClip> clips)
    {
        var clip = Chance.Pick(clips);
        FadeIn(audio, clip, loops: false, audioRotatedVolume, ClipFadeIn);
        return Wait.Seconds(clip.Length);
    }

    private void FadeIn(SoundSource source, SoundClip? clip, bool loops, float volume, float seconds)
    {
        Effects.PlayOn(source, clip, loops);
        source.Volume = 0;
        // A volume of 0.5 under a music volume of 0.8 rises from silence to 0.4.
        source.FadeTo(volume * MusicVolume, new Timing(seconds, Ease.Linear));
    }

    private void FadeBoth(float share, float seconds)
    {
        audio.FadeTo(audioRotatedVolume * share, Timing.Real(seconds, Ease.Linear));
        loopedAudio.FadeTo(audioLoopVolume * share, Timing.Real(seconds, Ease.Linear));
    }
}
