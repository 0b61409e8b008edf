/*
 * Builds the controls page of the options folder: two tabs, a labelled gamepad and a drawn
 * keyboard, handed together to one ScreenOptionsPanelControls. Fill makes the tabs first, then the
 * panel with both pictures, and wires the clicks last. Keys and legend both take their colours
 * from KeyUses, so a change there reaches both. Tabs, captions and controllers are matched by
 * position, in the order of Devices.
 */
namespace Mournvale.Content;

/// <summary>The leaflet on the controls: a gamepad and a keyboard, each with what its buttons do.</summary>
internal static class ControlsPage
{
    /// <summary>
    /// Measured between key centres; with caps 0.72 wide it leaves a gap of 0.06.
    /// </summary>
    private const float KeyPitch = 0.78f; // units

    private static readonly string[] Devices = ["Gamepad", "Keyboard"];
    private static readonly string[] LetterRows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    /// <summary>What the keys do, each use in a colour of its own.</summary>
    private static readonly (string Use, string[] Keys, Color Color)[] KeyUses =
    [
        ("Move", ["W", "A", "S", "D", "←", "↑", "↓", "→"], Color.Hex("#7cc6c0")),
        ("Jump", ["Space"], Palette.Gold),
        ("Confirm", ["Enter"], Color.Hex("#a9cf84")),
        ("Pause, back", ["Esc"], Color.Hex("#ee9a8a")),
        ("Journal", ["J"], Color.Hex("#c3a2dd")),
        ("Turn tabs", ["Q", "E"], Color.Hex("#94b4ea")),
    ];

    private static SpriteSheet Art => OptionsFolder.Art;

    public static ScreenOptionsPanelControls Fill(SceneObject page)
    {
        // The centres fall at (0 - 0.5) * 3.6 = -1.8 and at 1.8, so the pair straddles the middle
        // of the page.
        List<SceneObject> tabs = [.. Devices.Select((_, i) => page.AddSprite(Art["choice"], (i - 0.5f) * 3.6f, 3))];
        var controls = page.Add(new ScreenOptionsPanelControls
        {
            name = "Controls",
            colorTabTextNormal = Palette.FadedInk,
            colorTabTextActive = Palette.Ink,
            spriteTabBackgroundNormal = Art["choice"],
            spriteTabBackgroundActive = Art["choice-taken"],
            tabTextBackgrounds = [.. tabs.Select(tab => tab.Get<SpriteView>()!)],
            tabTexts = [.. tabs.Zip(Devices, (tab, device) => tab.AddTitle(device, 0, 0, 0.46f))],
            controllers = [AddGamepad(page), AddKeyboard(page)],
        });
        // The handlers have to wait until here: they capture controls, which is itself built from
        // the tabs. Each i must match a place in controllers.
        foreach (var (i, tab) in tabs.Index())
            tab.Add(new PointerButton(3.3f, 0.8f) { Clicked = () => controls.TurnTo(i) });
        return controls;
    }

    private static SceneObject AddGamepad(SceneObject page)
    {
        // Labels and glyphs are children of the pad, so their coordinates count from its position
        // and move with it.
        var pad = page.AddSprite(Art["gamepad"], 0, -0.7f);
        foreach (var (use, y) in new[] { ("Previous tab", 2.1f), ("Move", 0.6f), ("Move", -0.9f) })
            pad.AddProse(use, -4.55f, y, 0.46f).FromRight();
        foreach (var (use, y) in new[] { ("Next tab", 2.1f), ("Journal", 1.2f), ("Back", 0.55f), ("Jump, confirm", -0.3f) })
            pad.AddProse(use, 4.55f, y, 0.46f).FromLeft();
        pad.AddProse("Journal", -0.35f, 2.55f, 0.46f).FromRight();
        pad.AddProse("Pause", 0.35f, 2.55f, 0.46f).FromLeft();
        foreach (var (glyph, x, y) in new[]
        {
            ("pad-a", 1.9f, 0.05f), ("pad-b", 2.4f, 0.55f), ("pad-y", 1.9f, 1.05f), ("pad-start", 0.6f, 0.85f),
            ("pad-lb", -2, 2.02f), ("pad-rb", 2, 2.02f),
        })
            pad.AddGlyph(glyph).Owner.LocalPosition = new(x, y);
        return pad;
    }

    private static SceneObject AddKeyboard(SceneObject page)
    {
        var board = page.AddSprite(Art["keyboard"], 0, 0.15f);
        AddKey(board, "Esc", -5.35f, 1.2f, width: 1.1f);
        foreach (var (row, letters) in LetterRows.Index())
        {
            // Each row starts 0.3 of a key further right than the one above: A (row 1, i 0) lands
            // at x = -4.2 + 0.3 * 0.78 = -3.966 and y = 0.42.
            foreach (var (i, letter) in letters.Index())
                AddKey(board, $"{letter}", -4.2f + (i + 0.3f * row) * KeyPitch, 1.2f - row * KeyPitch);
        }
        AddKey(board, "Enter", 3.5f, 1.2f - KeyPitch, width: 1.5f);
        AddKey(board, "Space", -1.3f, 1.2f - 3 * KeyPitch, width: 4.6f);
        foreach (var (arrow, column, row) in new[] { ("←", -1, 3), ("↓", 0, 3), ("→", 1, 3), ("↑", 0, 2) })
            AddKey(board, arrow, 4.8f + column * KeyPitch, 1.2f - row * KeyPitch);

        foreach (var (i, (use, _, color)) in KeyUses.Index())
        {
            var entry = board.AddChild(use, -4.9f + i % 3 * 3.8f, -2.45f - i / 3 * 0.72f);
            entry.AddSprite(Art["keycap"]).Scaled(0.7f).Tinted(color);
            entry.AddProse(use, 0.45f, 0, 0.46f).FromLeft();
        }
        return board;
    }

    private static void AddKey(SceneObject board, string name, float x, float y, float width = 0.72f)
    {
        // KeyUses holds value tuples, so a key without a use yields the default one rather than
        // null; its null Keys is what marks the key as unused below.
        var use = Array.Find(KeyUses, use => use.Keys.Contains(name));
        var key = board.AddChild(name, x, y).Faded(use.Keys is null ? 0.35f : 1);
        key.Add(new SpriteView(Art["keycap"])
        {
            Area = Rect.Around(Vector2.Zero, new(width, 0.72f)),
            Color = use.Keys is null ? Palette.Bone : use.Color,
        });
        // The position in the string is the number of quarter turns: → 0, ↑ 90, ← 180, ↓ 270
        // degrees. Other names give -1 and are typed as text.
        if ("→↑←↓".IndexOf(name, StringComparison.Ordinal) is >= 0 and int quarters)
            key.AddSprite(Art["arrow"], 0, 0.04f).Scaled(0.7f).Turned(90 * quarters);
        else
            key.AddTyped(name, 0, 0.03f, 0.36f);
    }
}
