/*
 * Checks the angles of a clock's hands and its ticking over 2.5 seconds of play.
 */
namespace Mournvale.Tests;

public class AnalogClockTests
{
    [Fact]
    public void TheTimeIsReducedToTheDialAndOnlyTheSecondHandMoves()
    {
        using var rig = Rig.Game().Open(root => root.Add(new AnalogClock
        {
            hourHand = root.AddChild("Hour"),
            minuteHand = root.AddChild("Minute"),
            secondHand = root.AddChild("Second"),
            hour = 14,
            minute = 75,
        }));
        var clock = rig.Find<AnalogClock>();
        float secondsAtFirst = clock.secondHand.Angle;
        rig.Play(2.5f);
        // Zero degrees points to three o'clock and angles fall clockwise: 2:15 gives 90 - 2.25 *
        // 30 = 22.5. The surplus hour in 75 minutes is dropped, not carried.
        Assert.Equal(22.5f, clock.hourHand.Angle, 0.01);
        Assert.Equal(0, clock.minuteHand.Angle, 0.01);
        Assert.Equal(-12, Blend.Turn(secondsAtFirst, clock.secondHand.Angle), 0.01);
        Assert.Equal(3, rig.Sounds.Count(sound => sound == "sfx_clock_tick"));
    }
}
