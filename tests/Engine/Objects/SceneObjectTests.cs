/*
 * Checks scene objects through a running engine: messages sent by name, pooled copies,
 * re-parenting and services shared across scenes. Each test builds its own rig, acts on objects
 * under its root, plays frames where work is delayed, then compares state. Clerk and Registry are
 * the behaviours that the tests place and look up.
 */
namespace Mournvale.Tests;

public class SceneObjectTests
{
    [Fact]
    public void AMessageReachesEveryAncestorThatHasTheMethod()
    {
        using var rig = Rig.Engine();
        var above = rig.Root.AddAt(0, 0, new Clerk());
        var sender = above.Owner.AddAt(0, 0, new Clerk());
        Clerk below = sender.Owner.AddAt(0, 0, new Clerk()), beside = rig.Root.AddAt(0, 0, new Clerk());

        Assert.True(sender.Owner.SendUp("Stamp", 3));
        sender.Owner.SendUp("Stamp");
        sender.Owner.SendUp("StampLater", "an argument that it does not take");
        Assert.False(sender.Owner.SendUp("Staple"));
        rig.Frames(1);

        // Sender and above each get 3, then 1, then 10 a frame later, so 14; below and beside lie
        // off the upward path.
        Assert.Equal([14, 14, 0, 0], new[] { above, sender, below, beside }.Select(clerk => clerk.Stamps));
    }

    [Fact]
    public void ThePoolHandsBackAFreshCopyOnceHoweverOftenItWasReturned()
    {
        using var rig = Rig.Engine();
        var template = new Template<Clerk>("Clerk", o => o.Scaled(2).Add(new Clerk()));
        var used = rig.World.Pool.Take(template);
        used.Owner.Scaled(5).Faded(0).GlideToX(9, 1);
        used.CallAfter(0.1f, () => used.Stamps++);

        rig.World.Pool.Return(used.Owner);
        // A second return of the same object must not queue it twice, or the two takes below would
        // share one object.
        rig.World.Pool.Return(used.Owner);
        Clerk again = rig.World.Pool.Take(template, new(1, 1)), another = rig.World.Pool.Take(template);
        // Outlasts the 0.1 s call set before the return, so a call that survived pooling would
        // show in Stamps.
        rig.Play(0.5f);

        Assert.Same(used, again);
        Assert.NotSame(used, another);
        Assert.Equal((new Vector2(1, 1), new Vector2(2), 1f, 0),
            (again.Position, again.Owner.Scale, again.Owner.Opacity, again.Stamps));
    }

    [Fact]
    public void AnObjectKeepsItsPlaceUnderAMirroredAndTurnedParent()
    {
        using var rig = Rig.Engine();
        var child = rig.Root.AddChild("Child", 3, 4).Turned(20);
        var corner = child.ToWorld(Vector2.One);

        // Both scale factors have size 2, so the mirrored parent causes no shear and the child's
        // old pose can still be expressed.
        child.SetParent(rig.Root.AddChild("Parent", -1, 2).Scaled(-2, 2).Turned(30), keepWorldPose: true);

        Assert.Equal(0, Vector2.Distance(corner, child.ToWorld(Vector2.One)), 0.001f);
    }

    [Fact]
    public void TheFirstServiceOutlivesScenesAndTwoWorldsShareNone()
    {
        using var other = Rig.Engine();
        var others = Registry.Instance;
        using var rig = Rig.Engine(root => root.AddAt(0, 0, new Registry()));
        var first = Registry.Instance;

        rig.Open(root => root.AddAt(0, 0, new Registry()));

        Assert.Equal([first], rig.World.FindAll<Registry>());
        Assert.NotSame(others, first);
    }

    private sealed class Registry : Service<Registry>;

    private sealed class Clerk : Behaviour
    {
        public int Stamps { get; set; }

        private void Stamp() => Stamps++;

        private void Stamp(int times) => Stamps += times;

        private IEnumerator<Wait> StampLater()
        {
            yield return Wait.Frame;
            Stamps += 10;
        }
    }
}
