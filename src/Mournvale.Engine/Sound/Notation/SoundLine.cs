/*
 * Cuts a text file into lines of words and hands each line's words out through a cursor that only
 * moves forward. Split numbers the lines before it drops the empty ones, so an error names the
 * line as it stands in the file. Fault and Unknown build the exception for the caller to throw,
 * while Take and Number throw it themselves.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mournvale.Engine;

/// <summary>One line of a recipe, band or score file, read word by word; it knows where it stands, for errors.</summary>
internal sealed partial class SoundLine(string path, int number, string[] words)
{
    private int next;

    public string Path => path;
    public bool HasMore => next < words.Length;
    public string? Next => HasMore ? words[next] : null;

    /// <summary>The lines of a file that hold more than a comment.</summary>
    public static IEnumerable<SoundLine> Split(string path, string text) => text.Split('\n')
        .Select((line, index) => new SoundLine(path, index + 1,
            [.. Words().Matches(line).Select(word => word.Value).TakeWhile(word => word[0] != '#')]))
        .Where(line => line.HasMore);

    public AssetException Fault(string problem) => new(path, number, problem);

    public AssetException Unknown(string kind, string word) => Fault($"unknown {kind} '{word}'");

    public string Take(string expected) => HasMore ? words[next++] : throw Fault($"expected {expected}");

    public bool Skip(string word)
    {
        bool isNext = Next == word;
        next += isNext ? 1 : 0;
        return isNext;
    }

    public float TakeNumber(float least, float most) => Number(Take("a number"), least, most);

    /// <summary>
    /// NaN parses, but fails both comparisons, so it is refused like a number out of range.
    /// </summary>
    public float Number(string word, float least, float most) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && value >= least && value <= most
            ? value
            : throw Fault(FormattableString.Invariant($"expected a number from {least} to {most}, not '{word}'"));

    /// <summary>
    /// Bars and brackets are words even without spaces: "[a b]|c#" gives "[", "a", "b", "]", "|"
    /// and "c#".
    /// </summary>
    [GeneratedRegex(@"[|\[\]]|[^\s|\[\]]+")]
    private static partial Regex Words();
}
