namespace Mournvale.Engine;

/// <summary>Fills a rectangle with a photo, when it has one.</summary>
public sealed class PhotoView(Rect area) : Visual
{
    public Photo? Photo { get; set; }

    public override Rect LocalBounds => area;

    internal override void Draw(Painter painter, Color color)
    {
        if (Photo is not null)
            painter.Stretch(Photo, area, color.A);
    }
}
