/*
 * Checks that background pieces are switched on and off by their distance from the camera, across
 * and upwards, and that zooming out extends the reach.
 */
namespace Mournvale.Tests;

public class LevelBackgroundManagerTests
{
    [Fact]
    public void PiecesAreOnOnlyNearTheCameraWhoseReachGrowsAsItZoomsOut()
    {
        List<SceneObject> pieces = [];
        using var rig = Rig.Game().OpenLevel(level =>
        {
            pieces.AddRange(level.Root.AddChild("Near", 0), level.Root.AddChild("Far", 70),
                level.Root.AddChild("High", 50, 60));
            level.Root.Add(new LevelBackgroundManager { backgrounds = pieces });
        });
        Assert.Equal([true, false, false], pieces.Select(piece => piece.Active));

        rig.WalkTo(46);
        Assert.Equal([false, true, false], pieces.Select(piece => piece.Active));

        rig.Manager.cameraKov.CutToZoom(10.8f);
        rig.WalkTo(50);
        // Near is now 50 units away and on, though at 46 it was off before the zoom. High stays
        // off because it is 60 units up.
        Assert.Equal([true, true, false], pieces.Select(piece => piece.Active));
    }
}
