/*
 * Runs a small two-state animation graph on a figure with one moving part and reads the outcome
 * from the arm's position and a bell's count. Idle rings 1 at the start of each lap and Reach
 * rings 100 at its end, so the total tells which events came, and how often. The constructor
 * builds all this afresh for each test.
 */
namespace Mournvale.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Rig rig = Rig.Engine();
    private readonly Bell bell = new();
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        // The cue is consumed by Take, so one Set gives one Reach, after which GoAtEnd leads back
        // to Idle.
        var graph = new AnimationGraph()
            .State("Idle", new AnimationClip(0.5f, loops: true).Event(0, nameof(Bell.Ring)))
            .State("Reach",
                new AnimationClip(1).X("Arm", (0, 0), (1, 4)).With(Curve.Linear).Event(1, nameof(Bell.Ring), 100))
            .Go("Idle", "Reach", a => a.Take("Reach"), blend: 0)
            .GoAtEnd("Reach", "Idle");
        var figure = new Template("Figure", o =>
        {
            o.AddChild("Arm", 1);
            o.Add(bell);
            o.Add(new Animator(graph));
        }).Place(rig.Root);
        (animator, arm) = (figure.Get<Animator>()!, figure.FindChild("Arm")!);
    }

    [Fact]
    public void ACuePlaysItsStateOnceAndThePartsReturnToRest()
    {
        animator.Set("Reach", true);
        rig.Play(0.5f);
        // The arm rests at 1, and halfway through Reach the linear curve has added 2 of its 4.
        Assert.Equal(1 + 2, arm.LocalX, 0.01f);

        rig.Play(0.75f);
        // After 1.25 seconds Reach has ended with its 100 and Idle has rung once; its next lap
        // would start at 1.5.
        Assert.Equal(("Idle", 1, 101), (animator.State, arm.LocalX, bell.Rings));
    }

    [Fact]
    public void ALoopSendsItsEventOnceALapAndStandsStillWithTime()
    {
        rig.Play(1.9f);
        rig.World.Clock.Scale = 0;
        rig.Play(1);
        // Laps begin at 0, 0.5, 1 and 1.5 seconds; the fifth would need 2, and the second at scale
        // 0 adds nothing.
        Assert.Equal(4, bell.Rings);
    }

    [Fact]
    public void ReactivatingStartsTheAnimationAfresh()
    {
        animator.Play("Reach", 0.5f);
        rig.Frames(1);
        animator.Owner.Active = false;
        animator.Owner.Active = true;
        rig.Frames(1);

        Assert.Equal(("Idle", 1, 1), (animator.State, arm.LocalX, bell.Rings));
    }

    public void Dispose() => rig.Dispose();

    private sealed class Bell : Behaviour
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;

        /// <summary>
        /// An event that carries a number calls this overload, one without calls the other; both go
        /// by the same name.
        /// </summary>
        public void Ring(int times) => Rings += times;
    }
}
