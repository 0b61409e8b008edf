/*
 * Fills a fixed polygon, whose Skia path is built on the first draw and kept until the visual is
 * destroyed.
 */
using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>Draws a filled polygon.</summary>
public sealed class PolygonView(params Vector2[] points) : Visual
{
    private readonly Rect extent = Rect.Enclosing(points);
    private SKPath? path;

    public override Rect LocalBounds => extent;

    internal override void Draw(Painter painter, Color color)
    {
        // Later draws reuse the path, so changes to the points would no longer show.
        if (path is null)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: true);
            path = builder.Detach();
        }
        painter.Path(path, color);
    }

    protected override void OnDestroy() => path?.Dispose();
}
