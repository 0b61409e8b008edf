/*
 * Supplies the entries that the stage and speed-run endings share, as extension methods on
 * ResultSheet plus a badge template and its sounds. Each method places its fixed art and captions
 * on the sheet's Paper and returns the empty label, print or container, which the ending scene
 * passes on to its component. Positions derive from the sheet's column edges where the entries
 * must line up with them.
 */
namespace Mournvale.Content;

/// <summary>The entries that sum up a stage on a <see cref="ResultSheet"/>.</summary>
internal static class TallyForm
{
    private const float BadgeSize = 1.2f; // units

    /// <summary>Short of the badges' pitch on the sheet, so that two long names in a row are read as two.</summary>
    private const float CaptionWidth = 1.15f; // units

    private static readonly SpriteSheet Icons = GameplayScreens.Art;

    /// <summary>
    /// A single burst of ten sparks, which drag slows down over their life of at most 0.7 seconds.
    /// </summary>
    private static readonly ParticleStyle Glints = new(Atmosphere.Art["spark"])
    {
        Burst = 10,
        Seconds = (0.4f, 0.7f),
        Speed = (2.5f, 4),
        Drag = 3,
        Spin = (-180, 180),
        Tint = Palette.Gold,
    };

    /// <summary>
    /// The plate, outline and icon are added in that order, from back to front. Outline and icon
    /// start without a sprite and the caption without text, and SceneEndingBadge holds all three.
    /// </summary>
    public static Template<SceneEndingBadge> Badge { get; } = new("Badge", badge =>
    {
        badge.AddSprite(ResultSheet.Art["badge-plate"]);
        // The faint outline is 0.8 of the icon's box, 0.96 units against 1.2.
        var outline = badge.AddFitted(null, 0.8f * BadgeSize, 0.8f * BadgeSize);
        outline.Color = Stationery.Rule.WithAlpha(0.2f);
        var icon = badge.AddFitted(null, BadgeSize, BadgeSize);
        icon.Owner.Add(new ParticleEmitter(Glints));
        // The icon's box reaches 0.6 below the centre, so a caption starting at -0.64 just clears
        // it. Anchoring it at the top makes a second line grow downwards, away from the icon.
        var caption = badge.AddProse("", 0, -0.64f, 0.28f).FromTop().Wrapped(CaptionWidth, 0.62f);
        caption.LineSpacing = 0.95f;
        badge.Add(new SceneEndingBadge { icon = icon, outline = outline, caption = caption });
    });

    /// <summary>
    /// Loads sfx_ending_badge_1 to sfx_ending_badge_3, in that order, into a new list on each call.
    /// </summary>
    public static List<SoundClip> BadgeSounds() =>
        [.. Enumerable.Range(1, 3).Select(number => Assets.Effect($"sfx_ending_badge_{number}"))];

    /// <summary>
    /// The name has the whole writing column, 1.5 + 6.2 = 7.7 units, to fit into.
    /// </summary>
    public static Label AddStageName(this ResultSheet sheet) =>
        sheet.Paper.AddProse("", ResultSheet.Left, 2.45f, 1).FromLeft().Within(ResultSheet.Right - ResultSheet.Left);

    public static Label AddStageLocation(this ResultSheet sheet) =>
        sheet.Paper.AddTyped("", ResultSheet.Left, 1.68f, 0.38f).FromLeft().In(Palette.FadedInk);

    /// <summary>Three prints in a heap, of which the first shows best.</summary>
    public static List<SpriteView> AddSnapshots(this ResultSheet sheet)
    {
        // The prints are added from the back of the heap to the front. The larger first print is
        // created last, inside the list expression, so it lies on top and yet leads the list.
        var third = sheet.AddPrint(2, 3.05f, 2.45f, tilt: 8);
        var second = sheet.AddPrint(2, 5.6f, 2.75f, tilt: -9);
        return [sheet.AddPrint(2.3f, 4.4f, 0.95f, tilt: 2), second, third];
    }

    public static Label AddDeaths(this ResultSheet sheet)
    {
        sheet.Paper.AddSprite(Icons["skull"], ResultSheet.Left + 0.35f, 0.4f);
        // The figure starts 0.85 in from the column's edge to leave room for the skull, and has
        // 1.8 units of width.
        return sheet.AddFigure("Deaths", ResultSheet.Left + 0.85f, -3.55f);
    }

    public static Label AddTime(this ResultSheet sheet)
    {
        var watch = sheet.Paper.AddSprite(Icons["watch"], -2.85f, 0.35f).Scaled(0.8f);
        watch.AddSprite(Icons["watch-hand"]).Spins(-60);
        return sheet.AddFigure("Time", -2.3f, ResultSheet.Right);
    }

    /// <summary>
    /// The row is an empty container. Its scale applies to what is put in it, so a badge of 1.2
    /// units shows at about 1.28.
    /// </summary>
    public static SceneObject AddBadgeRow(this ResultSheet sheet, float y) =>
        sheet.Paper.AddChild("Badges", ResultSheet.Left + 0.6f, y).Scaled(1.07f);

    /// <summary>
    /// Lays out a caption, a rule and an empty label between the same two edges, and returns the
    /// label. Limiting the label to right - left keeps a long value on its rule; for the time that
    /// is 1.5 + 2.3 = 3.8 units.
    /// </summary>
    private static Label AddFigure(this ResultSheet sheet, string caption, float left, float right)
    {
        sheet.Paper.AddTitle(caption, left, 0.98f, 0.36f).FromLeft().In(Palette.FadedInk);
        sheet.Paper.AddRule(left, right, -0.08f);
        return sheet.Paper.AddTyped("", left, 0.33f, 0.74f).FromLeft().Within(right - left);
    }
}
