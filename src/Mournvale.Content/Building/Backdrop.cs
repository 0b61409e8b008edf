namespace Mournvale.Content;

/// <summary>A sheet of scenery that slides past more slowly than the level, or faster when it is in front.</summary>
/// <remarks>Things are placed where they appear in the level at the moment the camera looks straight at them.</remarks>
public sealed class Backdrop
{
    /// <summary>The camera's height while the hero stands on a floor at height 0.</summary>
    private const float EyeLevel = 2.76f;

    private const float Endless = 600; // units each way

    private readonly SceneObject sheet;

    internal Backdrop(SceneObject sheet, Vector2 distance)
    {
        this.sheet = sheet;
        sheet.Parallax = distance;
    }

    /// <summary>An empty object on the sheet, to build on.</summary>
    public SceneObject At(float x, float y) =>
        sheet.AddChild("Piece", x * (1 - sheet.Parallax.X), y - EyeLevel * sheet.Parallax.Y);

    public SceneObject Put(Sprite sprite, float x, float y, int order = 0)
    {
        var piece = At(x, y);
        piece.Add(new SpriteView(sprite) { Order = order });
        return piece;
    }

    /// <summary>A sprite repeated from end to end of the level, with its pivot at a height.</summary>
    public SceneObject Row(Sprite sprite, float y, int order = 0) =>
        Tile(sprite, 0, y, sprite.Bounds with { Left = -Whole(sprite.Size.X), Right = Whole(sprite.Size.X) }, order);

    /// <summary>A sprite repeated from top to bottom of the level, with its pivot at an x.</summary>
    public SceneObject Column(Sprite sprite, float x, int order = 0) =>
        Tile(sprite, x, 0, sprite.Bounds with { Bottom = -Whole(sprite.Size.Y), Top = Whole(sprite.Size.Y) }, order);

    /// <summary>A sprite repeated over a rectangle around a place; the rectangle is in the sheet's own units.</summary>
    public SceneObject Tile(Sprite sprite, float x, float y, Rect area, int order = 0)
    {
        var piece = At(x, y);
        piece.Add(new SpriteView(sprite) { Area = area, IsTiled = true, Order = order });
        return piece;
    }

    private static float Whole(float tile) => MathF.Ceiling(Endless / tile) * tile;
}
