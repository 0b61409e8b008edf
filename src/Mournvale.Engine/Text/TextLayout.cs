/*
 * Turns text into measured letters, then lines, and on demand into drawable runs. The constructor
 * takes glyphs and widths from Skia, breaks the lines and sets Size, so measuring needs no
 * shaping. The first call to Shape builds the runs from those letters and lines, and later calls
 * return the same list. The layout owns its fonts and runs until Dispose.
 */
using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>
/// Text broken into lines and measured, in the typeface's own measure with y down from the first line's top.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Where the baseline lies below the middle of a line, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.32f * Typeface.Em;

    private readonly Dictionary<TextLook, SKFont> fonts = [];
    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<Run> runs = [];
    private readonly float lineHeight;
    private bool isShaped;

    public TextLayout(string text, Typeface typeface, bool readsTags, float wrapWidth, float lineSpacing)
    {
        lineHeight = lineSpacing * Typeface.Em;
        foreach (var (stretch, look) in readsTags ? Markup.Read(text) : [(text, default)])
        {
            if (!fonts.TryGetValue(look, out var font))
                fonts[look] = font = typeface.CreateFont(look.IsBold, look.IsItalic);
            // Runes keep a surrogate pair as one letter, so codes, glyphs and widths share an
            // index.
            int[] codes = [.. stretch.EnumerateRunes().Select(rune => rune.Value)];
            ushort[] glyphs = font.GetGlyphs(codes);
            float[] widths = font.GetGlyphWidths(glyphs);
            letters.AddRange(codes.Select((code, i) => new Letter(code, glyphs[i], widths[i], look)));
        }
        BreakLines(wrapWidth);
        // BreakLines ends with a line even for empty text, so Max has something to read and the
        // height is one line.
        Size = new(lines.Max(line => line.Width), lines.Count * lineHeight);
    }

    public Vector2 Size { get; }
    public int Lines => lines.Count;
    public int Letters => letters.Count;

    /// <summary>The glyphs, with each line at a share of the spare width. The first call's alignment holds.</summary>
    public List<Run> Shape(float alignment)
    {
        if (!isShaped)
            ShapeLines(alignment);
        isShaped = true;
        return runs;
    }

    /// <summary>How much of a run's width belongs to the text's first so many letters.</summary>
    public float ShownWidth(in Run run, int shownLetters) =>
        shownLetters >= run.End ? float.PositiveInfinity : WidthOf(run.Start, shownLetters);

    public void Dispose()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    private void ShapeLines(float alignment)
    {
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            // In a text 100 wide, a line of 60 at alignment 0.5 starts at 20.
            var pen = new Vector2((Size.X - width) * alignment, (row + 0.5f) * lineHeight + BaselineDrop);
            for (int at = start; at < end;)
            {
                var look = letters[at].Look;
                // Holds at least the letter at the pen, so the loop advances and Build has glyphs
                // to return.
                Letter[] stretch = [.. letters[at..end].TakeWhile(letter => letter.Look == look)];
                using var builder = new SKTextBlobBuilder();
                builder.AddRun([.. stretch.Select(letter => letter.Glyph)], fonts[look]);
                runs.Add(new(new(builder.Build()!), pen, look.Color, at, at + stretch.Length));
                pen.X += stretch.Sum(letter => letter.Width);
                at += stretch.Length;
            }
        }
    }

    private void BreakLines(float wrapWidth)
    {
        // With letters 10 wide and a limit of 45, "ab cd" reaches 50 at the d, so the first line
        // ends at 2 and the next starts at 3. A space before the current start no longer counts,
        // so a single word wider than the limit runs over.
        int start = 0, lastSpace = -1;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
                EndLine(i, i + 1);
            else if (letters[i].Code == ' ')
                lastSpace = i;
            else if (lastSpace > start && WidthOf(start, i + 1) > wrapWidth)
                EndLine(lastSpace, lastSpace + 1);
        }
        EndLine(letters.Count, letters.Count);

        void EndLine(int end, int next)
        {
            // Spaces at a line's end would push aligned text off its place. They leave the line
            // but stay in the letters, so indices still count them.
            while (end > start && letters[end - 1].Code == ' ')
                end--;
            lines.Add((start, end, WidthOf(start, end)));
            start = next;
        }
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Width;
        return width;
    }

    internal readonly record struct Run(GlyphRun Glyphs, Vector2 Pen, Color? Color, int Start, int End);

    private readonly record struct Letter(int Code, ushort Glyph, float Width, TextLook Look);
}
