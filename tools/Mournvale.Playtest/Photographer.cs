/*
 * Draws a world into a bitmap in memory and writes bitmaps as PNG files. The renderer lives as
 * long as the photographer, while the world stays the caller's.
 */
using SkiaSharp;

namespace Mournvale.Playtest;

/// <summary>Takes pictures of a world without a window or a graphics card.</summary>
public sealed class Photographer(World world) : IDisposable
{
    private readonly Renderer renderer = new(world);

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public SKBitmap Take(int width = 1280, int height = 720)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, width, height);
        return picture;
    }

    public void Save(string path, int width = 1280, int height = 720)
    {
        using var picture = Take(width, height);
        Save(picture, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        // The full path gives even a bare "a.png" a folder; without it the folder's name would be
        // empty and CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => renderer.Dispose();
}
