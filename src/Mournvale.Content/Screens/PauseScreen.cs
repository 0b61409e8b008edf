/*
 * Builds the pause screen: a clipboard with a menu, a row of hints and a pop-up that asks before
 * leaving. The menu hangs on the form and the form on the clipboard, which ScreenPause gets as its
 * content, while the receiver and the hints hang on the screen itself.
 */
namespace Mournvale.Content;

/// <summary>The pause menu: a form on a clipboard, and a telephone left off its hook.</summary>
public static class PauseScreen
{
    public static readonly Template<ScreenPause> Template = new("Pause", screen =>
    {
        var art = GameplayScreens.Art;
        var overlay = screen.AsScreen(ScreenOrder.Pause).AddOverlay();
        screen.AddSprite(art["receiver"], 5.6f, Stage.Bounds.Top + 0.2f).Sways(2.2f, period: 4.2f);

        var clipboard = screen.AddChild("Clipboard", 0, 0.1f).Turned(-1.5f);
        clipboard.AddAt(0, 0, new SpriteView(art["clipboard"]) { Area = new(-3.75f, -3.95f, 3.75f, 3.95f) });
        // Turns add up through the parents: -1.5 for the clipboard and 0.8 here leave the form and
        // its menu at -0.7.
        var form = clipboard.AddSheet(6.6f, 6.9f, 0, -0.1f).Turned(0.8f);
        clipboard.AddSprite(art["clamp"], 0, 3.55f);
        form.AddSprite(Stationery.Art["cup-ring"], -2.25f, -2.5f);
        form.AddTitle("Paused", 0, 2.3f, 0.9f);
        form.AddProse("Your afterlife will be kept on hold.", 0, 1.55f, 0.36f).In(Palette.FadedInk);
        form.AddFlourish(0, 0.95f);
        form.AddStamp("PENDING", 1.5f, -2.65f, 0.36f, Palette.Teal);

        var sounds = screen.AddMenuSounds();
        // Entries carry the names of ScreenPause methods, and nameof lets the compiler catch one
        // that no longer exists. Only the width is set, so rows keep MenuStyle's height of 0.85.
        var menu = form.AddMenu(0, 0.1f, new(Width: 3.8f),
            ("Resume", nameof(ScreenPause.MenuResumeSelected)),
            ("Journal", nameof(ScreenPause.MenuJournalSelected)),
            ("Leave level", nameof(ScreenPause.MenuExitSelected)));
        menu.soundUI = sounds;
        screen.Add(new ScreenPause
        {
            overlay = overlay,
            content = clipboard,
            menuSelector = menu,
            soundUI = sounds,
            controlNote = screen.AddHintLine(
                (Control.UpDown, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Resume")).OnPlate(),
            popupConfirmExit = screen.AddPopUp("Leave this level?",
                "You will be shown back to the map.\nYour place in the queue cannot be kept.", "Leave", "Stay"),
        });
    });
}
