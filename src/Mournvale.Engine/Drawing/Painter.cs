using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>
/// The strokes that visuals are made of. It works in units with y up, and allocates nothing in steady use.
/// </summary>
/// <remarks>Each way of drawing is a shader: keep them few, and add a new one to <see cref="ShaderWarmUp"/>.</remarks>
internal sealed class Painter(SpriteCache sprites) : IDisposable
{
    private const int MostTints = 512;

    /// <summary>Pixels below which one draw of a whole sprite costs less than several of its patches.</summary>
    private const float LeastPatchedArea = 160 * 160;

    /// <summary>Texels per pixel above which a sprite would shimmer without its smaller copies.</summary>
    private const float StrongShrink = 2.2f;

    /// <summary>A sprite that shows smaller than this gets no smaller copy.</summary>
    private const float FewestPixels = 4;

    /// <summary>Looks opaque, but shares its shader with what is fading.</summary>
    private const float AllButOpaque = 0.999f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public enum Mix { Cover, Add, Stain }

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The graphics card that the canvas is on, if any.</summary>
    public GRContext? Card { get; set; }

    /// <summary>The pixels that show.</summary>
    public Rect Viewport { get; set; }

    /// <summary>From the units being drawn in to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    private bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;

    public void Stretch(Sprite sprite, Rect area, Color color, Mix mix)
    {
        if (BeginImage(sprite, color, mix) is not { } image)
            return;
        float pixelsWide = area.Width * new Vector2(Matrix.M11, Matrix.M12).Length();
        float pixelsHigh = area.Height * new Vector2(Matrix.M21, Matrix.M22).Length();
        while (image.Width > Math.Max(pixelsWide, FewestPixels) * StrongShrink
               && image.Height > Math.Max(pixelsHigh, FewestPixels) * StrongShrink)
            image = image.Half;
        if (!IsUpright || pixelsWide * pixelsHigh < LeastPatchedArea)
            Canvas.DrawImage(image.On(Card), Flipped(area), Smooth, imagePaint);
        else
            DrawPatches(image, area, area, color, mix);
    }

    public void Stretch(Photo photo, Rect area, float alpha)
    {
        BeginShape(FlipY * Matrix, Color.White.WithAlpha(alpha), strokeWidth: 0);
        Canvas.DrawImage(photo.Image, Flipped(area), Smooth, shapePaint);
    }

    public void Tile(Sprite sprite, Rect area, Color color, Mix mix)
    {
        if (BeginImage(sprite, color, mix) is not { } image || !Matrix3x2.Invert(Matrix, out var toUnits))
            return;
        var seen = Viewport.Transformed(toUnits);
        var size = sprite.Size;
        int firstColumn = Math.Max((int)((seen.Left - area.Left) / size.X), 0);
        int firstRow = Math.Max((int)((area.Top - seen.Top) / size.Y), 0);
        float right = Math.Min(area.Right, seen.Right) - 0.001f, bottom = Math.Max(area.Bottom, seen.Bottom) + 0.001f;

        // Smoothed edges would let the background through along every seam.
        imagePaint.IsAntialias = false;
        for (int row = firstRow; area.Top - row * size.Y > bottom; row++)
        {
            for (int column = firstColumn; area.Left + column * size.X < right; column++)
            {
                var tile = new Rect(area.Left + column * size.X, area.Top - (row + 1) * size.Y,
                    area.Left + (column + 1) * size.X, area.Top - row * size.Y);
                DrawPatches(image, tile, area, color, mix);
            }
        }
    }

    /// <summary>Stretches the middle of a sprite over an area, while its rim keeps its width.</summary>
    public void Frame(Sprite sprite, Rect area, Color color)
    {
        if (BeginImage(sprite, color, Mix.Cover) is not { } image)
            return;
        UseTint(color);
        var texels = new Vector2(image.Width, image.Height) / sprite.Size;
        var rim = Vector2.Round(texels * sprite.Rim);
        var middle = new SKRectI((int)rim.X, (int)rim.Y, image.Width - (int)rim.X, image.Height - (int)rim.Y);
        Use(Matrix3x2.CreateScale(Vector2.One / texels) * FlipY * Matrix);
        var target = Flipped(area.Transformed(Matrix3x2.CreateScale(texels)));
        Canvas.DrawImageNinePatch(image.On(Card), middle, target, SKFilterMode.Linear, imagePaint);
    }

    public void Box(Rect area, float cornerRadius, Color color, float strokeWidth)
    {
        BeginShape(Matrix, color, strokeWidth);
        shapePaint.IsAntialias = cornerRadius > 0 || strokeWidth > 0 || !IsUpright;
        if (!shapePaint.IsAntialias)
            shapePaint.Color = ToSkia(color);
        Canvas.DrawRoundRect(Plain(area), cornerRadius, cornerRadius, shapePaint);
    }

