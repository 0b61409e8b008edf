namespace Mournvale.Engine;

/// <summary>
/// Draws a short line of figures that may change every frame: it allocates nothing, and its digits do not jostle.
/// </summary>
/// <param name="size">The height of the type in units.</param>
public sealed class Readout(Typeface typeface, float size) : Visual
{
    public const int MostLetters = 16;

    private readonly Dictionary<char, TextLayout> shapes = [];
    private readonly char[] letters = new char[MostLetters];
    private int count;

    /// <summary>Which point of the line lies on the origin: 0 its left end, 1 its right.</summary>
    public float Alignment { get; set; }

    public string Text => new(letters, 0, count);
    public float Width { get; private set; }

    public override Rect LocalBounds => Rect.Pivoted(new(Width, size), new(Alignment, 0.5f));

    private float Scale => size / Typeface.Em;

    public void Write(ReadOnlySpan<char> text)
    {
        (count, Width) = (0, 0);
        Append(text);
    }

    public void Append(ReadOnlySpan<char> text)
    {
        foreach (char letter in text[..Math.Min(text.Length, MostLetters - count)])
        {
            letters[count++] = letter;
            Width += PitchOf(letter);
        }
    }

    /// <summary>Appends a number in a .NET format such as "00".</summary>
    public void Append<T>(T number, string format) where T : ISpanFormattable
    {
        Span<char> figures = stackalloc char[MostLetters];
        number.TryFormat(figures, out int length, format, System.Globalization.CultureInfo.InvariantCulture);
        Append(figures[..length]);
    }

    internal override void Draw(Painter painter, Color color)
    {
        float x = LocalBounds.Left;
        foreach (char letter in letters.AsSpan(0, count))
        {
            var shape = ShapeOf(letter);
            var topLeft = new Vector2(x + (PitchOf(letter) - shape.Size.X * Scale) / 2, size / 2);
            foreach (var run in shape.Shape(alignment: 0))
                painter.Glyphs(run.Glyphs, topLeft + run.Pen * new Vector2(Scale, -Scale), Scale, color);
            x += PitchOf(letter);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var shape in shapes.Values)
            shape.Dispose();
        shapes.Clear();
    }

    private float PitchOf(char letter) => ShapeOf(char.IsAsciiDigit(letter) ? '0' : letter).Size.X * Scale;

    private TextLayout ShapeOf(char letter)
    {
        if (!shapes.TryGetValue(letter, out var shape))
            shapes[letter] = shape =
                new(letter.ToString(), typeface, readsTags: false, float.PositiveInfinity, lineSpacing: 1);
        return shape;
    }
}
