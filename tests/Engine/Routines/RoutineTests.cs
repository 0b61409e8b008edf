/*
 * Checks how routines start, wait, stop and fail, using one owner and a routine that counts its
 * start and its end. Steps raises begun before its single wait and ended after it, so the two
 * counters show how far the routines got. The test class is created anew for each case, so both
 * start at zero.
 */
namespace Mournvale.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Rig rig = Rig.Engine();
    private readonly Probe owner;
    private int begun, ended;

    public RoutineTests() => owner = rig.Root.AddAt(0, 0, new Probe());

    [Theory]
    [InlineData(0.5f, false, 1, 30)]
    [InlineData(0.5f, false, 0.5f, 60)]
    [InlineData(0.5f, true, 0, 30)]
    [InlineData(0, false, 1, 1)]
    [InlineData(-1, false, 0, 1)]
    public void ARoutineBeginsAtOnceAndWaitsItsTime(float seconds, bool isReal, float timeScale, int frames)
    {
        rig.World.Clock.Scale = timeScale;
        // The outer routine waits for an inner one, so both must begin within this call and both
        // end in the same frame. Half a second takes 60 frames at half speed, but 30 in real time
        // even when the clock stands still.
        owner.Run(Steps(Wait.For(Steps(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)))));
        Assert.Equal((2, 0), (begun, ended));

        Assert.Equal(frames * Rig.FrameSeconds, rig.Until(() => ended == 2));
    }

    [Fact]
    public void StoppingByNameReachesOnlyRoutinesStartedByName()
    {
        owner.Run(Steps(Wait.Frame));
        owner.Run(nameof(Steps), Steps(Wait.Frame));
        owner.Run(nameof(Steps), Steps(Wait.Frame));

        owner.StopRoutine(nameof(Steps));
        rig.Frames(2);

        Assert.Equal(1, ended);
    }

    [Fact]
    public void DeactivatingEndsRoutinesButNotDelayedCalls()
    {
        int called = 0;
        owner.Run(Steps(Wait.Frame));
        owner.CallAfter(0.1f, Count);
        owner.CallAfter(0.1f, Count, "cancelled");
        owner.CancelCall("cancelled");

        owner.Owner.Active = false;
        // Run on an inactive object, so it must not even begin: begun stays 1.
        owner.Run(Steps(Wait.Frame));
        owner.Owner.Active = true;
        rig.Play(0.5f);

        Assert.Equal((1, 0, 1), (begun, ended, called));

        void Count() => called++;
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnRoutine()
    {
        // Holds while only this routine has begun; the second start raises begun to 2, so the next
        // check throws.
        var faulty = owner.Run(Steps(Wait.Until(() => begun < 2 ? false : throw new InvalidOperationException("lost"))));
        owner.Run(Steps(Wait.Frame));
        rig.Frames(1);

        rig.ExpectError("lost");
        Assert.Equal((false, 1), (faulty.IsRunning, ended));
    }

    public void Dispose() => rig.Dispose();

    private IEnumerator<Wait> Steps(Wait wait)
    {
        begun++;
        yield return wait;
        ended++;
    }
}
