namespace Mournvale.Engine;

/// <summary>A chord symbol such as "Gm6" or "A7/C#", from which accompanying voices take their notes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus"] = [0, 5, 7],
    };

    public static Chord? Parse(string symbol)
    {
        string[] halves = symbol.Split('/', 2);
        if (Keys.ReadLetter(halves[0], out string kind) is not { } root || !Kinds.TryGetValue(kind, out int[]? intervals))
            return null;
        if (halves.Length == 1)
            return new(root, root, intervals);
        return Keys.ReadLetter(halves[1], out string rest) is { } bass && rest == "" ? new(root, bass, intervals) : null;
    }

    /// <summary>The same chord some semitones higher, as a quoted phrase of chords is moved.</summary>
    public Chord Shifted(int semitones) => semitones == 0 ? this : this with
    {
        Root = Keys.Above(0, Root + semitones),
        Bass = Keys.Above(0, Bass + semitones),
    };

    /// <summary>The keys that "*" or a degree stands for in a voice that starts at <paramref name="floor"/>.</summary>
    public int[]? Spell(string word, int floor)
    {
        int root = Keys.Above(floor, Root);
        return word switch
        {
            "*" => [.. Intervals.Select(interval => Keys.Above(floor, Root + interval))],
            "B" => [Keys.Above(floor, Bass)],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals is [_, _, _, var top] ? top : Keys.Octave)],
            "8" => [root + Keys.Octave],
            "10" => [root + Keys.Octave + Intervals[1]],
            "12" => [root + Keys.Octave + Intervals[2]],
            _ => null,
        };
    }
}
