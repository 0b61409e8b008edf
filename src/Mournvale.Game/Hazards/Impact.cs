namespace Mournvale.Game;

/// <summary>The optional sounds and camera shakes with which things in a level start and stop.</summary>
internal static class Impact
{
    /// <summary>Plays the clip, or without one the named sound, or without either nothing.</summary>
    public static SoundSource PlayEither(this EffectPlayer effects, SoundClip? clip, string? name,
        SceneObject? on = null) =>
        clip is null ? effects.Play(name, on: on) : effects.Play(clip, on: on);

    public static void Shake(float intensity, float seconds)
    {
        if (intensity > 0 && seconds > 0)
            KovLevelManager.InstanceKov.cameraKov.Shake(intensity, seconds);
    }
}
