/*
 * Describes a rectangle by its four edges, from which size and centre are derived. Operations
 * return new values and leave the receiver as it was. Edges belong to the rectangle, both for
 * points and for overlaps.
 */
namespace Mournvale.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 center, Vector2 size) => Pivoted(size, new(0.5f)).Moved(center);

    /// <summary>A rectangle whose origin lies at <paramref name="pivot"/>, (0, 0) being its bottom left.</summary>
    public static Rect Pivoted(Vector2 size, Vector2 pivot) =>
        new(-size.X * pivot.X, -size.Y * pivot.Y, size.X * (1 - pivot.X), size.Y * (1 - pivot.Y));

    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        // No points give the empty rectangle at the origin, which still contains (0, 0) and would
        // stretch a union to there.
        if (points.IsEmpty)
            return default;
        Vector2 min = points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min.X, min.Y, max.X, max.Y);
    }

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    public bool Overlaps(Rect o) => Left <= o.Right && o.Left <= Right && Bottom <= o.Top && o.Bottom <= Top;

    public Rect Moved(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    /// <summary>
    /// A negative amount shrinks; beyond half the width, Left passes Right and Contains is false
    /// everywhere.
    /// </summary>
    public Rect Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public Rect Union(Rect o) =>
        new(Math.Min(Left, o.Left), Math.Min(Bottom, o.Bottom), Math.Max(Right, o.Right), Math.Max(Top, o.Top));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Absolute values add up how far both sides reach along each world axis, whatever the turn
        // or mirroring. After a quarter turn, a 4 by 2 rectangle has width 0 * 4 + 1 * 2 = 2 and
        // height 4.
        float width = Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height;
        float height = Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height;
        return Around(Vector2.Transform(Center, m), new(width, height));
    }
}
