namespace Mournvale.Content;

/// <summary>The short way to give an animation one sound.</summary>
public static class SoundedClips
{
    /// <summary>Marks the moment of a clip at which its sound is heard.</summary>
    public static AnimationClip SoundsAt(this AnimationClip clip, float seconds) =>
        clip.Event(seconds, nameof(AnimationSound.PlayAudio), 0);

    /// <summary>Has an object play a clip, with an effect at the moment that the clip marks.</summary>
    public static void Performs(this SceneObject o, AnimationClip clip, string sound)
    {
        o.Add(new AnimationSound { audios = [Assets.Effect(sound)] });
        o.Add(new Animator(clip));
    }
}
