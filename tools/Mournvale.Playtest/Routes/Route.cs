/*
 * Turns route text into one flat list of lines that RoutePlayer can play in order. Read splits the
 * text into words, handles 'include' and 'at' itself and gives the rest to ReadLine. An included
 * file goes through the same Read, one level down, and its lines wait in last until EndInclude
 * appends them. The nested reads share openFiles. Helpers report bad words as a FormatException,
 * to which Read adds the place.
 */
using System.Globalization;

namespace Mournvale.Playtest;

/// <summary>What a player's hands do, read from a file in the format of docs/playtest.md.</summary>
public sealed class Route
{
    /// <summary>
    /// How long an 'until' without 'within' may last; RoutePlayer reports a timeout if the
    /// condition is still false then.
    /// </summary>
    private const int DefaultPatience = 3600; // frames

    private readonly HashSet<string> openFiles = [];

    private Route() { }

    public IReadOnlyList<RouteLine> Lines { get; private set; } = [];

    /// <summary>Reads a route file. A malformed one is an <see cref="AssetException"/> with its file and line.</summary>
    public static Route Load(string path) =>
        File.Exists(path) ? Parse(File.ReadAllText(path), path) : throw new AssetException($"Missing route {path}");

    /// <param name="path">The name for errors, and the place from which included files are found.</param>
    public static Route Parse(string text, string path = "route")
    {
        var route = new Route();
        route.Lines = route.Read(text, path, isIncluded: false);
        return route;
    }

    /// <summary>
    /// Words before the first 'tap' are held and those after it tapped, so 'Right tap Up' holds
    /// Right and taps Up; without 'tap' every button is held.
    /// </summary>
    private static RouteLine.Press Press(int frames, string[] words, Func<Watcher, bool>? until = null) => new(frames,
        [.. words.TakeWhile(word => word != "tap").Select(ButtonNamed)],
        [.. words.SkipWhile(word => word != "tap").Skip(1).Select(ButtonNamed)], until);

    /// <summary>
    /// The name is checked first because Enum.Parse alone would also accept a number such as '3'.
    /// The match is case-sensitive.
    /// </summary>
    private static Button ButtonNamed(string word) =>
        Enum.IsDefined(typeof(Button), word) && word != nameof(Button.Pointer)
            ? Enum.Parse<Button>(word)
            : throw new FormatException($"'{word}' is not a button");

    /// <summary>
    /// NumberStyles.None takes bare digits, so a sign, a decimal point or a value above
    /// int.MaxValue is refused, while 0 passes.
    /// </summary>
    private static int Frames(string word) => int.TryParse(word, NumberStyles.None, null, out int frames)
        ? frames
        : throw new FormatException($"'{word}' is not a number of frames");

    /// <summary>
    /// The 'within' forms must stand before the shorter 'until' forms, which would otherwise read
    /// 'within' and its number as buttons. A 'whenever' keeps its condition's text as the cue, by
    /// which a later one replaces it; with no buttons it switches that cue off. The words of 'type'
    /// are joined by single spaces, whatever stood between them.
    /// </summary>
    private static RouteLine ReadLine(string[] words) => words switch
    {
        ["until", var condition, "within", var frames, .. var buttons] =>
            Press(Frames(frames), buttons, Conditions.Parse(condition)),
        ["until", var condition, .. var buttons] => Press(DefaultPatience, buttons, Conditions.Parse(condition)),
        ["follow", var thing, "until", var condition, "within", var frames, .. var buttons] =>
            new RouteLine.Follow(thing, Frames(frames), [.. buttons.Select(ButtonNamed)], Conditions.Parse(condition)),
        ["follow", var thing, "until", var condition, .. var buttons] =>
            new RouteLine.Follow(thing, DefaultPatience, [.. buttons.Select(ButtonNamed)], Conditions.Parse(condition)),
        ["follow", var thing, [>= '0' and <= '9', ..] frames, .. var buttons] =>
            new RouteLine.Follow(thing, Frames(frames), [.. buttons.Select(ButtonNamed)], null),
        ["whenever", var cue, .. var buttons] =>
            new RouteLine.Reflex(cue, Conditions.Parse(cue), [.. buttons.Select(ButtonNamed)]),
        ["click", var x, var y] => new RouteLine.Click(new(Conditions.Number(x), Conditions.Number(y))),
        ["type", _, ..] => new RouteLine.Typing(string.Join(' ', words[1..]).Replace("\\b", "\b")),
        ["mark", var name] => new RouteLine.Mark(name),
        ["from", "checkpoint", var index] => new RouteLine.Start(Frames(index)),
        [[>= '0' and <= '9', ..] frames, .. var buttons] => Press(Frames(frames), buttons),
        _ => throw new FormatException(
            "expected 'FRAMES BUTTONS', 'until CONDITION', 'follow NAME until CONDITION', 'follow NAME FRAMES', "
            + "'whenever CONDITION BUTTONS', "
            + "'click X Y', 'type TEXT', "
            + "'mark NAME', 'from checkpoint N', 'include FILE' or 'at MARK'"),
    };