    public void Path(SKPath path, Color color)
    {
        BeginShape(Matrix, color, strokeWidth: 0);
        Canvas.DrawPath(path, shapePaint);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        BeginShape(Matrix, color, width);
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, shapePaint);
    }

    /// <summary>Draws glyphs from a point on their baseline. Both widths are in the glyphs' own measure.</summary>
    public void Glyphs(GlyphRun glyphs, Vector2 at, float scale, Color color, float strokeWidth = 0,
        float shownWidth = float.PositiveInfinity)
    {
        var matrix = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(at) * Matrix;
        float pixelsPerEm = Typeface.Em * new Vector2(matrix.M21, matrix.M22).Length();
        var (image, area, _, _) = glyphs.StencilFor(pixelsPerEm, strokeWidth);
        var shown = area with { Right = Math.Min(area.Right, shownWidth) };
        BeginShape(matrix, color, strokeWidth: 0);
        shapePaint.IsAntialias = false;
        Canvas.DrawImage(image, new(0, 0, image.Width * shown.Width / area.Width, image.Height), shown, Smooth, shapePaint);
    }

    /// <summary>Until <see cref="End"/>, draws only inside an area.</summary>
    public void BeginClip(Rect area)
    {
        Canvas.Save();
        Use(Matrix);
        Canvas.ClipRect(Plain(area), antialias: !IsUpright);
    }

    /// <summary>
    /// Until <see cref="End"/>, draws on a clear sheet over an area, so that a stain has something to cling to.
    /// </summary>
    public void BeginStain(Rect area)
    {
        Use(Matrix);
        Canvas.SaveLayer(Plain(area), null);
    }

    public void End() => Canvas.Restore();

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        ForgetTints();
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKColorF ToFading(Color color) =>
        new SKColorF(color.R, color.G, color.B, Math.Min(color.A, AllButOpaque)).Clamp();

    private static SKRect Plain(Rect r) => new(r.Left, r.Bottom, r.Right, r.Top);

    private static SKRect Flipped(Rect r) => new(r.Left, -r.Top, r.Right, -r.Bottom);

    private void Use(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void BeginShape(in Matrix3x2 matrix, Color color, float strokeWidth)
    {
        Use(matrix);
        shapePaint.ColorF = ToFading(color);
        shapePaint.IsAntialias = true;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
    }

    private SpriteImage? BeginImage(Sprite sprite, Color color, Mix mix)
    {
        Use(FlipY * Matrix);
        if (color == Color.White && mix == Mix.Cover && IsUpright)
            (imagePaint.Color, imagePaint.ColorFilter) = (SKColors.White, null);
        else
            UseTint(color);
        imagePaint.IsAntialias = !IsUpright;
        imagePaint.BlendMode = mix switch
        {
            Mix.Add => SKBlendMode.Plus,
            Mix.Stain => SKBlendMode.SrcATop,
            _ => SKBlendMode.SrcOver,
        };
        return sprites[sprite];
    }

    /// <summary>Stretches an image over a place, and draws as much of it as lies within a limit.</summary>
    private void DrawPatches(SpriteImage image, Rect place, Rect limit, Color color, Mix mix)
    {
        var (whole, shown) = (Flipped(place), Flipped(limit));
        foreach (var (texels, isSolid) in image.Patches)
        {
            var target = new SKRect(ToX(texels.Left), ToY(texels.Top), ToX(texels.Right), ToY(texels.Bottom));
            if (!target.IntersectsWith(shown))
                continue;
            target.Intersect(shown);
            var source = new SKRect(ToU(target.Left), ToV(target.Top), ToU(target.Right), ToV(target.Bottom));
            if (mix == Mix.Cover && color.A >= 1)
                imagePaint.BlendMode = isSolid ? SKBlendMode.Src : SKBlendMode.SrcOver;
            Canvas.DrawImage(image.On(Card), source, target, Smooth, imagePaint);
        }

        float ToX(float u) => float.Lerp(whole.Left, whole.Right, u / image.Width);
        float ToY(float v) => float.Lerp(whole.Top, whole.Bottom, v / image.Height);
        float ToU(float x) => (x - whole.Left) / whole.Width * image.Width;
        float ToV(float y) => (y - whole.Top) / whole.Height * image.Height;
    }

    private void UseTint(Color color) =>
        (imagePaint.ColorF, imagePaint.ColorFilter) = (ToFading(color), TintFilter(ToSkia(color).WithAlpha(255)));

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MostTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
