namespace Mournvale.Engine;

/// <summary>A named node of the scene tree that carries behaviours.</summary>
/// <remarks>
/// A new object is dormant: it can be dressed freely, and its behaviours get their first hook only when it joins a
/// running parent.
/// </remarks>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool isRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public World World { get; private init; } = World.Current;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>False from the moment the object or an ancestor is destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether the object is in the world with itself and all its ancestors active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The object's own switch. Switching it off hides the subtree and ends its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The template that this object was built from, if any.</summary>
    public Template? Origin { get; internal set; }

    public SceneObject AddChild(string name, float x = 0, float y = 0)
    {
        var child = new SceneObject(name) { LocalPosition = new(x, y) };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>Takes a behaviour off again while the object is still being built.</summary>
    public void Remove(Behaviour behaviour)
    {
        if (IsRunning)
            throw new InvalidOperationException($"{behaviour} has started, and can only be disabled.");
        behaviours.Remove(behaviour);
    }

    /// <summary>Switches the object off and on, so that its animation and its particles start over.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Moves the object under another, keeping its local pose or, if asked, its place in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !Exists)
            return;
        var pose = Matrix;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
            TakeWorldPose(pose);
        Invalidate();
        if (parent.Exists)
            Refresh();
        else
            Destroy();
    }

    /// <summary>Lets the object outlive its scene.</summary>
    public void Persist() => SetParent(World.Persistent, keepWorldPose: true);

    /// <summary>Removes the object: it counts as absent at once, and its last hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;
        MarkDestroyed();
        Refresh();
        World.Doom(this);
    }

    /// <summary>The first <typeparamref name="T"/> on this very object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && behaviour.Exists)
                return match;
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? Find<T>(bool activeOnly = false) where T : class
    {
        if (activeOnly && !Active)
            return null;
        var match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].Find<T>(activeOnly);
        return match;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool activeOnly = false) where T : class
    {
        List<T> matches = [];
        Gather(matches, activeOnly);
        return matches;
    }

    /// <summary>The first descendant of that name.</summary>
    public SceneObject? FindChild(string name) => Descendants().FirstOrDefault(o => o.Name == name);

    public IEnumerable<SceneObject> Descendants() =>
        children.Where(child => child.Exists).SelectMany(child => child.Descendants().Prepend(child));

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot(World world) => new("Root") { World = world, isRoot = true, IsRunning = true };

    internal void Unparent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Invalidate();
        Refresh();
    }

    internal void Bury()
    {
        Parent?.children.Remove(this);
        RunLastHooks();
    }

    private void Gather<T>(List<T> matches, bool activeOnly)
    {
        if (!Exists || activeOnly && !Active)
            return;
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                matches.Add(match);
        }
        foreach (var child in children)
            child.Gather(matches, activeOnly);
    }

    private void MarkDestroyed()
    {
        Exists = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void RunLastHooks()
    {
        foreach (var behaviour in behaviours.ToArray())
            behaviour.Bury();
        foreach (var child in children.ToArray())
            child.RunLastHooks();
    }

    private void Refresh()
    {
        // The whole subtree changes state before any hook runs, so that no hook sees half of it.
        List<Behaviour>? affected = null;
        Propagate(ref affected);
        if (affected is null)
            return;
        foreach (var behaviour in affected)
            behaviour.Refresh();
    }

    private void Propagate(ref List<Behaviour>? affected)
    {
        bool runs = Exists && Active && (isRoot || Parent is { IsRunning: true });
        if (runs == IsRunning)
            return;
        IsRunning = runs;
        ForgetStepMotion();
        foreach (var child in children)
            child.Propagate(ref affected);
        (affected ??= []).AddRange(behaviours);
    }
}
