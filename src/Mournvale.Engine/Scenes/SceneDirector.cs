namespace Mournvale.Engine;

/// <summary>Knows the scenes by name and replaces the running one.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly SortedDictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);
    private readonly List<IAssetCache> caches = [];
    private SceneLoad? pending;

    internal SceneDirector(World world)
    {
        this.world = world;
        Root = world.Root.AddChild("");
        foreach (var scene in world.Assets.Scenes)
            Add(scene);
    }

    /// <summary>Raised with a scene's name when it has taken over.</summary>
    public event Action<string>? Loaded;

    /// <summary>The parent of the running scene's objects.</summary>
    public SceneObject Root { get; private set; }

    public string CurrentName => Root.Name;

    internal bool IsCurrentUrgent => scenes.GetValueOrDefault(CurrentName)?.IsUrgent ?? true;

    public void Add(SceneDefinition scene) => scenes[scene.Name] = scene;

    /// <summary>
    /// Registers a cache that is to prepare each scene's art or sound before the scene shows. The caches prepare in
    /// turn, a first one before the others, so that what one needs while it works does not lie beside what another has
    /// made: a score takes tens of megabytes while it is made, and a level's art as much. In turn is hardly slower than
    /// side by side, since both want the same cores.
    /// </summary>
    public void PrepareWith(IAssetCache cache, bool isFirst = false)
    {
        if (isFirst)
            caches.Insert(0, cache);
        else
            caches.Add(cache);
    }

    public bool Exists(string name) => scenes.ContainsKey(name);

    /// <summary>Replaces the running scene as soon as the new one is prepared: in a rehearsed run, next frame.</summary>
    public void Load(string name)
    {
        if (pending is not { IsActivated: true } || pending.Root.Name != name)
            BeginLoad(name)?.Activate();
    }

    /// <summary>Starts preparing a scene and holds it until it is activated. An unknown name is an error.</summary>
    public SceneLoad? BeginLoad(string name)
    {
        if (!scenes.TryGetValue(name, out var scene))
        {
            world.Log.Error($"Missing scene {name}");
            return null;
        }

        var root = new SceneObject(name);
        var assets = new SceneAssets { Effects = EffectsFor(scene), Folder = scene.Folder };
        try
        {
            scene.Build(root);
            assets.Gather(root);
            if (!scene.IsUrgent)
                assets.Gather(world.Persistent);
        }
        catch (Exception fault)
        {
            world.Report(fault, $"Building {name}");
        }
        return pending = new(root, assets, PrepareInTurn(assets));
    }

    private Task PrepareInTurn(SceneAssets assets)
    {
        List<Task> turns = [];
        var previous = Task.CompletedTask;
        foreach (var cache in caches)
            turns.Add(previous = previous.ContinueWith(_ => cache.Prepare(assets), TaskScheduler.Default).Unwrap());
        return Task.WhenAll(turns);
    }

    /// <summary>The brief effects of the scene's own folder, and of every folder that no scene calls its own.</summary>
    private IEnumerable<SoundClip> EffectsFor(SceneDefinition scene)
    {
        var others = scenes.Values.Select(other => other.Folder).OfType<string>().Where(folder => folder != scene.Folder)
            .ToHashSet(StringComparer.Ordinal);
        return world.Assets.Sounds.Effects.Where(effect => effect.IsBrief && !others.Contains(effect.Folder ?? ""));
    }

    /// <summary>
    /// Making a scene's art and sound leaves tens of megabytes of garbage, and the collector would keep the room it
    /// took for good, since play itself allocates nothing. The old scene is gone and the new one not yet shown, so
    /// this is the moment to collect it all and give the room back.
    /// </summary>
    private static void ReturnFreeMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    internal void SwitchIfDue()
    {
        if (pending is not { IsActivated: true, IsPrepared: true } load)
            return;
        pending = null;
        load.AwaitPreparation();

        Root.Destroy();
        world.Pool.Clear();
        world.BuryDestroyed();
        world.ForgetEnded();
        world.Physics.RestoreLayerCollisions();
        foreach (var cache in caches)
            cache.KeepOnly(load.Assets);

        ReturnFreeMemory();

        Root = load.Root;
        load.IsDone = true;
        world.Log.Info($"Loaded scene {CurrentName}");
        world.Clock.OweStep();
        Root.SetParent(world.Root);
        Loaded?.Invoke(CurrentName);
    }
}
