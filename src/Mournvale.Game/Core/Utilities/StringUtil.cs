/*
 * Breaks text into lines with one greedy loop, Wrap, which the public methods feed with a way to
 * cut a paragraph, the glue that rejoins its pieces and a test for a full line. A piece is never
 * split, so a line can come out longer than the given width. Line breaks already in the text still
 * end a line.
 */
using System.Text.RegularExpressions;

namespace Mournvale.Game;

/// <summary>Wraps text into lines of a number of characters. Empty lines vanish.</summary>
public static partial class StringUtil
{
    /// <summary>Closes a line after the word that first makes it too long.</summary>
    public static string WrapText(string text, int charWidth) => WrapText(text, charWidth, out _, out _);

    public static string WrapText(string text, int charWidth, out int pMaxNumChars, out int pNumLines) =>
        Wrap(text, Words, " ", (line, _) => line.Length > charWidth, out pMaxNumChars, out pNumLines);

    public static string WrapText(string text, int charWidth, bool isChinese) =>
        isChinese ? WrapTextChinese(text, charWidth) : WrapText(text, charWidth);

    public static string WrapTextMonologue(string text, int charWidth, out int pMaxNumChars, out int pNumLines) =>
        WrapText(text, charWidth, out pMaxNumChars, out pNumLines);

    /// <summary>Closes a line before the word that would make it too long.</summary>
    public static string WrapText2(string text, int charWidth, out int pMaxNumChars, out int pNumLines) =>
        Wrap(text, Words, " ", (_, longer) => longer.Length > charWidth, out pMaxNumChars, out pNumLines);

    /// <summary>Breaks only after full-width punctuation.</summary>
    public static string WrapTextChinese(string text, int charWidth) =>
        Wrap(text, Clauses, "", (_, longer) => longer.Length > charWidth, out _, out _);

    /// <summary>
    /// Matches the empty place between a mark and a character that is none, so a mark stays with
    /// its clause and a run such as ？！ is not torn apart.
    /// </summary>
    [GeneratedRegex("(?<=[—！，。…？])(?=[^—！，。…？])")]
    private static partial Regex AfterPunctuation();

    private static string[] Words(string line) => line.Split(' ', '\t');

    private static string[] Clauses(string line)
    {
        string[] clauses = line == "" ? [] : AfterPunctuation().Split(line);
        foreach (string entry in (string[])["", "", line, "", .. clauses])
            World.Current.Log.Info(entry);
        return clauses;
    }

    /// <summary>
    /// The test gets the line so far and the line with the next piece added. At width 4, "aa bb cc"
    /// gives "aa bb" and "cc" if the first is measured, but "aa", "bb" and "cc" if the second is.
    /// </summary>
    private static string Wrap(string text, Func<string, string[]> cut, string glue, Func<string, string, bool> isFull,
        out int longest, out int count)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string piece in cut(paragraph))
            {
                string longer = line == "" ? piece : line + glue + piece;
                if (isFull(line, longer))
                {
                    lines.Add(line.Trim());
                    longer = piece;
                }
                line = longer;
            }
            lines.Add(line.Trim());
        }
        // Also drops the empty line that is closed when a paragraph's first piece is too long by
        // itself. Empty text then gives a longest of 0 but a count of 1.
        lines.RemoveAll(line => line == "");
        (longest, count) = (lines.Select(line => line.Length).DefaultIfEmpty().Max(), Math.Max(lines.Count, 1));
        return string.Join('\n', lines);
    }
}
