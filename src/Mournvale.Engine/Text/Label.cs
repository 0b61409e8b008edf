namespace Mournvale.Engine;

/// <summary>Draws text, which can be measured as soon as it is set.</summary>
/// <param name="size">The height of the type in units; 0.3 is about the least that reads in a small window.</param>
public sealed class Label(Typeface typeface, float size, string text = "") : Visual
{
    private const float ShrinkStep = 0.94f;
    private const float MostShrink = 0.3f;

    private TextLayout? layout;
    private float scale;

    public string Text { get; set => Change(ref field, value); } = text;
    public float Size { get; set => Change(ref field, value); } = size;

    /// <summary>Which point of the text lies on the origin: (0, 0) its bottom left. Its x also aligns the lines.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Lines break between words so as to stay this narrow, in units.</summary>
    public float WrapWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>
    /// The type shrinks until the text is no wider than this, and no higher than <see cref="MaxHeight"/>.
    /// </summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The distance between lines as a multiple of the size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.2f;

    /// <summary>Whether <see cref="Markup"/> is read. Switch it off for text that comes from outside the game.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>How many letters show, tags aside. The layout stays that of the whole text.</summary>
    public int ShownLetters { get; set; } = int.MaxValue;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    public int LineCount => Layout.Lines;
    public int LetterCount => Layout.Letters;

    /// <summary>The width and height of the text in the owner's units.</summary>
    public Vector2 Extent => Layout.Size * scale;

    public override Rect LocalBounds => Rect.Pivoted(Extent, Pivot);

    private TextLayout Layout => layout ??= LayOut();

    internal override void Draw(Painter painter, Color color)
    {
        var topLeft = new Vector2(LocalBounds.Left, LocalBounds.Top);
        foreach (var run in Layout.Shape(Pivot.X))
        {
            if (run.Start >= ShownLetters)
                break;
            var at = topLeft + run.Pen * new Vector2(scale, -scale);
            float shownWidth = Layout.ShownWidth(run, ShownLetters);
            if (OutlineWidth > 0)
                painter.Glyphs(run.Glyphs, at, scale, Faded(OutlineColor), 2 * OutlineWidth / scale, shownWidth);
            painter.Glyphs(run.Glyphs, at, scale, run.Color is { } own ? Faded(own) : color, strokeWidth: 0, shownWidth);
        }

        Color Faded(Color other) => other.WithAlpha(other.A * color.A);
    }

    protected override void OnDestroy() => ForgetLayout();

    private TextLayout LayOut()
    {
        for (float shrink = 1; ; shrink *= ShrinkStep)
        {
            scale = Size * shrink / Typeface.Em;
            var attempt = new TextLayout(Text, typeface, ReadsTags, WrapWidth / scale, LineSpacing);
            var extent = attempt.Size * scale;
            if (extent.X <= MaxWidth && extent.Y <= MaxHeight || shrink < MostShrink)
                return attempt;
            attempt.Dispose();
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ForgetLayout();
    }

    private void ForgetLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
