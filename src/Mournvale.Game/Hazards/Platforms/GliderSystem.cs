/*
 * A start request becomes a routine that waits until the hero stands on the ground, then enables
 * the path follower and its looping sound. Each frame checks whether the follower has finished,
 * which ends the ride, while a respawn ends it early and resets the follower.
 */
namespace Mournvale.Game;

/// <summary>Starts a glider's ride once the hero has landed, plays its sounds, and takes it back at a respawn.</summary>
public sealed class GliderSystem : Behaviour, IRespawnListener
{
    private const float NaturalSpeed = 6; // units a second at which the loop has its own pitch

    public required KovPathFollow glider;
    public SoundClip? sfxGliderAudio, sfxGliderStartAudio, sfxGliderStopAudio;
    public bool isGliderMoving;
    public bool isPlayerOnIt;
    public SoundSource? sfxGlider;

    private Routine? boarding;

    public void StartMove()
    {
        // Repeated requests are ignored during both the wait and the ride, so a second loop cannot
        // start over the first.
        if (!isGliderMoving && boarding is not { IsRunning: true })
            boarding = Run(Board());
    }

    public void SensorGliderTriggered() => StartMove();

    public void SensorPlayerTriggered() => isPlayerOnIt = true;

    public void SensorPlayerOutTriggered() => isPlayerOnIt = false;

    public void Reset()
    {
        // Cancels a pending boarding first, or the glider could still set off after the reset.
        StopRoutines();
        glider.Reset();
        EndRide();
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFrame()
    {
        if (!isGliderMoving || !glider.isFinished)
            return;
        EndRide();
        Effects.Play(sfxGliderStopAudio, on: glider.Owner);
    }

    protected override void OnDestroy() => EndRide();

    private IEnumerator<Wait> Board()
    {
        while (KovGameManager.InstanceKov.PlayerKov is not { Controller.IsGrounded: true })
            yield return Wait.PhysicsStep;
        isGliderMoving = glider.isEnabled = true;
        Effects.Play(sfxGliderStartAudio);
        // A speed of 9 gives a pitch of 9 / 6 = 1.5.
        sfxGlider = Effects.Play(sfxGliderAudio, pitch: glider.Speed / NaturalSpeed, loops: true, on: glider.Owner);
    }

    private void EndRide()
    {
        sfxGlider?.Stop();
        isGliderMoving = false;
    }
}
