using System.Globalization;

namespace Mournvale.Playtest;

/// <summary>What a player's hands do, read from a file in the format of docs/playtest.md.</summary>
public sealed class Route
{
    private const int DefaultPatience = 3600; // frames

    private readonly List<RouteLine> lines = [];
    private readonly HashSet<string> openFiles = [];

    public IReadOnlyList<RouteLine> Lines => lines;

    /// <summary>Reads a route file. A malformed one is an <see cref="AssetException"/> with its file and line.</summary>
    public static Route Load(string path) =>
        File.Exists(path) ? Parse(File.ReadAllText(path), path) : throw new AssetException($"Missing route {path}");

    /// <param name="path">The name for errors, and the place from which included files are found.</param>
    public static Route Parse(string text, string path = "route")
    {
        var route = new Route();
        route.Read(text, path);
        return route;
    }

    private static RouteLine.Press Press(int frames, string[] words, Func<Watcher, bool>? until = null) => new(frames,
        [.. words.TakeWhile(word => word != "tap").Select(ButtonNamed)],
        [.. words.SkipWhile(word => word != "tap").Skip(1).Select(ButtonNamed)], until);

    private static Button ButtonNamed(string word) =>
        Enum.IsDefined(typeof(Button), word) && word != nameof(Button.Pointer)
            ? Enum.Parse<Button>(word)
            : throw new FormatException($"'{word}' is not a button");

    private static int Frames(string word) => int.TryParse(word, NumberStyles.None, null, out int frames)
        ? frames
        : throw new FormatException($"'{word}' is not a number of frames");

    private static RouteLine ReadLine(string[] words) => words switch
    {
        ["until", var condition, "within", var frames, .. var buttons] =>
            Press(Frames(frames), buttons, Conditions.Parse(condition)),
        ["until", var condition, .. var buttons] => Press(DefaultPatience, buttons, Conditions.Parse(condition)),
        ["whenever", var cue, .. var buttons] =>
            new RouteLine.Reflex(cue, Conditions.Parse(cue), [.. buttons.Select(ButtonNamed)]),
        ["click", var x, var y] => new RouteLine.Click(new(Conditions.Number(x), Conditions.Number(y))),
        ["type", _, ..] => new RouteLine.Typing(string.Join(' ', words[1..]).Replace("\\b", "\b")),
        [[>= '0' and <= '9', ..] frames, .. var buttons] => Press(Frames(frames), buttons),
        _ => throw new FormatException(
            "expected 'FRAMES BUTTONS', 'until CONDITION', 'whenever CONDITION BUTTONS', "
            + "'click X Y', 'type TEXT' or 'include FILE'"),
    };

    private void Read(string text, string path)
    {
        string file = Path.GetFileName(path);
        openFiles.Add(Path.GetFullPath(path));
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[] words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is ["include", var name])
                    Include(Path.Combine(Path.GetDirectoryName(path)!, name));
                else if (words is not [])
                    lines.Add(ReadLine(words) with { Source = $"{file}, line {index + 1}: {line.Trim()}" });
            }
            catch (FormatException fault)
            {
                throw new AssetException(path, index + 1, fault.Message);
            }
        }
        openFiles.Remove(Path.GetFullPath(path));
    }

    private void Include(string path)
    {
        if (!File.Exists(path))
            throw new FormatException($"there is no file {path}");
        if (openFiles.Contains(Path.GetFullPath(path)))
            throw new FormatException($"{path} includes itself");
        Read(File.ReadAllText(path), path);
    }
}
