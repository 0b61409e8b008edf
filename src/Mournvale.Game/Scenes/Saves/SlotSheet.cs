namespace Mournvale.Game;

/// <summary>A sheet that opens on a save slot. Its menu rests while anything is open above it.</summary>
public abstract class SlotSheet : KovGUI
{
    public required MenuSelector menuSelector;
    public required SceneObject controlNote;
    public required ScreenOptions screenOptions;
    public required ScreenGoldfishMode screenGoldfishMode;

    /// <summary>Shown while the game would be played in goldfish mode.</summary>
    public required SceneObject iconGoldfish;

    protected virtual bool IsCovered => screenOptions.isShown || screenGoldfishMode.isShown;

    public override void Show()
    {
        base.Show();
        menuSelector.SelectMenu(0);
    }

    public void MenuGoldfishModeSelected() => screenGoldfishMode.Show();

    protected override void OnFrame()
    {
        iconGoldfish.Active = Globals.isGoldfishMode;
        controlNote.Active = menuSelector.isEnabled = isShown && !IsCovered;
        if (menuSelector.isEnabled && Input.Take(Button.Cancel))
        {
            Hide();
            SoundUI.Play(SoundUI.Audio.Click2);
        }
    }
}
