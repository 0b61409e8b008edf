namespace Mournvale.Engine;

/// <summary>Plays one clip at a time. Its position runs on the world's real time, with or without a sound device.</summary>
/// <param name="owner">When given, the sound ends as soon as that object stops running.</param>
public sealed class SoundSource(SceneObject? owner = null)
{
    private double position;

    public SceneObject? Owner => owner;
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Whether the sound pauses and stops with the effects, but is not under their volume.</summary>
    public bool IgnoresEffectVolume { get; init; }

    /// <summary>
    /// When above 0, the sound fades with its owner's distance from the camera, to nothing this far away.
    /// </summary>
    public float Range { get; set; }

    /// <summary>Seconds into the clip. It holds at the end of a clip that does not loop.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Seeks++;
        }
    }

    /// <summary>Started, and neither paused nor over.</summary>
    public bool IsPlaying => IsStarted && !IsPaused && !IsHeld;

    public bool IsPaused { get; private set; }

    /// <summary>The volume that reaches the ear, after the effect volume and the distance.</summary>
    public float Loudness => Math.Clamp(Volume * EffectVolume * Nearness, 0, 1);

    internal bool IsStarted { get; private set; }

    /// <summary>Silenced by an interlude; kept apart from the game's own pause, which must outlast it.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Counts the jumps of the position, so that whoever follows it knows when to jump too.</summary>
    internal int Seeks { get; private set; }

    /// <summary>Real seconds left before the clip begins.</summary>
    internal float Delay { get; private set; }

    internal EffectPlayer? Player { get; set; }

    private float EffectVolume => Player is null || IgnoresEffectVolume ? 1 : Player.Volume;

    private float Nearness => Range <= 0 || owner is null
        ? 1
        : Blend.Share(Range, Range / 3, Vector2.Distance(owner.Position, Viewpoint.StageToWorld(owner.World, default)));

    /// <summary>
    /// Plays <see cref="Clip"/> from its beginning; set <see cref="Position"/> afterwards to start later in it.
    /// </summary>
    public void Play(float delay = 0)
    {
        (IsStarted, IsPaused, Delay, Position) = (Clip is not null, false, delay, 0);
        World.Current.Sound.Add(this);
    }

    public void Pause() => IsPaused = IsStarted;

    public void Resume() => IsPaused = false;

    public void Stop() => (IsStarted, IsPaused, Position) = (false, false, 0);

    internal void Advance(float seconds)
    {
        if (Clip is null || owner is { IsRunning: false })
            Stop();
        if (!IsPlaying)
            return;
        float waited = Math.Clamp(Delay, 0, seconds);
        Delay -= waited;
        position += (seconds - waited) * Math.Max(Pitch, 0);
        if (position < Clip!.Length)
            return;
        if (Loops)
            position %= Clip.Length;
        else
            (position, IsStarted) = (Clip.Length, false);
    }
}
