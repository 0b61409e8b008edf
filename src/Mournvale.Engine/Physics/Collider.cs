namespace Mournvale.Engine;

/// <summary>A convex shape on an object: solid ground on a platform layer, or a trigger that reports touches.</summary>
public sealed class Collider(params Vector2[] outline) : Behaviour
{
    private const int CircleCorners = 16;

    private Vector2[] corners = new Vector2[outline.Length];
    private int shapedAtVersion = -1;
    private Rect bounds;

    /// <summary>The corners of the convex shape in the owner's space, in either direction.</summary>
    public Vector2[] Outline
    {
        get;
        set => (field, corners, shapedAtVersion, Trace) = (value, new Vector2[value.Length], -1, new());
    } = outline;

    public PhysicsLayer Layer { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Whether this collider sets triggers off. A character's box does; anything else that a trigger should notice
    /// needs this too.
    /// </summary>
    public bool IsVisitor { get; init; }

    public Rect LocalBounds => Rect.Enclosing(Outline);

    /// <summary>The upright rectangle around the shape in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Reshape();
            return bounds;
        }
    }

    public bool IsOneWay => Layer is PhysicsLayer.OneWayPlatforms or PhysicsLayer.MovingOneWayPlatforms;
    public bool IsSolid => !IsTrigger && (IsOneWay || Layer is PhysicsLayer.Platforms or PhysicsLayer.MovingPlatforms);

    internal ReadOnlySpan<Vector2> Corners
    {
        get
        {
            Reshape();
            return corners;
        }
    }

    /// <summary>Counts the times the collider was switched on, so that a touch cannot outlive a switch.</summary>
    internal int Life { get; private set; }

    internal ShapeTrace Trace { get; private set; } = new();

    /// <summary>The corners of a box around (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Vector2[] Box(float width, float height, float x = 0, float y = 0) =>
        Box(Rect.Around(new(x, y), new(width, height)));

    public static Vector2[] Box(Rect r) =>
        [new(r.Left, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Top), new(r.Left, r.Top)];

    public static Vector2[] Circle(float radius, float x = 0, float y = 0) =>
        [.. Enumerable.Range(0, CircleCorners)
            .Select(i => new Vector2(x, y) + Directions.FromAngle(360f * i / CircleCorners) * radius)];

    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Convex.Overlap(Corners, other.Corners);

    protected override void OnSwitchedOn()
    {
        Life++;
        Trace.Forget();
        World.Physics.Add(this);
    }

    protected override void OnSwitchedOff() => World.Physics.Remove(this);

    private void Reshape()
    {
        if (shapedAtVersion == Owner.PoseVersion)
            return;
        var matrix = Owner.Matrix;
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform(Outline[i], matrix);
        bounds = Rect.Enclosing(corners);
        shapedAtVersion = Owner.PoseVersion;
    }
}
