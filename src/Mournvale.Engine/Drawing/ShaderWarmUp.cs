/*
 * Puts sprites, shapes, glyphs, stains and clips through the painter in each pairing of pose and
 * colour, so that their shaders exist before play needs them. The renderer calls Draw when it
 * meets a new canvas, once the painter has its canvas, card and viewport; the card must not be
 * null. The poses, colours and widths are picked to reach the painter's different branches, so a
 * new branch there needs a case here.
 */
using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>Draws once in every way that a <see cref="Painter"/> can, on a canvas that is about to be cleared.</summary>
/// <remarks>A shader is compiled on first use, in up to a tenth of a second: too long for mid-jump.</remarks>
internal static class ShaderWarmUp
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="swatch" data-cell="0 0 600 600" data-rim="50"><rect width="400" height="600"/></g>
        </svg>
        """;

    /// <summary>
    /// Even the squashed pose covers 220 by 140 = 30,800 pixels, above the painter's limit of
    /// 25,600 for patches.
    /// </summary>
    private const float Side = 200; // pixels: large enough to be drawn in patches

    private static readonly Sprite Swatch = new SpriteSheet("warm-up", Art)["swatch"];
    private static readonly Rect Large = new(0, 0, Side, Side), Small = new(0, 0, 20, 20);
    private static readonly Rect Band = new(-900, 0, 900, Side);
    /// <summary>
    /// Opaque white takes the painter's path without a tint when upright, black needs a tint, and
    /// half-clear black keeps solid patches blended.
    /// </summary>
    private static readonly Color[] Colors = [Color.White, Color.Black, Color.Black.WithAlpha(0.5f)];
    private static readonly float[] StrokeWidths = [0, 0.5f, 4, 12];
    private static readonly Matrix3x2 Turned = Matrix3x2.CreateRotation(0.1f);
    private static readonly Matrix3x2 Squashed = Matrix3x2.CreateScale(1.1f, 0.7f);
    /// <summary>
    /// The first two poses count as upright; the turned ones switch on smoothed edges and draw
    /// sprites whole instead of in patches.
    /// </summary>
    private static readonly Matrix3x2[] Poses = [Matrix3x2.CreateScale(1.1f), Squashed, Turned, Turned * Squashed];

    public static void Draw(Painter painter)
    {
        using var font = new SKFont();
        using var letters = new SKTextBlobBuilder();
        letters.AddRun([0], font);
        using var glyphs = new GlyphRun(letters.Build()!);
        using var wedge = SKPath.ParseSvgPathData("M0 0H90V40Z");
        // Makes one unit one pixel with y up, and starts from the middle of the view so that the
        // swatches land on the canvas.
        var upright = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Vector2.Round(painter.Viewport.Center));
        foreach (var pose in Poses)
        {
            foreach (var color in Colors)
            {
                // Set again for each colour, because DrawClipped leaves another matrix behind.
                painter.Matrix = pose * upright;
                DrawSprites(painter, color);
                DrawShapes(painter, color, wedge);
                painter.Glyphs(glyphs, Vector2.Zero, scale: 1, color);
                DrawStain(painter, color);
                DrawClipped(painter, color, upright);

                // Strokes that are sent together are merged, and merged ones may need another shader than either.
                painter.Card!.Flush();
            }
        }
    }

    private static void DrawSprites(Painter painter, Color color)
    {
        painter.Stretch(Swatch, Large, color, Painter.Mix.Cover);
        painter.Stretch(Swatch, Large, color, Painter.Mix.Add);
        // Tiles are drawn in patches with unsmoothed edges even when turned, which Stretch does
        // not do.
        painter.Tile(Swatch, Swatch.Bounds, color, Painter.Mix.Cover);
        painter.Frame(Swatch, Large, color);
    }

    private static void DrawShapes(Painter painter, Color color, SKPath polygon)
    {
        // Width 0 fills and the others stroke. An upright fill with square corners is the one box
        // without smoothing.
        foreach (float strokeWidth in StrokeWidths)
        {
            foreach (var area in new[] { Small, Large, Band })
            {
                painter.Box(area, cornerRadius: 0, color, strokeWidth);
                painter.Box(area, cornerRadius: 5, color, strokeWidth);
            }
        }
        painter.Path(polygon, color);
        painter.Line(Vector2.Zero, Small.Size, color, width: 4);
    }

    private static void DrawStain(Painter painter, Color color)
    {
        painter.BeginStain(Large);
        // A stain colours only what the sheet already holds, so something has to be drawn first.
        painter.Stretch(Swatch, Large, color, Painter.Mix.Cover);
        painter.Stretch(Swatch, Large, color, Painter.Mix.Stain);
        painter.End();
    }

    private static void DrawClipped(Painter painter, Color color, Matrix3x2 upright)
    {
        painter.BeginClip(Small);
        // Moved by 5, the box spans 5 to 25 and is cut by the clip at 20.
        painter.Box(Small.Moved(new(5)), cornerRadius: 0, color, strokeWidth: 0);
        painter.Stretch(Swatch, Large, color, Painter.Mix.Cover);
        // The clip keeps the pose it was made in, so this draws an upright sprite inside a clip
        // that may be turned.
        painter.Matrix = upright;
        painter.Stretch(Swatch, Large, color, Painter.Mix.Cover);
        painter.End();
    }
}
