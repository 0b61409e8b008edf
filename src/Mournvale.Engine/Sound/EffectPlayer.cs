namespace Mournvale.Engine;

/// <summary>Plays sound effects, all under one volume and one pause.</summary>
public sealed class EffectPlayer(World world)
{
    /// <summary>Raised with the clip's name for every effect that starts.</summary>
    public event Action<string>? Played;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private IEnumerable<SoundSource> Sounding => world.Sound.Sources.Where(source => source.Player == this);

    /// <summary>Plays an effect by its name. An empty name plays nothing; an unknown one is an error.</summary>
    /// <param name="on">An object that the sound belongs to and ends with. A looping sound needs one.</param>
    public SoundSource Play(string? name, float volume = 1, float pitch = 1, bool loops = false, float delay = 0,
        SceneObject? on = null) => Play(Find(name), volume, pitch, loops, delay, on);

    public SoundSource Play(SoundClip? clip, float volume = 1, float pitch = 1, bool loops = false, float delay = 0,
        SceneObject? on = null)
    {
        var source = new SoundSource(on) { Volume = volume, Pitch = pitch };
        PlayOn(source, clip, loops, delay);
        return source;
    }

    /// <summary>Plays an effect on a source that the caller keeps.</summary>
    public void PlayOn(SoundSource source, SoundClip? clip, bool loops = false, float delay = 0)
    {
        (source.Player, source.Clip, source.Loops) = (this, clip, loops);
        source.Play(delay);
        if (clip is not null)
            Played?.Invoke(clip.Name);
    }

    public void PauseAll() => ForEach(source => source.Pause());

    public void ResumeAll() => ForEach(source => source.Resume());

    public void StopAll() => ForEach(source => source.Stop());

    private void ForEach(Action<SoundSource> action)
    {
        foreach (var source in Sounding)
            action(source);
    }

    private SoundClip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var clip = world.Assets.FindEffect(name);
        if (clip is null)
            world.Log.Error($"Missing sound {name}");
        return clip;
    }
}
