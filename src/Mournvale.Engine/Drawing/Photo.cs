using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>A small picture of pixels that came from outside the game.</summary>
public sealed class Photo
{
    private const int LongestSide = 512; // pixels

    private Photo(SKImage image) => Image = image;

    internal SKImage Image { get; }

    /// <summary>Null unless the bytes are a PNG, JPEG or WebP picture. Its size is checked before it is unpacked.</summary>
    public static Photo? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp,
                Info: { Width: <= LongestSide, Height: <= LongestSide },
            })
            return null;
        using var pixels = SKBitmap.Decode(codec);
        return pixels is null ? null : new(SKImage.FromBitmap(pixels));
    }
}
