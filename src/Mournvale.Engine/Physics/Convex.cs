namespace Mournvale.Engine;

/// <summary>Separating-axis geometry of convex shapes.</summary>
internal static class Convex
{
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => Penetration(a, b, out _) > 0;

    /// <summary>How deep <paramref name="a"/> is in <paramref name="b"/>, and its shortest way out; 0 when apart.</summary>
    public static float Penetration(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 wayOut)
    {
        wayOut = default;
        if (IsPoint(a) || IsPoint(b))
            return 0;
        float least = float.MaxValue;
        for (int i = 0; i < a.Length + b.Length; i++)
        {
            var axis = i < a.Length ? EdgeNormal(a, i) : EdgeNormal(b, i - a.Length);
            if (axis == Vector2.Zero)
                continue;
            var (aMin, aMax) = Project(a, axis);
            var (bMin, bMax) = Project(b, axis);
            float forward = bMax - aMin, backward = aMax - bMin;
            if (forward <= 0 || backward <= 0)
                return 0;
            if (Math.Min(forward, backward) < least)
                (least, wayOut) = forward < backward ? (forward, axis) : (backward, -axis);
        }
        return least;
    }

    /// <summary>
    /// Moves an upright box along an endless line, and finds the distances at which it enters and leaves a shape and
    /// the normal of the face that it meets. This is a ray cast against the shape grown by the box.
    /// </summary>
    public static bool Sweep(Rect box, Vector2 direction, ReadOnlySpan<Vector2> shape,
        out float enter, out float leave, out Vector2 normal)
    {
        (enter, leave, normal) = (float.MinValue, float.MaxValue, default);
        for (int i = -2; i < shape.Length; i++)
        {
            var axis = i == -2 ? Vector2.UnitY : i == -1 ? Vector2.UnitX : EdgeNormal(shape, i);
            if (axis == Vector2.Zero)
                continue;
            float reach = Vector2.Dot(Vector2.Abs(axis), box.Size) / 2;
            float start = Vector2.Dot(box.Center, axis), speed = Vector2.Dot(direction, axis);
            var (min, max) = Project(shape, axis);
            (min, max) = (min - reach - start, max + reach - start);
            if (Math.Abs(speed) < 1e-5f)
            {
                if (min >= 0 || max <= 0)
                    return false;
                continue;
            }
            float near = (speed > 0 ? min : max) / speed, far = (speed > 0 ? max : min) / speed;
            if (near > enter)
                (enter, normal) = (near, speed > 0 ? -axis : axis);
            leave = Math.Min(leave, far);
        }
        return enter <= leave && !IsPoint(shape);
    }

    public static (float Min, float Max) Project(ReadOnlySpan<Vector2> shape, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var corner in shape)
        {
            float along = Vector2.Dot(corner, axis);
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
        }
        return (min, max);
    }

    private static Vector2 EdgeNormal(ReadOnlySpan<Vector2> shape, int edge) =>
        (shape[(edge + 1) % shape.Length] - shape[edge]).Perpendicular().Unit();

    private static bool IsPoint(ReadOnlySpan<Vector2> shape) => shape.IsEmpty || !shape.ContainsAnyExcept(shape[0]);
}
