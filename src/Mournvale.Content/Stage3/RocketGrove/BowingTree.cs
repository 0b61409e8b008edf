namespace Mournvale.Content;

/// <summary>
/// Keeps a bowing tree's trunk, which stands on its root, reaching up to the crown that rides its bow, so that the
/// tree bends over as the crown goes.
/// </summary>
public sealed class BowingTree : Behaviour
{
    /// <summary>The board that the hero stands on, at the top of the tree.</summary>
    public required SceneObject crown;

    /// <summary>Units from the root to the top of the crown's board.</summary>
    public float reach;

    /// <summary>Units from the foot of the trunk's picture to its top.</summary>
    public float picture;

    // After the crown has moved in the step, so that both are drawn between the same two places.
    protected override HookOrder HookOrder => HookOrder.Body;

    protected override void OnPhysicsStep()
    {
        var toCrown = crown.Position - Owner.Position;
        Owner.LocalAngle = toCrown.Angle() - 90;
        Owner.Scale = new(1, toCrown.Length() / picture);
    }
}
