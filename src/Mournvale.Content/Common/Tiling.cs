namespace Mournvale.Content;

/// <summary>The short way to repeat a sprite, as rails, pipes and skylines do.</summary>
public static class Tiling
{
    /// <summary>Adds a child that repeats a sprite over an area around it.</summary>
    public static SceneObject AddTiled(this SceneObject parent, Sprite sprite, Rect area, float x = 0, float y = 0,
        int order = 0) =>
        parent.AddAt(x, y, new SpriteView(sprite) { Area = area, IsTiled = true, Order = order }).Owner;
}
