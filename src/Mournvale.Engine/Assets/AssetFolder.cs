using System.Collections.Concurrent;
using System.Reflection;

namespace Mournvale.Engine;

/// <summary>The scenes, art, sound and texts built into an assembly. Nothing in it changes, so runs can share it.</summary>
public sealed class AssetFolder(Assembly assembly)
{
    private readonly Dictionary<string, string> resources =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private readonly ConcurrentDictionary<string, SpriteSheet> sheets = new();
    private SoundLibrary? sounds;
    private Task? readAhead;

    public IEnumerable<SceneDefinition> Scenes => assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SceneDefinition)) && type.GetConstructor([]) is not null
            && !type.IsAbstract)
        .Select(type => (SceneDefinition)Activator.CreateInstance(type)!);

    public SoundLibrary Sounds => sounds ?? LazyInitializer.EnsureInitialized(ref sounds, () => new(Paths, ReadText));

    internal IReadOnlyDictionary<string, string> Texts => field ??= TextTable.Read(this);

    /// <summary>The paths of all files with an ending such as ".svg".</summary>
    public IEnumerable<string> Paths(string ending) =>
        resources.Keys.Where(path => path.EndsWith(ending, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public string ReadText(string path)
    {
        if (!resources.TryGetValue(path, out string? name))
            throw new AssetException($"Missing file {path}");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads every sheet and score once, off the main thread, so that building a scene reads none later: a level's
    /// first build would otherwise read its art and music within a frame of the loading card that it follows.
    /// </summary>
    public void ReadAhead() => LazyInitializer.EnsureInitialized(ref readAhead, () => Task.Run(() =>
    {
        foreach (string path in Paths(".svg"))
            ReadAhead(() => Sheet(path));
        foreach (string path in Paths(".score"))
            ReadAhead(() => Music(path));
    }));

    /// <summary>A sprite sheet by its path in the project, such as "Hero/pell.svg".</summary>
    public SpriteSheet Sheet(string path) => sheets.GetOrAdd(path, _ => new(path, ReadText(path)));

    /// <summary>A piece of music by the path of its score.</summary>
    public SoundClip Music(string path) => Sounds.Music(path);

    /// <summary>A sound effect by its name, whichever ".sfx" file holds its recipe.</summary>
    public SoundClip Effect(string name) => FindEffect(name) ?? throw new AssetException($"Missing sound {name}");

    public SoundClip? FindEffect(string name) => Sounds.FindEffect(name);

    /// <summary>A file that cannot be read is reported by the scene that uses it, as it would be without reading ahead.</summary>
    private static void ReadAhead(Action read)
    {
        try
        {
            read();
        }
        catch (AssetException)
        {
        }
    }
}
