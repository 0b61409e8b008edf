using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>Letters of one look on one line, drawn through a stencil that is cut once.</summary>
/// <remarks>
/// Left to itself, Skia rasterises each letter anew for every size, angle and fraction of a pixel that it appears at.
/// With these typefaces' ragged outlines, a caption that swells or sways would take half of every frame.
/// </remarks>
internal sealed class GlyphRun(SKTextBlob glyphs) : IDisposable
{
    /// <summary>Texels per pixel: what a stencil is cut with at least, and the range in which it goes on serving.</summary>
    private const float CutDetail = 1.45f, LeastDetail = 1.2f, MostDetail = 2.6f;

    private const float SmallestEm = 16, LargestEm = 256; // texels
    private const float Margin = 2; // texels, clear so that a turned stencil has no edge

    private Stencil? filled, outlined;

    /// <param name="pixelsPerEm">How large the type shows.</param>
    /// <param name="strokeWidth">In the glyphs' own measure; 0 for the letters themselves.</param>
    public Stencil StencilFor(float pixelsPerEm, float strokeWidth)
    {
        ref var stencil = ref strokeWidth > 0 ? ref outlined : ref filled;

        // Sizes go in steps, so that labels of much the same size share the letters that Skia has cached.
        float step = MathF.Ceiling(2 * MathF.Log2(pixelsPerEm * CutDetail));
        float em = Math.Clamp(MathF.Pow(2, step / 2), SmallestEm, LargestEm);
        if (stencil is not null && stencil.StrokeWidth == strokeWidth
            && (stencil.Em == em || stencil.Em / pixelsPerEm is > LeastDetail and < MostDetail))
            return stencil;
        stencil?.Image.Dispose();
        return stencil = Cut(em, strokeWidth);
    }

    public void Dispose()
    {
        filled?.Image.Dispose();
        outlined?.Image.Dispose();
        glyphs.Dispose();
    }

    private Stencil Cut(float em, float strokeWidth)
    {
        float scale = em / Typeface.Em, rim = strokeWidth / 2 + Margin / scale;
        var reach = SKRect.Inflate(glyphs.Bounds, rim, rim);
        var corner = new SKPoint(MathF.Floor(reach.Left * scale), MathF.Floor(reach.Top * scale));
        var size = new SKImageInfo(Texture.Side(reach.Width * scale), Texture.Side(reach.Height * scale),
            SKColorType.Alpha8);

        using var surface = SKSurface.Create(size);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = strokeWidth > 0, StrokeWidth = strokeWidth };
        paint.StrokeJoin = SKStrokeJoin.Round;

        // Skia thins letters that it takes for dark and thickens light ones. A stencil serves both.
        paint.Color = SKColors.Gray;
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawText(glyphs, 0, 0, paint);
        var area = SKRect.Create(corner.X / scale, corner.Y / scale, size.Width / scale, size.Height / scale);
        return new(surface.Snapshot(), area, em, strokeWidth);
    }

    /// <param name="Area">What the image covers, in the glyphs' own measure from the start of their baseline.</param>
    internal sealed record Stencil(SKImage Image, SKRect Area, float Em, float StrokeWidth);
}
