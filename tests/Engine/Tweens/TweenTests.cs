/*
 * Starts tweens on a box or a walking figure, runs the rig for a set time and compares where
 * things stand with the value worked out by hand. Most timings derive from Second, which is
 * linear, so half the time means half the way. Completion callbacks add to one counter, which
 * starts at zero because xUnit makes a new instance, with its own rig, for each test.
 */
namespace Mournvale.Tests;

public sealed class TweenTests : IDisposable
{
    private static readonly Timing Second = new(1, Ease.Linear);

    private readonly Rig rig = Rig.Engine();
    private readonly SceneObject box;
    private int completions;

    public TweenTests() => box = rig.Root.AddChild("Box");

    private Timing Counted => Second with { Then = () => completions++ };

    [Fact]
    public void EveryCurveRunsFromNothingToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void TweensOfDifferentThingsRunTogetherAndARivalIsReplaced()
    {
        box.GlideToX(100, Counted);
        box.GlideToY(4, Counted);
        box.TurnTo(350, Counted);
        // Takes the place of the first glide along X, whose callback must then never run: four
        // tweens are started and three complete.
        box.GlideToX(2, Counted);

        rig.Play(0.5f);
        // The turn to 350 goes the short way, through -10 degrees, and is at -5 halfway.
        Assert.Equal([1, 2, -5], [box.X, box.Y, Blend.Turn(0, box.Angle)], IsNear);
        rig.Play(0.6f);
        Assert.Equal((new Vector2(2, 4), 3), (box.Position, completions));
    }

    [Fact]
    public void ADelayedTweenReadsItsStartWhenItBegins()
    {
        box.GlideToX(10, Second with { Delay = 1 });
        // A zero duration moves the box at once and leaves the waiting tween in place. That one
        // then starts from 6 and is at 8 halfway; had it read its start when it was made, it would
        // be at 5.
        box.GlideToX(6, 0);
        box.GlideToY(4, Second with { Delay = -0.5f });
        // Y is still 0 here, so a negative delay does not put the tween ahead.
        Assert.Equal(new(6, 0), box.Position);

        rig.Play(1.5f);
        Assert.Equal(8, box.X, 0.01f);
    }

    [Fact]
    public void RelativeMovesAddUpAndATrembleLeavesNoTrace()
    {
        box.GlideBy(new(2, 0), 1);
        box.GlideBy(new(3, 1), Timing.AtSpeed(10));
        box.Tremble(Vector2.One, 0.5f);

        rig.Play(1.1f);

        Assert.Equal([5, 1], [box.X, box.Y], IsNear);
    }

    [Fact]
    public void APingPongGoesOnUntilStoppedAndNeverCompletes()
    {
        box.GlideToX(4, Counted with { Repeat = Repeat.PingPong });
        // The first second goes from 0 to 4, and three quarters of the way back leave 1.
        rig.Play(1.75f);
        box.StopTweens();
        rig.Play(1);

        Assert.Equal([1, 0], [box.X, completions], IsNear);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStands()
    {
        rig.World.Clock.Scale = 0;
        box.GlideToX(4, Second);
        box.FadeTo(0, Second with { IsRealTime = true });
        // IsFrom runs from the given value to the present one, so a quarter of the way from 3 to 1
        // is 2.5.
        box.ScaleTo(3, Second with { IsRealTime = true, IsFrom = true });

        rig.Play(0.25f);

        Assert.Equal([0, 0.75f, 2.5f], [box.X, box.Opacity, box.Scale.X], IsNear);
    }

    [Fact]
    public void ATweenOverridesGravityWhileItLasts()
    {
        var figure = Yard.Figure(rig.Root);
        figure.Owner.GlideToY(5, Counted);

        rig.Until(() => completions == 1);
        // The speed must be zero at the end, or the figure would drop with the fall gathered
        // during the tween.
        Assert.Equal((5, 0), (figure.Position.Y, figure.Controller.Speed.Y));
        rig.Play(0.5f);
        Assert.True(figure.Position.Y < 2);
    }

    [Fact]
    public void ATweenCarriesAFigureAgainstHisOwnStrideAndThenLetsHimGo()
    {
        var figure = Yard.Figure(rig.Root);
        rig.Frames(10, Button.Right);
        figure.Owner.GlideTo(new(-3, 2), Timing.AtSpeed(1.5f, Ease.Linear) with { Then = () => completions++ });

        rig.Until(() => completions == 1, Button.Right);
        Assert.Equal([-3, 2], [figure.Position.X, figure.Position.Y], IsNear);

        // Right was held all through the glide, so the stride has to take hold again without a new
        // press.
        rig.Play(0.3f, Button.Right);
        Assert.True(figure.Position.X > -2);
    }

    public void Dispose() => rig.Dispose();

    private static bool IsNear(float a, float b) => Math.Abs(a - b) < 0.01f;
}
