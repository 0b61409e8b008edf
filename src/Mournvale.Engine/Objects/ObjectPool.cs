namespace Mournvale.Engine;

/// <summary>Keeps short-lived objects for reuse until the scene ends.</summary>
public sealed class ObjectPool(World world)
{
    private readonly Dictionary<Template, List<SceneObject>> spares = [];
    private readonly Dictionary<SceneObject, (Vector2 Scale, float Angle, float Opacity)> firstLooks = [];

    /// <summary>
    /// An active copy, in the template's own pose, at a position local to the parent or else in the world.
    /// </summary>
    public SceneObject Take(Template template, Vector2 position = default, SceneObject? parent = null)
    {
        var copy = TakeSpare(template);
        if (copy is null)
        {
            copy = template.Build();
            firstLooks[copy] = (copy.Scale, copy.LocalAngle, copy.Opacity);
        }
        (copy.Scale, copy.LocalAngle, copy.Opacity) = firstLooks[copy];
        copy.LocalPosition = position;
        copy.Active = true;
        copy.SetParent(parent ?? world.Scenes.Root);
        return copy;
    }

    public T Take<T>(Template<T> template, Vector2 position = default, SceneObject? parent = null) where T : Behaviour =>
        template.Of(Take((Template)template, position, parent));

    /// <summary>Gives an object back; twice is harmless. One that did not come from the pool is destroyed.</summary>
    public void Return(SceneObject copy)
    {
        if (!copy.Exists || !firstLooks.ContainsKey(copy))
        {
            copy.Destroy();
            return;
        }
        if (!spares.TryGetValue(copy.Origin!, out var list))
            spares[copy.Origin!] = list = [];
        if (list.Contains(copy))
            return;
        list.Add(copy);
        copy.Active = false;
        copy.StopTweens(includeChildren: true);
        foreach (var behaviour in copy.FindAll<Behaviour>())
            behaviour.CancelCall();
        copy.Unparent();
    }

    internal void Clear()
    {
        foreach (var spare in spares.Values.SelectMany(list => list))
            spare.Destroy();
        spares.Clear();
        firstLooks.Clear();
    }

    private SceneObject? TakeSpare(Template template)
    {
        if (!spares.TryGetValue(template, out var list))
            return null;
        list.RemoveAll(spare => !spare.Exists);
        if (list is not [.., var last])
            return null;
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