    private static bool IsHands(RouteLine line) =>
        line is RouteLine.Press or RouteLine.Follow or RouteLine.Click or RouteLine.Typing;

    /// <param name="isIncluded">Whether the file is part of another route, which has brought the hero there.</param>
    private List<RouteLine> Read(string text, string path, bool isIncluded)
    {
        string file = Path.GetFileName(path);
        openFiles.Add(Path.GetFullPath(path));
        List<RouteLine> lines = [];
        Detours? last = null; // the file included last, to which detours may still be added
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // The text after '#' is dropped, in a 'type' line too. Splitting on white space also
            // removes the carriage return of Windows line ends.
            string[] words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is ["include", var name])
                {
                    EndInclude();
                    last = new(Include(Path.Combine(Path.GetDirectoryName(path)!, name)), name);
                }
                else if (words is ["at", var mark])
                {
                    (last ?? throw new FormatException("'at' follows an include, or a detour of one")).Begin(mark);
                }
                else if (words is not [])
                {
                    Add(ReadLine(words) with { Source = $"{file}, line {index + 1}: {line.Trim()}" });
                }
            }
            catch (FormatException fault)
            {
                throw new AssetException(path, index + 1, fault.Message);
            }
        }
        EndInclude();
        // With the path taken out again, a route may include the same file twice in a row; only a
        // file inside itself is refused.
        openFiles.Remove(Path.GetFullPath(path));
        return lines;

        void Add(RouteLine read)
        {
            // An include still held in last has put nothing in lines yet, so it is tested for
            // separately.
            if (read is RouteLine.Start && (lines.Exists(IsHands) || last is not null))
                throw new FormatException("'from checkpoint' comes before the hands and any include");
            if (read is RouteLine.Start && isIncluded)
                return;
            if (last is { IsOpen: true })
            {
                last.Add(read);
                return;
            }
            EndInclude();
            lines.Add(read);
        }

        // A whenever holds to the end of its file: what an included file set, the lines after it no longer see.
        void EndInclude()
        {
            if (last is null)
                return;
            int before = lines.Count;
            lines.AddRange(last.Lines);
            // RoutePlayer keeps only the latest reflex of a cue, so adding one undoes the included
            // file's. If this file had tapped Up for a cue and the included one Left, the Up line
            // is added again; if it had none, a line without buttons is added, which the player
            // skips.
            foreach (string cue in lines.Skip(before).OfType<RouteLine.Reflex>().Select(reflex => reflex.Cue).Distinct())
            {
                lines.Add(lines.Take(before).OfType<RouteLine.Reflex>().LastOrDefault(reflex => reflex.Cue == cue)
                    ?? new RouteLine.Reflex(cue, _ => false, []) { Source = $"{file}: the end of {last.File}" });
            }
            last = null;
        }
    }

    private List<RouteLine> Include(string path)
    {
        if (!File.Exists(path))
            throw new FormatException($"there is no file {path}");
        // If a includes b and b includes a, the path of a is still in openFiles here, and the
        // fault is reported at the include line of b.
        if (openFiles.Contains(Path.GetFullPath(path)))
            throw new FormatException($"{path} includes itself");
        return Read(File.ReadAllText(path), path, isIncluded: true);
    }
}
