namespace Mournvale.Content;

// Papers of any size. What is added to one afterwards lies on it, and turns and moves with it.
public static partial class Stationery
{
    /// <summary>The clear margin around each paper's sprite, in units.</summary>
    private const float Bleed = 0.03f;

    private const float DottedLineInset = 0.35f;
    private const float PhotoMargin = 0.18f;
    private const float PhotoFoot = 0.42f;

    private static readonly Vector2 ShadowOffset = new(0.14f, -0.2f);

    /// <summary>Heavy paper with a ruled and a dotted border.</summary>
    public static SceneObject AddCertificate(this SceneObject parent, float width, float height, float x = 0, float y = 0)
    {
        var paper = parent.AddPaper("certificate", width, height, x, y);
        var line = Box(width, height).Grown(-DottedLineInset);
        float dot = Art["dot"].Size.X / 2;
        foreach (var side in new Rect[]
        {
            line with { Bottom = line.Top }, line with { Top = line.Bottom },
            line with { Right = line.Left }, line with { Left = line.Right },
        })
            paper.AddStretched("dot", side.Grown(dot)).IsTiled = true;
        return paper;
    }

    /// <summary>Plain paper with one corner turned down.</summary>
    public static SceneObject AddSheet(this SceneObject parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddPaper("sheet", width, height, x, y);

    /// <summary>The manila back of a folder; <see cref="AddTabs"/> gives it tabs.</summary>
    public static SceneObject AddFolder(this SceneObject parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddPaper("folder", width, height, x, y);

    /// <summary>A luggage tag, whose point and eyelet take up about half its height at one end.</summary>
    public static SceneObject AddTag(this SceneObject parent, float width, float height, float x = 0, float y = 0,
        bool pointsRight = false)
    {
        var tag = parent.AddChild("Tag", x, y);

        // The point must keep its shape, so the tag is scaled to its height and stretched only lengthwise.
        float scale = height / (Art["tag"].Size.Y - 2 * Bleed);
        var area = Box(width / scale + 2 * Bleed, Art["tag"].Size.Y);
        var shadow = tag.AddChild("Shadow", ShadowOffset.X / 2, ShadowOffset.Y / 2);
        foreach (var layer in new[] { shadow, tag.AddChild("Card") })
            layer.Scaled(pointsRight ? -scale : scale, scale).AddStretched("tag", area);
        shadow.Tinted(Color.Black.WithAlpha(0.3f));
        return tag;
    }

    /// <summary>A picture of this size in a white border. Returns the picture, whose owner is the print.</summary>
    public static SpriteView AddPhoto(this SceneObject parent, Sprite? picture, float width, float height,
        float x = 0, float y = 0)
    {
        var print = parent.AddChild("Photo", x, y);
        var window = Box(width, height);
        print.AddStretched("photo", window.Grown(PhotoMargin) with { Bottom = window.Bottom - PhotoFoot });
        print.Add(new BoxView(window) { Color = Palette.Ink });
        return print.Add(new SpriteView(picture) { Area = window, IsFitted = true });
    }

    /// <summary>An empty print for a level's snapshot, clipped askew to a certificate.</summary>
    public static SpriteView AddClippedSnapshot(this SceneObject paper, float x, float y, float tilt)
    {
        var photo = paper.AddPhoto(null, 3.2f, 2.4f, x, y);
        photo.Owner.Turned(tilt).AddSprite(Art["clip"], -1.25f, 1.2f).Turned(10).Scaled(0.8f);
        return photo;
    }

    /// <summary>The mark of a rubber stamp, as wide as its word and a little crooked.</summary>
    public static SceneObject AddStamp(this SceneObject parent, string word, float x, float y, float size = 0.6f,
        Color? color = null)
    {
        const float DrawnSize = 0.6f;
        var stamp = parent.AddChild("Stamp", x, y).Turned(12);
        var mark = stamp.AddChild("Mark").Scaled(size / DrawnSize);
        var letters = mark.AddTyped(word, 0, 0, DrawnSize);
        mark.AddStretched("stamp", Box(letters.Extent.X + 0.75f, Art["stamp"].Size.Y));
        return stamp.Tinted(color ?? StampRed);
    }

    /// <summary>A thin line across the paper, between two x.</summary>
    public static BoxView AddRule(this SceneObject parent, float left, float right, float y) =>
        parent.AddAt(0, y, new BoxView(new(left, -0.016f, right, 0.016f)) { Color = FaintRule });

    /// <summary>A printer's ornament that parts a heading from what follows.</summary>
    public static SceneObject AddFlourish(this SceneObject parent, float x, float y) =>
        parent.AddSprite(Art["flourish"], x, y);

    /// <summary>A line of a form: a printed caption, and a ruled blank that is typed into. Returns what is typed.</summary>
    public static Label AddFormRow(this SceneObject parent, string caption, float left, float right, float y,
        float captionWidth = 1.3f, string value = "")
    {
        float blank = left + captionWidth;
        parent.AddTitle(caption, left, y - 0.03f, 0.36f).FromLeft().In(Palette.FadedInk).Within(captionWidth - 0.08f);
        parent.AddRule(blank, right, y - 0.26f);
        return parent.AddTyped(value, blank + 0.08f, y, 0.4f).FromLeft().Within(right - blank - 0.1f);
    }

    private static SceneObject AddPaper(this SceneObject parent, string kind, float width, float height, float x, float y)
    {
        var paper = parent.AddChild(kind, x, y);
        var area = Box(width, height).Grown(Bleed);
        paper.AddStretched(kind, area.Moved(ShadowOffset)).Color = Color.Black.WithAlpha(0.3f);
        paper.AddStretched(kind, area);
        return paper;
    }
}
