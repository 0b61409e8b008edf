/*
 * Feeds button reports into the virtual input and checks what a frame makes of them, both for very
 * short taps and for several presses at once.
 */
namespace Mournvale.Tests;

public class VirtualInputTests
{
    [Fact]
    public void ATapShorterThanAFrameStillCounts()
    {
        using var rig = Rig.Engine();
        var input = rig.World.Input;
        input.Report(Button.Left, isDown: true);
        input.Report(Button.Left, isDown: false);

        rig.Frames(1);
        // Both reports came before the frame, so the press is shown first and the release is held
        // back until the next frame.
        Assert.Equal((true, false, -1), (input.WasPressed(Button.Left), input.WasReleased(Button.Left), input.Horizontal));
        rig.Frames(1);
        Assert.Equal((false, true, 0), (input.WasPressed(Button.Left), input.WasReleased(Button.Left), input.Horizontal));
    }

    [Fact]
    public void OnePressNeverDoesTwoThings()
    {
        using var rig = Rig.Engine().Frames(1, Button.Start, Button.Cancel, Button.Down);
        var input = rig.World.Input;

        // Taking Start uses up the Cancel pressed in the same frame as well, while Down remains to
        // be taken; the order of the three calls matters.
        Assert.Equal((true, false, true), (input.Take(Button.Start), input.Take(Button.Cancel), input.Take(Button.Down)));
    }
}
