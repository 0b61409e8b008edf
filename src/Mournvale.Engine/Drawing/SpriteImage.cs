using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>A sprite's pixels, and the patches of them that are worth drawing.</summary>
/// <remarks>
/// Without a graphics card every pixel costs time, even a clear one, and most of a backdrop is either clear or solid.
/// Clear patches are left out, and solid ones need no blending.
/// </remarks>
internal sealed class SpriteImage : IDisposable
{
    private const int Cell = 32; // pixels

    private SKImage image;
    private SpriteImage? half;

    public SpriteImage(SKImage image)
    {
        (this.image, Width, Height) = (image, image.Width, image.Height);
        using var pixels = image.PeekPixels();
        Patches = Cut(pixels.GetPixelSpan<uint>(), Width, Height);
    }

    private enum Fill { Clear, Mixed, Solid }

    public int Width { get; }
    public int Height { get; }
    public (SKRect Texels, bool IsSolid)[] Patches { get; }

    /// <summary>A copy of half the width and height, made when it is first wanted.</summary>
    public SpriteImage Half => half ??= Halve();

    /// <summary>The pixels, which a graphics card takes over for good so that they are not held twice.</summary>
    public SKImage On(GRContext? card)
    {
        if (card is not null && !image.IsTextureBacked
            && image.ToTextureImage(card, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return image;
    }

    public void Dispose()
    {
        half?.Dispose();
        image.Dispose();
    }

    private SpriteImage Halve()
    {
        var smaller = SKImage.Create(new(Texture.Side(Width / 2f), Texture.Side(Height / 2f), SKColorType.Rgba8888));
        using var pixels = smaller.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear), SKImageCachingHint.Disallow);
        return new(smaller);
    }

    /// <summary>Joins like cells into runs along each row, and each run to one of the same width above it.</summary>
    private static (SKRect, bool)[] Cut(ReadOnlySpan<uint> pixels, int width, int height)
    {
        List<(SKRect Texels, bool IsSolid)> patches = [];
        var row = new Fill[(width + Cell - 1) / Cell];
        for (int top = 0; top < height; top += Cell)
        {
            for (int i = 0; i < row.Length; i++)
                row[i] = FillOf(pixels, width, height, i * Cell, top);
            for (int start = 0, end; start < row.Length; start = end)
            {
                for (end = start + 1; end < row.Length && row[end] == row[start];)
                    end++;
                if (row[start] != Fill.Clear)
                    Add(new(start * Cell, top, Math.Min(end * Cell, width), Math.Min(top + Cell, height)),
                        row[start] == Fill.Solid);
            }
        }

        // Patches that are drawn alike go to the graphics card as one batch.
        return [.. patches.OrderBy(patch => patch.IsSolid)];

        void Add(SKRect run, bool isSolid)
        {
            int above = patches.FindLastIndex(patch => patch.IsSolid == isSolid
                && (patch.Texels.Left, patch.Texels.Right, patch.Texels.Bottom) == (run.Left, run.Right, run.Top));
            if (above < 0)
                patches.Add((run, isSolid));
            else
                patches[above] = (SKRect.Union(patches[above].Texels, run), isSolid);
        }
    }

    /// <summary>Looks a pixel beyond the cell, since smoothing does too.</summary>
    private static Fill FillOf(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        const uint Opaque = 0xff000000;
        bool isClear = true, isSolid = true;
        int from = Math.Max(left - 1, 0), to = Math.Min(left + Cell + 1, width);
        for (int y = Math.Max(top - 1, 0); y < Math.Min(top + Cell + 1, height) && (isClear || isSolid); y++)
        {
            var line = pixels[(y * width + from)..(y * width + to)];
            isClear &= !line.ContainsAnyExcept(0u);
            isSolid &= !line.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        }
        return isClear ? Fill.Clear : isSolid ? Fill.Solid : Fill.Mixed;
    }
}
