namespace Mournvale.Engine;

/// <summary>
/// A behaviour of which one lives for the whole run: the first to wake stays, a later one removes itself.
/// </summary>
public abstract class Service<T> : Behaviour where T : Service<T>, new()
{
    /// <summary>The running service; a bare one is made when no scene has brought its own.</summary>
    public static T Instance
    {
        get
        {
            var world = World.Current;
            return world.Published<T>() ?? world.Find<T>() ?? world.Persistent.AddChild(typeof(T).Name).Add(new T());
        }
    }

    /// <summary>Takes the place of <see cref="Behaviour.OnCreate"/>; a duplicate never gets it.</summary>
    protected virtual void OnWake() { }

    protected sealed override void OnCreate()
    {
        if (World.Published<T>() is not null)
        {
            Owner.Destroy();
            return;
        }
        World.Publish((T)this);
        Owner.Persist();
        OnWake();
    }
}
