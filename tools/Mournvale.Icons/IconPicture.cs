using SkiaSharp;
using Svg.Skia;

namespace Mournvale.Icons;

/// <summary>The game's icon, drawn from its SVG at any size.</summary>
public sealed class IconPicture(string svgPath)
{
    private readonly byte[] drawing = File.ReadAllBytes(svgPath);

    /// <summary>The icon as a PNG file, <paramref name="side"/> pixels square.</summary>
    public byte[] Png(int side)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(drawing);
        var picture = svg.Load(stream) ?? throw new InvalidDataException($"{svgPath} is not a drawing");
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        float scale = side / picture.CullRect.Width;
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
