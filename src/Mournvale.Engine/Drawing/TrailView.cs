/*
 * Each late frame drops places older than the trail's lifetime, may record the owner's current one
 * and refits the bounds; drawing joins neighbouring places with lines.
 */
namespace Mournvale.Engine;

/// <summary>Draws a tapering streak through the places where the object has lately been.</summary>
public sealed class TrailView(float width, float seconds) : Visual
{
    private const float PointSpacing = 0.08f; // units

    private readonly List<(Vector2 Place, double Time)> points = [];
    private Rect bounds;

    public override Rect LocalBounds => bounds;

    public void Clear() => points.Clear();

    /// <summary>
    /// The points are already world positions, so the owner's matrix would shift them a second
    /// time.
    /// </summary>
    internal override Matrix3x2 DrawingSpace(in Matrix3x2 owners) => Matrix3x2.Identity;

    internal override void Draw(Painter painter, Color color)
    {
        for (int i = 1; i < points.Count; i++)
        {
            // With a lifetime of 0.5 seconds, a point 0.1 seconds old gives 0.8 of the width and
            // alpha.
            float youth = 1 - (float)(Clock.Time - points[i].Time) / seconds;
            painter.Line(points[i - 1].Place, points[i].Place, color.WithAlpha(color.A * youth), width * youth);
        }
    }

    protected override void OnSwitchedOff() => Clear();

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > seconds)
            points.RemoveAt(0);
        var place = Owner.DrawnPosition;
        // An owner at rest adds nothing while a point remains, so its streak ages away.
        if (points.Count == 0 || Vector2.Distance(points[^1].Place, place) > PointSpacing)
            points.Add((place, Clock.Time));

        bounds = Rect.Around(place, new(width));
        foreach (var point in points)
            bounds = bounds.Union(Rect.Around(point.Place, new(width)));
    }
}
