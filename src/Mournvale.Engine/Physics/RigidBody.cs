/*
 * Moves a falling body and resolves its contacts with solid colliders by impulses.
 * PhysicsSpace.Step runs Step on the bodies that are switched on, before touches are looked for,
 * so triggers see the moved pose. Step gathers nearby solids once, then moves the body in four
 * slices and hands each solid to Collide. Collide pushes the body out, picks one contact point and
 * changes Velocity and Spin through ApplyImpulse; the solid itself gets no push back.
 */
namespace Mournvale.Engine;

/// <summary>Lets the object fall, bounce and tumble on solid ground, with the shape of its first collider.</summary>
/// <remarks>The object's origin is the centre of mass. Bodies pass through each other and through characters.</remarks>
public sealed class RigidBody : Behaviour
{
    private const int SubSteps = 4;
    private const float SlowestBounce = 1.5f; // units a second
    private const float ContactWidth = 0.02f; // units
    private const float RollingDrag = 4; // share of the spin lost per second on the ground

    private readonly List<Collider> solids = [];

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;
    public float Bounciness { get; set; } = 0.35f;
    public float Friction { get; set; } = 0.6f;
    public bool CanTurn { get; set; } = true;

    /// <summary>A kinematic body stays wherever scripts put it.</summary>
    public bool IsKinematic { get; set; }

    private Collider? Shape => field ??= Owner.Get<Collider>();

    /// <summary>
    /// The inverse of a box's inertia, mass * (width² + height²) / 12, so a 1 by 1 box of mass 1
    /// gives 6. Zero means that no impulse can turn the body.
    /// </summary>
    private float InverseInertia =>
        CanTurn && Shape is not null ? 12 / (Mass * Math.Max(Shape.LocalBounds.Size.LengthSquared(), 0.01f)) : 0;

    /// <summary>Strikes the body at a world point.</summary>
    public void ApplyImpulse(Vector2 impulse, Vector2 at)
    {
        Velocity += impulse / Mass;
        Spin += float.RadiansToDegrees(Vector2.Cross(at - Position, impulse) * InverseInertia);
    }

    internal void Step(float seconds)
    {
        if (IsKinematic)
            return;
        if (World.Tweens.IsLifting(Owner))
        {
            // Gravity is skipped too, so the body falls from rest once the lift ends; Spin is
            // kept.
            Velocity = Vector2.Zero;
            return;
        }

        // One search serves all four slices, so the margin must cover the whole step: 10 units a
        // second over 0.02 s gives 0.2 + 0.5.
        if (Shape is { IsOn: true })
            World.Physics.FindSolids(Shape.Bounds.Grown(Velocity.Length() * seconds + 0.5f), Shape, solids);
        else
            solids.Clear();
        for (int i = 0; i < SubSteps; i++)
        {
            float slice = seconds / SubSteps;
            Velocity += new Vector2(0, PhysicsSpace.Gravity * GravityScale * slice);
            Position += Velocity * slice;
            Owner.Angle += Spin * slice;
            foreach (var solid in solids)
                Collide(solid, slice);
        }
    }

    protected override void OnSwitchedOn() => World.Physics.Bodies.Add(this);

    protected override void OnSwitchedOff() => World.Physics.Bodies.Remove(this);

    private void Collide(Collider solid, float seconds)
    {
        float depth = Convex.Penetration(Shape!.Corners, solid.Corners, out var normal);
        // A one-way platform holds only a body that is not rising, lies at most 0.2 deep and has
        // its way out mostly upward; otherwise it passes through.
        if (depth <= 0 || solid.IsOneWay && (normal.Y < 0.5f || Velocity.Y > 0 || depth > 0.2f))
            return;
        Position += normal * depth;

        var contact = ContactPoint(solid, normal);
        float approach = -Vector2.Dot(VelocityAt(contact), normal);
        if (approach <= 0)
            return;
        // Hitting at 2 units a second rebounds at 0.7 with the default bounciness; at 1.5 or less
        // the approach is only cancelled, which lets a body come to rest.
        float push = approach * (approach > SlowestBounce ? 1 + Bounciness : 1) * MassAlong(normal, contact);
        ApplyImpulse(normal * push, contact);

        var tangent = normal.Perpendicular();
        // Measured after the bounce impulse, this is what would stop the sliding; the clamp limits
        // it to Friction times the push.
        float grip = -Vector2.Dot(VelocityAt(contact), tangent) * MassAlong(tangent, contact);
        ApplyImpulse(tangent * Math.Clamp(grip, -Friction * push, Friction * push), contact);
        Spin *= 1 - RollingDrag * seconds;
    }

    /// <summary>The point nearest the centre on the stretch where the body's lowest face and the solid meet.</summary>
    private Vector2 ContactPoint(Collider solid, Vector2 normal)
    {
        var tangent = normal.Perpendicular();
        var (level, first, last) = Face(Shape!.Corners, normal, tangent);
        var (_, solidFirst, solidLast) = Face(solid.Corners, -normal, tangent);
        float along = Math.Clamp(Math.Clamp(Vector2.Dot(Position, tangent), first, last), solidFirst, solidLast);
        return normal * level + tangent * along;
    }

    private static (float Level, float First, float Last) Face(ReadOnlySpan<Vector2> corners, Vector2 up, Vector2 tangent)
    {
        float level = Convex.Project(corners, up).Min, first = float.MaxValue, last = float.MinValue;
        foreach (var corner in corners)
        {
            // The tolerance lets both corners of a nearly flat side count, so the contact can lie
            // under the centre and cause no turn; a clearly tilted box leaves one corner.
            if (Vector2.Dot(corner, up) <= level + ContactWidth)
                (first, last) =
                    (Math.Min(first, Vector2.Dot(corner, tangent)), Math.Max(last, Vector2.Dot(corner, tangent)));
        }
        return (level, first, last);
    }

    private Vector2 VelocityAt(Vector2 point) =>
        Velocity + (point - Position).Perpendicular() * float.DegreesToRadians(Spin);

    /// <summary>
    /// The mass that an impulse meets at this point: a 1 by 1 box of mass 1, struck 0.5 off centre,
    /// resists like 0.4.
    /// </summary>
    private float MassAlong(Vector2 direction, Vector2 point)
    {
        float lever = Vector2.Cross(point - Position, direction);
        return 1 / (1 / Mass + lever * lever * InverseInertia);
    }
}
