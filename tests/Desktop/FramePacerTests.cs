/*
 * Feeds the pacer frame times that swing by 2 ms and checks that it evens them without losing
 * time.
 */
namespace Mournvale.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(59.94f)]
    [InlineData(30)]
    public void JitteryFramesCountEvenlyAndStillKeepTime(float perSecond)
    {
        const float Jitter = 0.002f; // seconds
        var pacer = new FramePacer();
        float[] measured =
            [.. Enumerable.Range(0, 600).Select(frame => 1 / perSecond + (frame % 2 == 0 ? Jitter : -Jitter))];

        float[] counted = [.. measured.Select(pacer.Even)];

        // The first 100 frames are left for settling; after them 0.25 ms of error is allowed.
        Assert.All(counted[100..], seconds => Assert.Equal(1 / perSecond, seconds, Jitter / 8));
        Assert.Equal(measured.Sum(), counted.Sum(), 0.01f);
    }
}
