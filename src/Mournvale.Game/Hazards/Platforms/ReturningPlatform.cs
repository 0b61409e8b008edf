namespace Mournvale.Game;

/// <summary>Brings back a platform that has left, so that a hero who got off it need not die to try again.</summary>
public sealed class ReturningPlatform : Behaviour, IRespawnListener
{
    private const float Patience = 1.5f; // seconds from his landing elsewhere
    private const float FadeSeconds = 0.3f;

    public required SceneObject platform;

    /// <summary>The sensor that sends it off.</summary>
    public required KovSensor sensor;

    /// <summary>Puts it where it began.</summary>
    public required Action rewind;

    private float secondsAway;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => secondsAway = 0;

    protected override void OnPhysicsStep()
    {
        var footing = KovGameManager.InstanceKov.PlayerKov?.controller.StandingOn?.Owner;
        if (!sensor.isTriggered || footing == platform)
            secondsAway = 0;
        else if (secondsAway > 0 || footing is not null)
            secondsAway += Clock.Delta;

        bool isGoing = secondsAway > Patience;
        platform.Opacity = Math.Clamp(platform.Opacity + (isGoing ? -1 : 1) * Clock.Delta / FadeSeconds, 0, 1);
        if (platform.Opacity > 0)
            return;
        sensor.isTriggered = false;
        rewind();
    }
}
