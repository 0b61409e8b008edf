namespace Mournvale.Game;

/// <summary>The measures that every kind of path shares.</summary>
public static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point a distance along the line, with the index of the point at which its segment starts.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> points, float distance, out int index)
    {
        for (index = 0; index < points.Count - 1; index++)
        {
            float length = Vector2.Distance(points[index], points[index + 1]);
            if (distance <= length)
                return Blend.Linear(points[index], points[index + 1], Blend.Share(0, length, distance));
            distance -= length;
        }
        return points[^1];
    }
}
