namespace Mournvale.Tests;

/// <summary>A world without a window that a test plays with buttons. An error in its log fails the test.</summary>
public class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> expectedErrors = [];
    private readonly Func<WorldOptions, World> createWorld;
    private Photographer? photographer;

    protected Rig(Func<WorldOptions, World> createWorld, Action<string>? prepareDataFolder)
    {
        this.createWorld = createWorld;
        prepareDataFolder?.Invoke(DataFolder);
        Restart();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("mournvale-test-").FullName;
    public World World { get; private set; } = null!;
    public SceneObject Root => World.Scenes.Root;

    /// <summary>The names of the effects played so far.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> LogLines { get; } = [];
    public Photographer Photographer => photographer ??= new(World);

    /// <summary>The bare engine, with one scene that has had its first frame.</summary>
    public static Rig Engine(Action<SceneObject>? build = null) =>
        new Rig(options => new(Assets.Folder, options), null).Open(build ?? (_ => { }));

    /// <summary>The game with its long-lived services and no scene yet.</summary>
    public static Rig Game(Action<string>? prepareDataFolder = null) => new(Launch.CreateWorld, prepareDataFolder);

    /// <summary>Loads a scene made for the test, and plays its first frame with these buttons held.</summary>
    public Rig Open(Action<SceneObject> build, params ReadOnlySpan<Button> held)
    {
        World.Scenes.Add(SceneDefinition.From("Fixture", build));
        World.Scenes.Load("Fixture");
        return Frames(1, held);
    }

    /// <summary>Opens one of the game's scenes as the command line would, and plays its first frame.</summary>
    public Rig Open(string scene, RunMode mode = RunMode.Story)
    {
        Launch.Open(World, scene, mode);
        return Frames(1);
    }

    /// <summary>Closes the program and starts it again on the same data folder.</summary>
    public void Restart()
    {
        if (World is not null)
            Close();
        World = createWorld(new(DataFolder));
        World.Effects.Played += Sounds.Add;
        World.Log.Written += LogLines.Add;
    }

    /// <summary>Plays frames with exactly these buttons held.</summary>
    public Rig Frames(int count, params ReadOnlySpan<Button> held)
    {
        for (var button = Button.Left; button <= Button.Pointer; button++)
            World.Input.Report(button, held.Contains(button));
        for (int i = 0; i < count; i++)
            World.Advance(FrameSeconds);
        return this;
    }

    public Rig Play(float realSeconds, params ReadOnlySpan<Button> held) =>
        Frames((int)MathF.Round(realSeconds / FrameSeconds), held);

    /// <summary>Presses for a frame and lets go for a frame.</summary>
    public Rig Tap(params ReadOnlySpan<Button> buttons) => Frames(1, buttons).Frames(1);

    public Rig Click(Vector2 stagePosition)
    {
        World.Input.ReportPointer(stagePosition);
        return Tap(Button.Pointer);
    }

    /// <summary>Plays until something holds and returns the real seconds that took; a minute is too long.</summary>
    public float Until(Func<bool> condition, params ReadOnlySpan<Button> held)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == 3600)
                Assert.Fail($"Waited in vain in {World.Scenes.CurrentName}. {string.Join('\n', World.Log.Errors)}");
            Frames(1, held);
        }
        return frames * FrameSeconds;
    }

    /// <summary>Plays until a scene has taken over, and returns the real seconds that took.</summary>
    public float Reach(string scene) => Until(() => World.Scenes.CurrentName == scene);

    public T Find<T>() where T : class => World.FindAll<T>(activeOnly: false).First();

    /// <summary>Asserts that the log has an error with this text in it, and accepts it.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(World.Log.Errors, error => error.Contains(text));
        expectedErrors.Add(text);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Close();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Close()
    {
        photographer?.Dispose();
        photographer = null;
        World.Dispose();
        string[] errors = [.. World.Log.Errors.Where(error => !expectedErrors.Exists(error.Contains))];
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }
}
