namespace Mournvale.Game;

/// <summary>Shakes the camera when an animation event or a sensor says so.</summary>
public sealed class ShakingCameraBehaviour : Behaviour
{
    public float intensity;
    public float duration;
    public KovCameraController? camera;

    public void ShakeCamera()
    {
        camera ??= World.Published<KovLevelManager>()?.cameraKov;
        if (intensity > 0 && duration > 0)
            camera?.Shake(intensity, duration);
    }
}
