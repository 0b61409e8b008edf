/*
 * Draws the embedded SVG into a bitmap and hands that to SDL as a window's icon; Set relies on the
 * size and pixel format that Draw gives it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mournvale.Desktop;

/// <summary>Pell's head, for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128; // pixels, as in the drawing

    public static SKBitmap Draw()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.DrawPicture(svg.Load(source));
        // Must agree with the RGBA32 format that Set names; ReadPixels converts to it.
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    public static void Set(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the icon must outlive it.
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
