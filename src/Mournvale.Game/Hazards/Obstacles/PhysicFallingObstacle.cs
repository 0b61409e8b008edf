namespace Mournvale.Game;

/// <summary>
/// An obstacle whose deadly part is a rigid body, held until the launch and deadly wherever it comes to rest.
/// </summary>
public sealed class PhysicFallingObstacle : Obstacle
{
    private Pose start;

    private RigidBody Body => DeadlyPart.Get<RigidBody>() ?? throw new InvalidOperationException($"{this} has no body.");

    protected override void SetUp() => start = Pose.Of(DeadlyPart);

    protected override void Rewind()
    {
        (Body.IsKinematic, Body.Velocity, Body.Spin) = (true, Vector2.Zero, 0);
        start.ApplyTo(DeadlyPart);
        DeadlyPart.Active = true;
    }

    protected override void Launch() => Body.IsKinematic = false;
}
