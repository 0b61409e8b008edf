namespace Mournvale.Game;

/// <summary>Plays the sounds that an animation's events ask for.</summary>
public sealed class AnimationSound : Behaviour
{
    /// <summary>Where the sounds play, at its volume; without one they are plain effects.</summary>
    public SoundSource? audioSource;

    public List<SoundClip> audios = [];

    public void PlaySFX(string sfxName) => Play(World.Assets.Effect(sfxName));

    public void PlayAudio(int index)
    {
        if (audios.ElementAtOrDefault(index) is { } clip)
            Play(clip);
    }

    private void Play(SoundClip clip) => Effects.PlayOn(audioSource ?? new(), clip);
}
