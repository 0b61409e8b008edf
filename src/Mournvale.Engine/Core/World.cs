using System.Collections.Concurrent;

namespace Mournvale.Engine;

/// <summary>One run of a game: its objects, its clock and its services, advanced a frame at a time.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly Dictionary<Type, Behaviour> published = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<SceneObject> doomed = [];
    private Timeline timeline;

    public World(AssetFolder assets, WorldOptions options)
    {
        current = this;
        Options = options;
        Assets = assets;
        Log = new(Path.Combine(DataFolder, "mournvale.log"));
        timeline = new(new(options.IsLive ? () => DateTime.UtcNow : null));
        Chance = new(options.Seed);
        Settings = new(Path.Combine(DataFolder, "settings.json"), Log);
        Display = new(Settings);
        Texts = new(assets, Log);
        Effects = new(this);
        Root = SceneObject.CreateRoot(this);
        Persistent = Root.AddChild("Persistent");
        Scenes = new(this);
        Pool = new(this);
    }

    /// <summary>
    /// The world that this thread last created or advanced. Static accessors reach their state through it.
    /// </summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public AssetFolder Assets { get; }
    public Log Log { get; }
    public Clock Clock => timeline.Clock;
    public Chance Chance { get; }
    public StoredSettings Settings { get; }
    public DisplaySettings Display { get; }
    public TextTable Texts { get; }
    public VirtualInput Input { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public SoundStage Sound { get; } = new();
    public EffectPlayer Effects { get; }
    public SceneDirector Scenes { get; }
    public ObjectPool Pool { get; }

    /// <summary>The parent of everything that outlives a scene.</summary>
    public SceneObject Persistent { get; }

    public bool IsQuitting { get; private set; }

    internal SceneObject Root { get; }
    internal HookRunner Hooks => timeline.Hooks;
    internal RoutineRunner Routines => timeline.Routines;
    internal TweenRunner Tweens => timeline.Tweens;

    /// <summary>Plays one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Advance(float realSeconds)
    {
        MakeCurrent();
        if (Interlude is not null)
        {
            AdvanceInterlude(Interlude, realSeconds);
            return;
        }
        Scenes.SwitchIfDue();
        BeginFrame(realSeconds);
        RunPosted();
        Hooks.RunFirstFrames();
        while (Clock.BeginStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step(Clock.Delta);
            Routines.ResumeAfterStep();
            Clock.EndStep();
            Hooks.RunFirstFrames();
        }
        FinishFrame();
    }

    public void MakeCurrent() => current = this;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of would-be static fields.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Makes a behaviour the one that <see cref="Published{T}"/> returns.</summary>
    public void Publish<T>(T behaviour) where T : Behaviour => published[typeof(T)] = behaviour;

    /// <summary>Forgets what ended objects published, and lets go of the switched-off, so that no ended scene stays.</summary>
    internal void ForgetEnded()
    {
        foreach (var (type, behaviour) in published)
        {
            if (!behaviour.Exists)
                published.Remove(type);
        }
        Hooks.ForgetSwitchedOff();
    }

    /// <summary>The behaviour last published as <typeparamref name="T"/>, unless it has been destroyed.</summary>
    public T? Published<T>() where T : Behaviour =>
        published.TryGetValue(typeof(T), out var behaviour) && behaviour.Exists ? (T)behaviour : null;

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public T? Find<T>() where T : class => Root.Find<T>(activeOnly: true);

    public List<T> FindAll<T>(bool activeOnly = true) where T : class => Root.FindAll<T>(activeOnly);

    public SceneObject? FindTagged(string tag) => Root.Descendants().FirstOrDefault(o => o.IsRunning && o.Tag == tag);

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells every behaviour that the application went to the background or came back.</summary>
    public void SetApplicationPaused(bool isPaused)
    {
        MakeCurrent();
        Hooks.Run(isPaused ? Hook.ApplicationPause : Hook.ApplicationResume);
        Settings.Flush();
    }

    /// <summary>Ends the run after this frame. A second request, as a window may send, changes nothing.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        MakeCurrent();
        Hooks.Run(Hook.ApplicationQuit);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Root.Destroy();
        BuryDestroyed();
        Persistent.Destroy();
        BuryDestroyed();
        Settings.Save();
        Log.Dispose();
    }

    internal void Doom(SceneObject destroyed) => doomed.Add(destroyed);

    internal void BuryDestroyed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].Bury();
        doomed.Clear();
    }

    internal void Report(Exception fault, string culprit) =>
        Log.Error($"{culprit} in scene {Scenes.CurrentName}: {fault}");

    private void BeginFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.Latch();
        Sound.Advance(realSeconds);
    }

    private void FinishFrame()
    {
        Shared<PointerRouter>().Route(this);
        Hooks.Run(Hook.Frame);
        Routines.ResumeAfterFrame();
        Tweens.Advance(Clock);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.LateFrame);
        BuryDestroyed();
        Settings.Flush();
    }

    private void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                Report(fault, "A posted call");
            }
        }
    }
}
