/*
 * Builds the tags that slide in over play and the containers they belong to. Template hands
 * ScreenGrowl one template per kind of tag, and a method for each lays it out about x = 0, the
 * edge of the stage where its container stands. Places on the level's tag therefore count
 * leftwards from the right edge, and on the other two rightwards from the left edge. Those two
 * share FindTag, Heading and JournalHint.
 */
using Alignment = Mournvale.Game.ControlNoteAutoAlign.Alignment;

namespace Mournvale.Content;

/// <summary>The luggage tags that slide in during play: the level's name from the right, finds from the left.</summary>
public static class SlideInNotices
{
    // In units. A tag is far longer than what shows of it, so that its far end never comes on screen.
    private const float TagLength = 9;
    private const float TagHeight = 1.25f;
    private const float PointLength = 0.75f;
    private const float Parked = 7.5f;
    private const float EdgeMargin = 0.3f;
    private const float IconRoom = 1.15f;
    private const float UpperLine = 0.24f, LowerLine = -0.28f;

    /// <summary>
    /// With the right corner in use, the level's tag drops to 3.3, so its top edge at 3.925 stays
    /// below the stopwatch's plate, which ends at 4.16. On the left, 3.35 and 1.9 leave 0.2 between
    /// two tags 1.25 high.
    /// </summary>
    public static readonly Template<ScreenGrowl> Template = new("Notices", screen =>
        screen.AsScreen(ScreenOrder.Notices).Add(new ScreenGrowl
        {
            growlLevelPrefab = new("Level", LevelTag),
            growlMementoPrefab = new("Memento", MementoTag),
            growlMemoPrefab = new("Memo", MemoTag),
            containerGrowlLevel = screen.AddChild("Right", Stage.Bounds.Right, Hud.UsesRightCorner ? 3.3f : 4.45f),
            containerGrowlMemento = screen.AddChild("Upper left", Stage.Bounds.Left, 3.35f),
            containerGrowlMemo = screen.AddChild("Lower left", Stage.Bounds.Left, 1.9f),
        }));

    private static readonly Template Sparkle = new("Sparkle", o =>
    {
        o.Add(new ParticleEmitter(new(Atmosphere.Art["spark"])
        {
            Burst = 14,
            Speed = (1.2f, 3),
            Drag = 2.5f,
            Scale = (0.6f, 1.3f),
            Spin = (-200, 200),
            Tint = Palette.Gold,
            IsLocal = true,
        }));
    });

    private static SpriteSheet Art => GameplayScreens.Art;

    private static void LevelTag(SceneObject notice)
    {
        const float TextLeft = -GrowlLevel.Room - EdgeMargin;
        var paper = notice.AddChild("Paper");
        // Puts the tip 0.75 left of the words. The far end is then 8.25 right of TextLeft, which
        // is off the stage as long as GrowlLevel.Room is under 7.95.
        paper.AddTag(TagLength, TagHeight, TextLeft - PointLength + TagLength / 2);
        paper.AddSprite(Art["dial"], TextLeft + 0.19f, LowerLine).Scaled(0.7f).AddSprite(Art["dial-hand"]).Turned(-120);
        notice.Add(new GrowlLevel
        {
            position = Growl.Position.Right,
            hideMargin = Parked,
            background = paper,
            textLocation = paper.AddTitle("", TextLeft, UpperLine, 0.52f).FromLeft().Within(6),
            textHour = Time(0.88f).FromRight(),
            textTick = Time(0.95f),
            textMinute = Time(1.02f).FromLeft(),
        });

        // The hour ends at 0.88, the tick stands at 0.95 and the minute begins at 1.02, so the
        // tick keeps its place as the figures change.
        Label Time(float x) => paper.AddTyped("", TextLeft + x, LowerLine, 0.32f).In(Palette.FadedInk);
    }

    private static void MementoTag(SceneObject notice)
    {
        var (paper, content) = FindTag(notice, GrowlMemento.Room);
        // The two groups of words lie on the same spot beside one shared icon, so they can be read
        // only one at a time.
        var counting = content.AddChild("Counting");
        var kept = content.AddChild("Kept");
        var dial = counting.AddSprite(Art["dial"], -1.35f, LowerLine).Scaled(0.85f);
        notice.Add(new GrowlMemento
        {
            hideMargin = Parked,
            background = paper,
            content = content.Parent!,
            panelTimer = counting,
            panelObtained = kept,
            icon = content.AddFitted(null, 0.9f, 0.9f, IconRoom / 2 + 0.08f),
            text = Heading(counting, "Stay alive"),
            textTimer = counting.AddAt(-1, LowerLine, new Readout(Fonts.Typewriter, 0.38f) { Color = Stationery.StampRed }),
            clockHand = dial.AddSprite(Art["dial-hand"]),
            textMemento = Heading(kept, "Memento kept"),
            textPress = JournalHint(kept),
            Effect = Sparkle,
        });
    }

    private static void MemoTag(SceneObject notice)
    {
        var (paper, content) = FindTag(notice, GrowlMemo.Room);
        content.AddSprite(Art["memo"], IconRoom / 2 + 0.08f).Sways(4, period: 2);
        notice.Add(new GrowlMemo
        {
            hideMargin = Parked,
            background = paper,
            content = content.Parent!,
            textNew = Heading(content, "New memo"),
            textPress = JournalHint(content),
        });
    }

    /// <summary>A tag from the left, and the place on it where the words end and the icon begins.</summary>
    private static (SceneObject Paper, SceneObject Content) FindTag(SceneObject notice, float room)
    {
        // From the edge inwards come margin, words, icon and point. The tip lies 1.9 right of
        // textRight and the far end 7.1 left of it, off the stage while room is under 6.8. Callers
        // get the inner object, Words, and reach Content through its Parent.
        float textRight = EdgeMargin + room;
        var paper = notice.AddChild("Paper");
        paper.AddTag(TagLength, TagHeight, textRight + IconRoom + PointLength - TagLength / 2, pointsRight: true);
        return (paper, notice.AddChild("Content").AddChild("Words", textRight));
    }

    private static Label Heading(SceneObject parent, string text) =>
        parent.AddTitle(text, 0, UpperLine + 0.05f, 0.48f).FromRight();

    private static Label JournalHint(SceneObject parent)
    {
        var caption = parent.AddProse("Journal", 0, LowerLine, 0.38f).FromRight();
        // The key ends 0.1 left of the caption, by the width measured here, and being aligned
        // right it grows away from the word. The empty caption yields the key alone, and a click
        // on it presses Journal.
        parent.AddHints(-caption.Extent.X - 0.1f, LowerLine, Alignment.Right, (Control.Journal, "")).Scaled(0.92f);
        return caption;
    }
}
