/*
 * The sensor switches the emitter's object on and plays a sound that fades out over two seconds; a
 * respawn switches the object off and stops the sound.
 */
namespace Mournvale.Game;

/// <summary>A swarm that a sensor startles.</summary>
public sealed class Bats : Behaviour, IRespawnListener
{
    private const float FadeSeconds = 2;

    public required ParticleEmitter bats;
    public SoundClip? sfx;

    private SoundSource? sound;

    public void SensorTriggered()
    {
        bats.Owner.Active = true;
        sound = Effects.Play(sfx, on: Owner);
        sound.FadeTo(0, new(FadeSeconds, Ease.Linear));
    }

    public void Reset()
    {
        bats.Owner.Active = false;
        // Null until the sensor has first fired.
        sound?.Stop();
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();
}
