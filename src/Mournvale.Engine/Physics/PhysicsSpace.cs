namespace Mournvale.Engine;

/// <summary>The colliders that are switched on: casts against the solid ones, and touches of the triggers.</summary>
public sealed class PhysicsSpace
{
    /// <summary>Units a second squared that pull on a rigid body of gravity scale 1.</summary>
    public const float Gravity = -9.81f;

    private readonly List<Collider> colliders = [];
    private readonly int[] ignoredLayers = new int[32];
    private readonly TouchTracker touches = new();

    internal List<RigidBody> Bodies { get; } = [];

    public void SetLayerCollision(PhysicsLayer a, PhysicsLayer b, bool collide)
    {
        foreach (var (row, bit) in new[] { ((int)a, 1 << (int)b), ((int)b, 1 << (int)a) })
            ignoredLayers[row] = collide ? ignoredLayers[row] & ~bit : ignoredLayers[row] | bit;
    }

    public bool LayersCollide(PhysicsLayer a, PhysicsLayer b) => (ignoredLayers[(int)a] & 1 << (int)b) == 0;

    /// <summary>The first solid that a ray meets within a distance; one that it starts inside does not count.</summary>
    public Hit? Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        direction = direction.Unit();
        var start = Rect.Around(origin, Vector2.Zero);
        var reach = start.Union(start.Moved(direction * distance));
        Hit? nearest = null;
        foreach (var solid in colliders)
        {
            if (solid.IsSolid && solid.Bounds.Overlaps(reach)
                && Convex.Sweep(start, direction, solid.Corners, out float enter, out _, out var normal)
                && enter >= 0 && enter <= (nearest?.Distance ?? distance))
                nearest = new(solid, enter, normal);
        }
        return nearest;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void RestoreLayerCollisions() => Array.Clear(ignoredLayers);

    internal void FindSolids(Rect area, Collider mover, List<Collider> solids)
    {
        solids.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsSolid && collider != mover && collider.Bounds.Overlaps(area)
                && LayersCollide(mover.Layer, collider.Layer))
                solids.Add(collider);
        }
    }

    internal void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Step(seconds);
        touches.Step(this, colliders);
    }
}

/// <summary>Where a cast met a solid.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector2 Normal);
