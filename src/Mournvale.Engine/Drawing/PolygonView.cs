using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>Draws a filled polygon or, given a line width, a line through its points.</summary>
public sealed class PolygonView(params Vector2[] points) : Visual
{
    private readonly Rect extent = Rect.Enclosing(points);
    private SKPath? path;

    public float LineWidth { get; init; }

    public override Rect LocalBounds => extent.Grown(LineWidth / 2);

    internal override void Draw(Painter painter, Color color)
    {
        if (path is null)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: LineWidth == 0);
            path = builder.Detach();
        }
        painter.Path(path, color, LineWidth);
    }

    protected override void OnDestroy() => path?.Dispose();
}
