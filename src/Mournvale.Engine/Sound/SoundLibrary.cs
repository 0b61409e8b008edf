using System.Collections.Concurrent;

namespace Mournvale.Engine;

/// <summary>The instruments, effect recipes and scores of a set of files, each read once.</summary>
/// <param name="paths">Gives the paths of all files with an ending.</param>
public sealed class SoundLibrary(Func<string, IEnumerable<string>> paths, Func<string, string> readText)
{
    private readonly ConcurrentDictionary<string, SoundClip> scores = new();
    private Dictionary<string, SoundClip>? recipes;
    private Band? band;

    public IEnumerable<SoundClip> Effects => Recipes.Values;

    private Band Band => LazyInitializer.EnsureInitialized(ref band, () => new(Files(".band")));

    private Dictionary<string, SoundClip> Recipes =>
        recipes ?? LazyInitializer.EnsureInitialized(ref recipes, () => RecipeReader.Read(Files(".sfx"), Band));

    public SoundClip Music(string path) =>
        scores.GetOrAdd(path, _ => new ScoreReader(path, Band).Read(SoundLine.Split(path, readText(path))));

    public SoundClip? FindEffect(string name) => Recipes.GetValueOrDefault(name);

    private IEnumerable<IEnumerable<SoundLine>> Files(string ending) =>
        paths(ending).Select(path => SoundLine.Split(path, readText(path)));
}
