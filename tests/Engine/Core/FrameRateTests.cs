/*
 * Counts the physics steps that fall into each frame: steps run before the Frame hook, which
 * stores the count and resets it.
 */
namespace Mournvale.Tests;

public sealed class FrameRateTests
{
    [Fact]
    public void SixtyFramesASecondRunFiftyStepsNeverTwoInOneFrame()
    {
        var stepsByFrame = new List<int>();
        int steps = 0;
        using var rig = Rig.Engine(root => root.Add(new Probe
        {
            PhysicsStep = _ => steps++,
            Frame = _ => (stepsByFrame, steps) = ([.. stepsByFrame, steps], 0),
        }));

        // Frames run while the rig opened are dropped, leaving 600 frames, or ten seconds at fifty
        // steps each.
        stepsByFrame.Clear();
        rig.Frames(600);

        Assert.Equal(500, stepsByFrame.Sum());
        Assert.All(stepsByFrame, count => Assert.InRange(count, 0, 1));
    }
}
