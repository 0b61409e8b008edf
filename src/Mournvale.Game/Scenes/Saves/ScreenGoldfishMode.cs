/*
 * Asks a yes/no question and writes the answer to Globals.isGoldfishMode, which SlotSheet reads in
 * its frames for the icon. Cancelling hides the screen and leaves the flag as it was.
 */
namespace Mournvale.Game;

/// <summary>Asks whether the next run is to be played in goldfish mode.</summary>
public sealed class ScreenGoldfishMode : KovGUI
{
    private const int YesEntry = 0, NoEntry = 1;

    public required MenuSelector menuSelector;

    public override void Show()
    {
        base.Show();
        // Starts on the entry that matches the present setting, so confirming at once changes
        // nothing.
        menuSelector.SelectMenu(Globals.isGoldfishMode ? YesEntry : NoEntry);
    }

    public void MenuGoldfishYesSelected() => Answer(true);

    public void MenuGoldfishNoSelected() => Answer(false);

    protected override void OnFrame()
    {
        menuSelector.isEnabled = isShown;
        if (isShown && Input.Take(Button.Cancel))
            Hide();
    }

    private void Answer(bool isGoldfish)
    {
        Globals.isGoldfishMode = isGoldfish;
        Hide();
    }
}
