namespace Mournvale.Content;

/// <summary>
/// The note pinned to the corner of every developer scene: what it shows, a line of its numbers, and what to press.
/// </summary>
public static class TestNotes
{
    private const float Width = 5.6f, Height = 2.3f;
    private const float HudHeight = 1.15f; // units at the top of the screen that a level's counters take

    private const float Left = -9.6f + 0.25f + Width / 2, Top = 5.4f - HudHeight - Height / 2;
    private const float Margin = 0.3f;

    /// <summary>Builds the note and the keys, and returns the keys for the scene to bind.</summary>
    public static TestSceneKeys AddNotes(SceneObject root, string title, string about,
        params (Control Control, string Caption)[] hints)
    {
        var screen = root.AddScreen("Test notes", ScreenOrder.Hud);
        var note = screen.AddSheet(Width, Height, Left, Top);
        note.LocalAngle = 1.2f;
        note.AddTitle(title, 0, Height / 2 - 0.42f, 0.46f).Within(Width - 2 * Margin);
        note.AddProse(about, -Width / 2 + Margin, Height / 2 - 0.72f, 0.3f).FromLeft().FromTop()
            .Wrapped(Width - 2 * Margin, 0.9f);
        var readout = note.AddTyped("", -Width / 2 + Margin, -Height / 2 + 0.32f, 0.28f).FromLeft()
            .Within(Width - 2 * Margin).In(Palette.FadedInk);
        if (hints.Length > 0)
            screen.AddHintLine(hints).OnPlate();
        return root.Add(new TestSceneKeys { readout = readout, notes = screen });
    }

    /// <summary>A key cap with a letter, which works from the keyboard only.</summary>
    public static Control Key(char letter) => new([letter.ToString()], [letter.ToString()]);
}
