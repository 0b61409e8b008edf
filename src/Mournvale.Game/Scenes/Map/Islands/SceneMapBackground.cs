namespace Mournvale.Game;

/// <summary>Keeps a backdrop in front of the camera.</summary>
public sealed class SceneMapBackground : Behaviour
{
    public required KovCameraController camera;

    protected override void OnLateFrame() => Position = camera.Owner.DrawnPosition;
}
