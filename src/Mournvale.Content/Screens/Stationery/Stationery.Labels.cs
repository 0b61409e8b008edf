namespace Mournvale.Content;

// Words in the three typefaces, in ink and centred until they are told otherwise.
public static partial class Stationery
{
    /// <summary>A printed heading.</summary>
    public static Label AddTitle(this SceneObject parent, string text, float x, float y, float size = 0.8f) =>
        parent.AddAt(x, y, new Label(Fonts.Title, size, text).In(Palette.Ink));

    /// <summary>Running text in the book face.</summary>
    public static Label AddProse(this SceneObject parent, string text, float x, float y, float size = 0.4f) =>
        parent.AddAt(x, y, new Label(Fonts.Book, size, text).In(Palette.Ink));

    /// <summary>What a clerk has typed: entries, numbers and notes.</summary>
    public static Label AddTyped(this SceneObject parent, string text, float x, float y, float size = 0.4f) =>
        parent.AddAt(x, y, new Label(Fonts.Typewriter, size, text).In(Palette.Ink));

    public static Label In(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label FromLeft(this Label label) => label.Pivoted(label.Pivot with { X = 0 });

    public static Label FromRight(this Label label) => label.Pivoted(label.Pivot with { X = 1 });

    public static Label FromTop(this Label label) => label.Pivoted(label.Pivot with { Y = 1 });

    /// <summary>Shrinks the type when the text would outgrow this box.</summary>
    public static Label Within(this Label label, float width, float height = float.PositiveInfinity)
    {
        (label.MaxWidth, label.MaxHeight) = (width, height);
        return label;
    }

    /// <summary>Breaks lines at this width, and shrinks the type when they would outgrow the height.</summary>
    public static Label Wrapped(this Label label, float width, float height = float.PositiveInfinity)
    {
        label.WrapWidth = width;
        return label.Within(width, height);
    }

    /// <summary>Pale with a dark edge, to be read against any scenery.</summary>
    public static Label OverScenery(this Label label)
    {
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, 0.04f);
        return label.In(Palette.Bone);
    }

    private static Label Pivoted(this Label label, Vector2 pivot)
    {
        label.Pivot = pivot;
        return label;
    }
}
