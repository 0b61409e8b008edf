namespace Mournvale.Game;

// Switching between a level's bounds boxes.
public sealed partial class KovLevelManager
{
    public LevelLimits levelBounds = null!;

    private (LevelLimits Bounds, float Zoom) viewAtCheckpoint;

    /// <summary>Switches at once. A zoom of 0 keeps the camera's.</summary>
    /// <remarks>The camera takes the zoom even in a box that is current already, as after a respawn in it.</remarks>
    public void ChangeLevelBounds(LevelLimits newLevelBound, float zoom)
    {
        if (SwitchBounds(newLevelBound))
            cameraKov.ChangeLevelBounds(newLevelBound);
        if (Math.Abs(zoom) > float.Epsilon)
            cameraKov.cameraZoom = zoom;
    }

    /// <summary>Switches with a glide of the camera, which goes to the zoom even in a box that is current already.</summary>
    public void ChangeLevelBounds(LevelLimits newLevelBound, float zoom, float animationDuration)
    {
        SwitchBounds(newLevelBound);
        cameraKov.ChangeLevelBounds(newLevelBound, zoom, animationDuration);
    }

    private bool SwitchBounds(LevelLimits newLevelBound)
    {
        if (newLevelBound == levelBounds)
            return false;
        levelBounds.Owner.Active = false;
        levelBounds = newLevelBound;
        levelBounds.Owner.Active = true;
        player.Owner.Get<KovPlayerBounds>()?.ChangeLevelBounds(newLevelBound);
        return true;
    }

    private void RememberView() => viewAtCheckpoint = (levelBounds, cameraKov.cameraZoom);

    /// <summary>A hero who declined the later checkpoints can come back outside the box that he died in.</summary>
    private void RestoreViewIfOutside()
    {
        if (levelBounds.Limits.Contains(currentCheckPoint.Position))
            return;
        cameraKov.StopTimedWork();
        ChangeLevelBounds(viewAtCheckpoint.Bounds, 0);
        cameraKov.CutToZoom(viewAtCheckpoint.Zoom);
    }
}
