using static Mournvale.Game.ControlNoteAutoAlign;

namespace Mournvale.Content;

// Rows that say which buttons work, as key caps or pad buttons according to the device in the player's hands.
public static partial class Stationery
{
    /// <summary>Where a screen's row of hints usually lies.</summary>
    public const float HintLine = -4.75f;

    private const float HintTextSize = 0.4f;

    private static readonly SpriteSheet Buttons = Assets.Sheet("Screens/Stationery/buttons.svg");

    /// <summary>The row of hints at the foot of a screen.</summary>
    public static SceneObject AddHintLine(this SceneObject screen, params (Control Control, string Caption)[] hints) =>
        screen.AddHints(0, HintLine, hints);

    /// <summary>A centred row of hints over scenery or dimming. A click on a hint presses its button.</summary>
    public static SceneObject AddHints(this SceneObject parent, float x, float y,
        params (Control Control, string Caption)[] hints) => parent.AddHints(x, y, Alignment.Center, hints);

    /// <summary>A row of hints that begins, ends or is centred at x.</summary>
    public static SceneObject AddHints(this SceneObject parent, float x, float y, Alignment alignment,
        params (Control Control, string Caption)[] hints)
    {
        var note = parent.AddChild("Hints", x, y);
        note.Add(new ControllerUISwitcher
        {
            KeyboardUI = AddHintRow(note.AddChild("Keyboard"), alignment, hints, control => control.Keys),
            GamePadUI = AddHintRow(note.AddChild("Gamepad"), alignment, hints, control => control.PadButtons),
        });
        return note;
    }

    /// <summary>The offer to skip a cut-scene or a cinematic, at the top of the screen.</summary>
    public static SceneObject AddSkipHint(this SceneObject parent)
    {
        var hint = parent.AddScreen("Skip", ScreenOrder.SkipHint);
        hint.AddHints(0, Stage.Bounds.Top - GameplayScreens.LetterboxHeight / 2, (Control.Start, "Skip"));
        return hint;
    }

    /// <summary>Sets the captions of a row of hints in ink, for one that lies on paper.</summary>
    public static SceneObject OnPaper(this SceneObject hints)
    {
        foreach (var caption in hints.FindAll<Label>())
            caption.In(Palette.Ink).OutlineWidth = 0;
        return hints;
    }

    /// <summary>Lays a dark plate under a centred row of hints, for one that may come to lie over other words.</summary>
    public static SceneObject OnPlate(this SceneObject hints)
    {
        foreach (var row in hints.FindAll<ControlNoteAutoAlign>())
            row.Owner.Add(new BoxView(Box(row.Width + 0.7f, 0.95f)) { Color = Palette.Ink, CornerRadius = 0.2f });
        return hints;
    }

    private static SceneObject AddHintRow(SceneObject row, Alignment alignment,
        (Control Control, string Caption)[] hints, Func<Control, string[]> glyphsOf)
    {
        List<(Visual Piece, bool BeginsHint, bool EndsHint)> pieces = [];
        foreach (var (control, caption) in hints)
        {
            List<Visual> parts = [.. glyphsOf(control).Select(glyph => AddGlyph(row, glyph))];
            if (caption != "")
                parts.Add(row.AddProse(caption, 0, 0, HintTextSize).OverScenery());
            if (control.Button is { } button)
                parts.ForEach(part => PressOnClick(part, button));
            pieces.AddRange(parts.Select(part => (part, part == parts[0], part == parts[^1])));
        }

        // A row aligned right is laid backwards, so there the wide gap follows the first piece of a hint.
        bool isBackwards = alignment == Alignment.Right;
        row.Add(new ControlNoteAutoAlign
        {
            alignment = alignment,
            gapLarger = 0.55f,
            objects = [.. pieces.Select(p => new AutoAlignObject(p.Piece, isBackwards ? p.BeginsHint : p.EndsHint))],
        }).Refresh();
        return row;
    }

    /// <summary>A pad button by the name of its sprite, or else a key cap with these words on it.</summary>
    public static SpriteView AddGlyph(this SceneObject row, string glyph)
    {
        var piece = row.AddChild(glyph);
        if (Buttons.Sprites.FirstOrDefault(sprite => sprite.Name == glyph) is { } drawn)
            return piece.Add(new SpriteView(drawn));
        var cap = Buttons["key"];
        float width = Math.Max(piece.AddTyped(glyph, 0, 0.02f, 0.33f).Extent.X + 0.36f, cap.Size.X);
        return piece.Add(new SpriteView(cap) { Area = Box(width, cap.Size.Y) });
    }

    private static void PressOnClick(Visual part, Button button) =>
        part.Owner.Add(new PointerButton(part.LocalBounds.Grown(0.1f))
        {
            Clicked = () =>
            {
                part.World.Input.Report(button, isDown: true);
                part.World.Input.Report(button, isDown: false);
            },
        });
}
