namespace Mournvale.Engine;

/// <summary>Short ways to hang pictures on the scene tree.</summary>
public static class Dressing
{
    /// <summary>Adds a child that shows a sprite and is named after it, unless a clip needs it by another name.</summary>
    public static SceneObject AddSprite(this SceneObject parent, Sprite sprite, float x = 0, float y = 0, int order = 0,
        string? name = null)
    {
        var child = parent.AddChild(name ?? sprite.Name, x, y);
        child.Add(new SpriteView(sprite) { Order = order });
        return child;
    }

    /// <summary>Adds a child that carries one behaviour, and returns the behaviour.</summary>
    public static T AddAt<T>(this SceneObject parent, float x, float y, T behaviour) where T : Behaviour =>
        parent.AddChild(typeof(T).Name, x, y).Add(behaviour);

    public static SceneObject Scaled(this SceneObject o, float both) => o.Scaled(both, both);

    public static SceneObject Scaled(this SceneObject o, float x, float y) => o.After(() => o.Scale = new(x, y));

    public static SceneObject Turned(this SceneObject o, float degrees) => o.After(() => o.LocalAngle = degrees);

    public static SceneObject OnLayer(this SceneObject o, SortLayer layer) => o.After(() => o.Layer = layer);

    public static SceneObject Faded(this SceneObject o, float opacity) => o.After(() => o.Opacity = opacity);

    public static SceneObject Hidden(this SceneObject o) => o.After(() => o.Active = false);

    /// <summary>Colours every visual of the subtree.</summary>
    public static SceneObject Tinted(this SceneObject o, Color color) =>
        o.After(() => o.FindAll<Visual>().ForEach(visual => visual.Color = color));

    private static SceneObject After(this SceneObject o, Action change)
    {
        change();
        return o;
    }
}
