namespace Mournvale.Engine;

/// <summary>One picture of a <see cref="SpriteSheet"/>.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    internal Sprite(SpriteSheet sheet, string name) => (Sheet, Name) = (sheet, name);

    public string Name { get; }

    /// <summary>The picture's cell around its pivot, in units.</summary>
    public Rect Bounds { get; internal init; }

    public Vector2 Size => Bounds.Size;

    internal SpriteSheet Sheet { get; }

    /// <summary>Where the pivot lies on the sheet, in pixels.</summary>
    internal Vector2 PlaceOnSheet { get; init; }

    /// <summary>The width of the rim that keeps its shape when the sprite is stretched, in units.</summary>
    internal float Rim { get; init; }

    /// <summary>Multiplies the resolution at which the sprite is rasterised.</summary>
    internal float Detail { get; init; }

    public override string ToString() => $"{Sheet.Path}#{Name}";
}
