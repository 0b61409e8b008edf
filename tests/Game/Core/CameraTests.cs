/*
 * Walks the hero through a level and checks how the camera scrolls, stops at the level's bounds,
 * obeys scripted zooms and moves, and changes to new bounds. The tests act through the level
 * manager and its cameraKov, let time pass, and then read the view's edges, position and size.
 */
namespace Mournvale.Tests;

public class CameraTests
{
    [Fact]
    public void TheViewAdvancesEvenlyAndStopsAtTheBounds()
    {
        using var rig = Rig.Game().OpenLevel().Play(3, Button.Right);
        var camera = rig.Manager.cameraKov;
        // The hero has already walked for 3 seconds, so the view should keep his 8 units a second.
        // Comparing frame by frame catches a jitter that an average would hide.
        for (int frame = 0; frame < 60; frame++)
        {
            float before = camera.View.Left;
            rig.Frames(1, Button.Right);
            Assert.Equal(8 * Rig.FrameSeconds, camera.View.Left - before, 0.001f);
        }

        rig.Play(14, Button.Right);
        Assert.Equal(LevelRig.FloorEnd, camera.View.Right, 0.01f);
        Assert.Equal(LevelRig.FloorEnd, rig.Hero.controller.Box.Bounds.Right, 0.01f);
    }

    [Fact]
    public void AScriptCanPinZoomAndMoveTheCamera()
    {
        using var rig = Rig.Game().OpenLevel().WalkTo(30).Play(0.2f);
        var camera = rig.Manager.cameraKov;

        camera.fixedLookAhead = new(-6, 0);
        camera.ZoomTo(8.1f, 1, stillFollowsPlayer: false);
        Assert.Equal(1, rig.Until(() => camera.Size == 8.1f), 0.04f);
        // The zoom was told not to follow the player, but once it is over the camera is back with
        // him, at the fixed look-ahead of -6.
        Assert.Equal(rig.Hero.Position.X - 6, rig.Play(2).Manager.cameraKov.Position.X, 0.02f);

        camera.MoveTo(new(60, 9), 1);
        Assert.Equal(1.2f, rig.Until(() => camera.Position == new Vector2(60, 9)), 0.04f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void NewBoundsCallOffAGlideToOtherOnes(float seconds)
    {
        // The glide to the arena takes 2 seconds and is interrupted after 0.5.
        LevelLimits arena = null!;
        using var rig = Rig.Game().OpenLevel(level => arena = level.Bounds(-10, -6, 20, 20));
        var whole = rig.Manager.levelBounds;
        rig.Manager.ChangeLevelBounds(arena, 7, animationDuration: 2);
        rig.Play(0.5f);

        if (seconds == 0)
            rig.Manager.ChangeLevelBounds(whole, 6);
        else
            rig.Manager.ChangeLevelBounds(whole, 6, seconds);

        var camera = rig.Play(1).Manager.cameraKov;
        Assert.Equal(6, camera.Size, 0.02f);
        var hero = rig.Play(7, Button.Right).Hero.Position;
        // Seven seconds at 8 units a second take the hero far beyond the arena, so a camera still
        // held to its bounds would have lost him.
        Assert.True(camera.View.Contains(hero));
    }

    /// <summary>
    /// Asking for the bounds already in force must not return early, or the new zoom would be lost.
    /// Zero stands for the call without a duration.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void TheBoxThatIsCurrentAlreadyStillTakesTheZoom(float seconds)
    {
        using var rig = Rig.Game().OpenLevel();
        var current = rig.Manager.levelBounds;

        if (seconds == 0)
            rig.Manager.ChangeLevelBounds(current, 8.1f);
        else
            rig.Manager.ChangeLevelBounds(current, 8.1f, seconds);

        var camera = rig.Play(2).Manager.cameraKov;
        Assert.Same(current, rig.Manager.levelBounds);
        Assert.Equal(8.1f, camera.Size, 0.02f);
    }
}
