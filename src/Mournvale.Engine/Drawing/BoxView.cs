/*
 * Fills the area in the visual's colour and then strokes the outline over it, so that the outline
 * covers the rim of the fill.
 */
namespace Mournvale.Engine;

/// <summary>Draws a plain rectangle, optionally rounded and outlined.</summary>
public sealed class BoxView(Rect area) : Visual
{
    public Rect Area { get; set; } = area;
    public float CornerRadius { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Draws the outline alone.</summary>
    public bool IsHollow { get; set; }

    /// <summary>
    /// A stroke straddles the edge, so a width of 4 reaches 2 beyond the area.
    /// </summary>
    public override Rect LocalBounds => Area.Grown(OutlineWidth / 2);

    internal override void Draw(Painter painter, Color color)
    {
        if (!IsHollow)
            painter.Box(Area, CornerRadius, color, strokeWidth: 0);
        if (OutlineWidth > 0)
            painter.Box(Area, CornerRadius, OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth);
    }
}
