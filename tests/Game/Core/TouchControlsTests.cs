/*
 * Checks that the on-screen buttons steer the hero, let go properly and stand out only while a
 * pointer is used. PointAt places the pointer over a named button, and holding Button.Pointer
 * during Play is what presses it, so a test needs both.
 */
namespace Mournvale.Tests;

public class TouchControlsTests
{
    [Theory]
    [InlineData("left", -1, 0)]
    [InlineData("right", 1, 0)]
    [InlineData("jump", 0, 1)]
    public void AHeldButtonMovesTheHeroUntilItIsLetGo(string button, int across, int up)
    {
        using var rig = Rig.Game().OpenLevel().Play(2.1f);
        var start = rig.Hero.Position;
        PointAt(rig, button);

        var moved = rig.Play(0.3f, Button.Pointer).Hero.Position - start;

        // Rounds before taking the sign, so that a drift of less than half a unit counts as no
        // movement.
        Assert.Equal((across, up), (Math.Sign(MathF.Round(moved.X)), Math.Sign(MathF.Round(moved.Y))));
        Assert.Equal(Vector2.Zero, rig.Play(1).Hero.controller.Speed);
    }

    [Fact]
    public void HidingTheControlsLetsGoOfAHeldButton()
    {
        using var rig = Rig.Game().OpenLevel().Play(2.1f);
        PointAt(rig, "right");
        rig.Play(0.3f, Button.Pointer);

        KovTouchInput.instance!.SetUIVisible(false);
        // The pointer stays down the whole time. When the controls return, that old press must not
        // count as a new one.
        rig.Play(0.3f, Button.Pointer);
        KovTouchInput.instance.SetUIVisible(true);

        Assert.Equal(0, rig.Play(0.3f, Button.Pointer).Hero.controller.Speed.X);
    }

    [Fact]
    public void TheButtonsStandOutOnlyWhileThePointerIsInUse()
    {
        using var rig = Rig.Game().OpenLevel().Play(2.1f);
        var cap = rig.Find<TouchButtonCap>().Owner;
        // Without a pointer the button is both faint and shrunken, and both must change within 0.3
        // seconds of its use.
        Assert.True(cap.Opacity < 0.3f && cap.Scale.X < 0.6f);

        rig.World.Input.LastDevice = InputDevice.Pointer;
        rig.Play(0.3f);
        Assert.True(cap.Opacity > 0.6f && cap.Scale.X == 1);
    }

    private static void PointAt(Rig rig, string button) =>
        rig.World.Input.ReportPointer(KovTouchInput.instance!.inputView.FindChild(button)!.Position);
}
