namespace Mournvale.Engine;

/// <summary>A function that builds a subtree, to be placed as often as needed.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// A template for more objects like a placed one: built as it was, then scaled and turned as it is now.
    /// </summary>
    public static Template Like(SceneObject placed)
    {
        var origin = placed.Origin ?? throw new ArgumentException($"{placed} was not built from a template.");
        return new(origin.Name, copy =>
        {
            origin.Dress(copy);
            (copy.Scale, copy.LocalAngle, copy.Layer) = (placed.Scale, placed.LocalAngle, placed.Layer);
        });
    }

    /// <summary>Builds a copy at a local position under a parent. Its hooks start once that parent runs.</summary>
    public SceneObject Place(SceneObject parent, float x = 0, float y = 0)
    {
        var copy = Build();
        copy.LocalPosition = new(x, y);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Builds a copy at a world position in the running scene.</summary>
    public SceneObject Spawn(Vector2 position) => Place(World.Current.Scenes.Root, position.X, position.Y);

    /// <summary>Builds a dormant copy that belongs to no parent yet.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(name) { Origin = this };
        Dress(copy);
        return copy;
    }

    private void Dress(SceneObject copy) => build(copy);
}

/// <summary>A template whose copies are known by the <typeparamref name="T"/> that they carry.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : Behaviour
{
    public new T Place(SceneObject parent, float x = 0, float y = 0) => Of(base.Place(parent, x, y));

    public new T Spawn(Vector2 position) => Of(base.Spawn(position));

    internal T Of(SceneObject copy) =>
        copy.Find<T>() ?? throw new InvalidOperationException($"Template {Name} builds no {typeof(T).Name}.");
}
