using System.Text.RegularExpressions;

namespace Mournvale.Engine;

/// <summary>
/// Reads the tags of rich text: b, i and color=#rrggbb. An unclosed tag lasts to the end; others are text.
/// </summary>
public static partial class Markup
{
    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static IEnumerable<(string Text, TextLook Look)> Read(string text)
    {
        TextLook look = default;
        int done = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[done..tag.Index], look);
            done = tag.Index + tag.Length;
            bool opens = tag.Value[1] != '/';
            look = tag.Value[opens ? 1 : 2] switch
            {
                'b' => look with { IsBold = opens },
                'i' => look with { IsItalic = opens },
                _ => look with { Color = Color.TryHex(tag.Groups[1].ValueSpan, out var color) ? color : null },
            };
        }
        yield return (text[done..], look);
    }

    [GeneratedRegex("</?[bi]>|</color>|<color=(#[0-9a-fA-F]{6,8})>")]
    private static partial Regex Tag();
}

/// <summary>What the tags say about a stretch of text.</summary>
internal readonly record struct TextLook(bool IsBold, bool IsItalic, Color? Color);
