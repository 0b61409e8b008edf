namespace Mournvale.Content;

// What is only there to be looked at.
public sealed partial class LevelBuilder
{
    private const float SignChainInset = 0.4f; // units
    private const float SmallPrintHeight = 0.44f; // units above the foot of a sign

    /// <summary>A sheet of scenery at some depth.</summary>
    /// <param name="distance">0 lies in the level itself, 1 is as far as the sky, and below 0 is in front.</param>
    /// <param name="verticalDistance">The same for the camera's climbing, when it is to differ.</param>
    public Backdrop Backdrop(SortLayer layer, float distance, float? verticalDistance = null) =>
        new(Root.AddChild($"{layer} backdrop").OnLayer(layer), new(distance, verticalDistance ?? distance));

    /// <summary>
    /// A picture that fills the view wherever the camera is and however far it draws back, such as a gradient; what is
    /// put on it keeps its place on the screen.
    /// </summary>
    public SceneObject Sky(Sprite sky)
    {
        var sheet = Root.AddChild("Sky").OnLayer(SortLayer.Sky);
        sheet.Parallax = Vector2.One;
        sheet.Add(new SkyFraming(Camera));
        sheet.Add(new SpriteView(sky) { Area = Rect.Around(default, Stage.Size * 1.35f), Order = -1 });
        return sheet;
    }

    /// <summary>
    /// Something that stands in the level, behind whatever moves; on the ground unless a height is given.
    /// </summary>
    public SceneObject Prop(Sprite sprite, float x, float? y = null, int order = 0) =>
        Root.AddSprite(sprite, x, y ?? GroundAt(x), order).OnLayer(SortLayer.Scenery);

    /// <summary>Particles that fill the air around the camera wherever it goes: dust, rain, embers.</summary>
    public ParticleEmitter Weather(ParticleStyle style, SortLayer layer = SortLayer.Effects)
    {
        var air = Camera.Owner.AddAt(0, 0, new ParticleEmitter(style));
        air.Owner.Layer = layer;
        return air;
    }

    /// <summary>A chain between two heights, for a prop that hangs.</summary>
    public SceneObject Chain(float x, float bottom, float top) =>
        AddChain(Root.AddChild("Hook", x, bottom), 0, top - bottom);

    /// <summary>A board cut to fit a heading and its small print, on chains if it has a height to hang from.</summary>
    public SceneObject Sign(SignStyle style, Spot at, string heading, string smallPrint, float? hangsFrom = null)
    {
        var sign = Root.AddChild("Sign", at.X, at.Y).OnLayer(SortLayer.Scenery);
        Label[] lines =
        [
            sign.AddTitle(heading, 0, 0.18f, style.HeadingSize).In(style.Letters),
            sign.AddProse($"<i>{smallPrint}</i>", 0, SmallPrintHeight - style.Height / 2, 0.34f).In(style.SmallPrint),
        ];
        var board = Rect.Around(default, new(lines.Max(line => line.Extent.X) + 2 * style.Margin, style.Height));
        sign.Add(new SpriteView(style.Board) { Area = board, Order = 2 });
        Array.ForEach(lines, line => line.Order = 2);
        if (hangsFrom is { } ceiling)
        {
            AddChain(sign, board.Left + SignChainInset, ceiling - at.Y);
            AddChain(sign, board.Right - SignChainInset, ceiling - at.Y);
        }
        return sign;
    }

    /// <summary>A sign on the style's two posts, standing on the ground at an x or on a height, and stirring a little.</summary>
    public SceneObject Signpost(SignStyle style, float x, string heading, string smallPrint, float? ground = null)
    {
        var post = style.Post ?? throw new ArgumentException("A signpost needs a style with a post.", nameof(style));
        float foot = ground ?? GroundAt(x);
        Prop(post, x - style.PostSpread, foot, order: -1);
        Prop(post, x + style.PostSpread, foot, order: -1);
        return Sign(style, (x, foot + style.PostHeight), heading, smallPrint).Wanders(0.02f, 5, x / 9);
    }

    /// <summary>Has the hero show one of his expression marks, the first time that he crosses a line.</summary>
    public void Remark(float x, string mark) => Zone(Line(x)).Add(new HeroRemark { mark = mark });
}
