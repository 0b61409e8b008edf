namespace Mournvale.Game;

/// <summary>Angles in degrees, anticlockwise from the +x axis, and a little other arithmetic.</summary>
public static class MathUtil
{
    public static float RotationTo(float x1, float y1, float x2, float y2) => RotationToVector2(new(x1, y1), new(x2, y2));

    public static float RotationToVector2(Vector2 a, Vector2 b) => (b - a).Angle();

    public static float GetShortestRotationAngle(float from, float to) => Blend.Turn(from, to);

    /// <summary>An index that has stepped off either end of a list comes back in at the other.</summary>
    public static int Wrap(int index, int count) => (index + count) % count;

    public static Vector2 Polar(float r, float angle) => Directions.FromAngle(angle) * r;

    /// <summary>Positive when the way through the three points turns left.</summary>
    public static float Winding(Vector2 P0, Vector2 P1, Vector2 P2) => Vector2.Cross(P1 - P0, P2 - P0);

    /// <summary>The indices of the corners of the points' convex hull, anticlockwise from the rightmost.</summary>
    public static List<int> GrahamScan(List<Vector2> initialVertices)
    {
        if (initialVertices.Count < 2)
            return [.. Enumerable.Range(0, initialVertices.Count)];

        var pivot = initialVertices.MaxBy(point => (point.X, -point.Y));
        var around = initialVertices.Where(point => point != pivot)
            .OrderBy(point => (pivot - point).Angle())
            .ThenBy(point => Vector2.Distance(pivot, point));

        List<Vector2> hull = [pivot];
        foreach (var point in around)
        {
            while (hull is [.., var before, var last] && Winding(before, last, point) <= 0)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return [.. hull.Select(corner => initialVertices.IndexOf(corner))];
    }
}
