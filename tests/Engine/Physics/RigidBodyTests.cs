/*
 * Runs physics on small hand-built scenes and checks where thrown bodies settle and what a ray
 * meets. Solids come from Yard, with edges given as left, bottom, right, top. Results are compared
 * within tolerances.
 */
namespace Mournvale.Tests;

public class RigidBodyTests
{
    [Theory]
    [InlineData(true, 15, 10)]
    [InlineData(false, 15, 10)]
    [InlineData(false, -5, 10)]
    [InlineData(false, 0, -40)]
    public void AThrownBodyStaysInTheRoomAndComesToRestOnItsFloor(bool isRound, float pushX, float pushY)
    {
        using var rig = Rig.Engine(root =>
        {
            Yard.Solid(root, new(-7, -0.3f, 7, 0));
            Yard.Solid(root, new(-7, 0, -6, 30));
            Yard.Solid(root, new(6, 0, 7, 30));
        });
        var shape = rig.Root.AddAt(0, 2, new Collider(isRound ? Collider.Circle(0.35f) : Collider.Box(0.5f, 0.9f)));
        var body = shape.Owner.Add(new RigidBody());

        // The push acts off centre: for (15, 10) the torque is 0.1 × 10 − 0.1 × 15 = −0.5, so the
        // body must spin.
        body.ApplyImpulse(new(pushX, pushY), body.Position + new Vector2(0.1f, 0.1f));
        Assert.NotEqual(0, body.Spin);
        rig.Play(10);
        var resting = body.Position;
        rig.Play(1);

        Assert.InRange(resting.X, -6, 6);
        Assert.Equal(0, shape.Bounds.Bottom, 0.02f);
        Assert.Equal(0, Vector2.Distance(resting, body.Position), 0.02f);
    }

    [Fact]
    public void ARayMeetsTheNearestSolidAndNoTrigger()
    {
        using var rig = Rig.Engine();
        Yard.Solid(rig.Root, new(-5, -9, 5, -8));
        Yard.Solid(rig.Root, new(-5, 1, 5, 2)).IsTrigger = true;
        var slope =
            rig.Root.AddAt(0, 0, new Collider(new(-2, -2), new(2, -2), new(2, 2)) { Layer = PhysicsLayer.Platforms });

        var hit = rig.World.Physics.Raycast(new(-1, 4), -Vector2.UnitY, 20)!.Value;

        // At x = −1 the slope's face y = x lies at −1, so the ray travels 5 from y = 4, passing
        // the trigger; the face looks up and left, at 135 degrees.
        Assert.Same(slope, hit.Collider);
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.Equal(135, hit.Normal.Angle(), 0.1f);
        Assert.Null(rig.World.Physics.Raycast(new(-1, 4), -Vector2.UnitY, 4.9f));
    }
}
