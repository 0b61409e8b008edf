namespace Mournvale.Game;

/// <summary>A platform that drops when its sensor fires, and is back after a respawn.</summary>
public sealed class FallingPlatform : Behaviour, IRespawnListener
{
    private const float Drop = 30; // units
    private const float DropSeconds = 3;

    public required SceneObject platform;
    public string? SFX;
    public SoundClip? SFXClip;
    public float shakeIntensity = 0.03f, shakeDuration = 0.4f;

    /// <summary>Seconds that the platform trembles between its sensor and the drop.</summary>
    public float warning;

    private float? initialY;

    public void SensorTriggered()
    {
        initialY ??= platform.LocalY;
        Effects.Play(SFX);
        Effects.Play(SFXClip);
        Impact.Shake(shakeIntensity, shakeDuration);
        if (warning > 0 && platform.Find<Visual>() is { } look)
            look.Owner.Tremble(new(0.08f, 0), warning);
        platform.GlideBy(new(0, -Drop), new(DropSeconds, Ease.OutQuad) { Delay = warning });
    }

    public void Reset()
    {
        platform.StopTweens();
        platform.LocalY = initialY ?? platform.LocalY;
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();
}
