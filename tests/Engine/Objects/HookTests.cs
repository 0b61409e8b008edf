/*
 * Records the names of hooks, routines, delayed calls and tweens in one list as they run, and
 * compares that list with the promised order. Note makes a hook that writes its name, and After a
 * routine that writes once its wait is over. The tests also cover the step rate, a hook that
 * throws, and objects that are inactive or destroyed.
 */
namespace Mournvale.Tests;

public class HookTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsInItsPromisedOrder()
    {
        using var rig = Rig.Engine();
        var probe = rig.Root.AddAt(0, 0, new Probe
        {
            FirstFrame = Note("first"),
            PhysicsStep = Note("step"),
            Frame = Note("frame"),
            LateFrame = Note("late"),
        });
        probe.Run(After(Wait.PhysicsStep, "after step"));
        probe.Run(After(Wait.Frame, "routine"));
        probe.CallAfter(0, () => calls.Add("call"));
        probe.Owner.GlideToX(1, new Timing(0.01f) { Then = () => calls.Add("tween") });
        // Destroyed before the frame starts, yet its Destroy hook is noted last, after the late
        // hooks.
        rig.Root.AddAt(0, 0, new Probe { Destroy = Note("destroy") }).Owner.Destroy();

        // One default step is just enough time for a single physics step, and longer than the
        // tween's 0.01 seconds, so each name appears once.
        rig.World.Advance(Clock.DefaultStep);

        Assert.Equal(["first", "step", "after step", "frame", "routine", "call", "tween", "late", "destroy"], calls);
    }

    [Fact]
    public void FirstFramesGoByOrderAndAnInactiveObjectWaitsForItsActivation()
    {
        SceneObject sleeper = null!;
        using var rig = Rig.Engine(root =>
        {
            root.Add(new Probe(HookOrder.Manager) { Create = Note("parent made"), FirstFrame = Note("manager") });
            root.AddAt(0, 0, new Probe(HookOrder.Director) { Create = Note("child made"), FirstFrame = Note("director") });
            root.AddAt(0, 0, new Probe { FirstFrame = Note("ordinary") });
            sleeper = root.AddAt(0, 0, new Probe { Create = Note("woken"), FirstFrame = Note("sleeper") }).Owner.Hidden();
        });
        // Children are made before their parent although the parent's probe was added first, and
        // first frames then follow the hook order, not the order of adding. The hidden object has
        // noted nothing yet.
        Assert.Equal(["child made", "parent made", "ordinary", "director", "manager"], calls);

        calls.Clear();
        // Switching on a second time must repeat neither Create nor FirstFrame.
        foreach (bool isActive in new[] { true, false, true })
        {
            sleeper.Active = isActive;
            rig.Frames(2);
        }
        Assert.Equal(["woken", "sleeper"], calls);
    }

    [Fact]
    public void StepsRunAtFiftyASecondOfGameTimeWithTheirOwnLength()
    {
        List<float> steps = [];
        using var rig = Rig.Engine();
        rig.Root.Add(new Probe { PhysicsStep = probe => steps.Add(probe.World.Clock.Delta) });

        rig.Play(1);
        Assert.Equal(Enumerable.Repeat(0.02f, 50), steps);

        steps.Clear();
        rig.World.Clock.Scale = 0;
        rig.Play(1);
        Assert.Empty(steps);

        (rig.World.Clock.Scale, rig.World.Clock.StepLength) = (0.5f, 0.01f);
        rig.Play(1);
        // Half a second of game time holds 50 steps of 0.01; time left over from before the change
        // may add one more.
        Assert.InRange(steps.Count, 50, 51);
        Assert.Equal(0.01f, steps[^1]);
    }

    [Fact]
    public void AFaultIsLoggedWithItsSceneAndObjectAndTheFrameGoesOn()
    {
        using var rig = Rig.Engine(root =>
        {
            root.AddChild("Trolley").Add(new Probe { Frame = _ => throw new InvalidOperationException("wheel off") });
            root.Add(new Probe { Frame = Note("frame") });
        }).Frames(2);

        rig.ExpectError("Trolley in scene Fixture: System.InvalidOperationException: wheel off");
        Assert.Single(rig.World.Log.Errors);
        // One frame ran as the rig opened and two on request. The other probe noted all three,
        // while the fault was logged only once.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void ADestroyedObjectIsAbsentEverywhereAtOnce()
    {
        using var rig = Rig.Engine();
        var parent = rig.Root.AddChild("Parent");
        var probe = parent.AddAt(0, 0, new Probe { Frame = Note("frame"), Destroy = Note("destroy") });
        rig.World.Publish(probe);
        probe.Run(After(Wait.Frame, "routine"));
        probe.CallAfter(0, () => calls.Add("call"));
        probe.Owner.GlideToX(1, new Timing(0.01f) { Then = () => calls.Add("tween") });

        parent.Destroy();
        // A second call must do nothing, so "destroy" is noted once.
        parent.Destroy();

        Assert.Null(rig.World.Published<Probe>());
        Assert.Null(rig.World.Find<Probe>());
        // The routine, the call and the tween were all pending on the destroyed object, and these
        // frames would have run them.
        rig.Frames(3);
        Assert.Equal(["destroy"], calls);
    }

    private Action<Probe> Note(string call) => _ => calls.Add(call);

    private IEnumerator<Wait> After(Wait wait, string call)
    {
        // Nothing is noted until the world resumes the routine at the point it waits for, so the
        // name's place in the list shows when that was.
        yield return wait;
        calls.Add(call);
    }
}
