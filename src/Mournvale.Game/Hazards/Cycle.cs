namespace Mournvale.Game;

/// <summary>An endless motion in physics steps that starts over at every respawn, so that each life is the same.</summary>
public sealed class Cycle : Behaviour, IRespawnListener
{
    /// <summary>Seconds for one lap.</summary>
    public required float period;

    /// <summary>Arranges things for a share of the lap, from 0 to 1.</summary>
    public required Action<float> pose;

    /// <summary>The share of the lap at which a life begins.</summary>
    public float phase;

    /// <summary>The shares of the lap at which the source plays its clip.</summary>
    public float[] soundsAt = [];

    public SoundSource? sound;

    private float lap;

    /// <summary>The share of the lap that it has come to.</summary>
    public float Lap => lap;

    public void Reset()
    {
        pose(lap = phase - MathF.Floor(phase));
        Owner.Teleport(Position);
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFirstFrame() => Reset();

    protected override void OnPhysicsStep()
    {
        float next = lap + Clock.Delta / period;
        foreach (float moment in soundsAt)
        {
            if (sound is { Clip: not null, Loudness: > 0 } && MathF.Floor(next - moment) > MathF.Floor(lap - moment))
                Effects.PlayOn(sound, sound.Clip);
        }
        pose(lap = next % 1);
    }
}
