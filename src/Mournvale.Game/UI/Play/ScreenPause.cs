/*
 * Offers a way on, a way to the journal and a way out of a paused level. The first two only ask
 * the game manager to change the pause; the last opens a pop-up, whose OnProceed event hides the
 * menu, abandons the level and goes to the map. Whether the pop-up shows decides in each frame
 * whether the menu and its hints are live.
 */
namespace Mournvale.Game;

/// <summary>The pause menu of a level. The game manager shows and hides it.</summary>
public sealed class ScreenPause : KovGUI
{
    public required MenuSelector menuSelector;
    public required Modal popupConfirmExit;

    /// <summary>The menu's own hints, which give way to those of the pop-up.</summary>
    public required SceneObject controlNote;

    public SoundUI? soundUI;

    public override void Show()
    {
        base.Show();
        menuSelector.SelectMenu(0);
        soundUI?.PlaySFX(SoundUI.Audio.UIIn);
    }

    public override void Hide()
    {
        base.Hide();
        popupConfirmExit.Hide();
    }

    public void MenuResumeSelected() => KovGameManager.InstanceKov.UnPause();

    public void MenuJournalSelected() => KovGameManager.InstanceKov.Pause(KovGameManager.PauseType.Data);

    public void MenuExitSelected()
    {
        popupConfirmExit.Show();
        GiveWayToPopUp();
    }

    public void PopupConfirmExit_OnProceed()
    {
        Hide();
        KovLevelManager.InstanceKov.AbandonLevel();
        KovLevelManager.InstanceKov.GotoMap();
    }

    protected override void OnCreate() => popupConfirmExit.OnProceed += PopupConfirmExit_OnProceed;

    protected override void OnFrame()
    {
        // Comes before the early return, so that the menu wakes again once the pop-up has closed.
        GiveWayToPopUp();
        if (popupConfirmExit.isShown || !Input.TakeAny(Button.Start, Button.Cancel))
            return;
        MenuResumeSelected();
        SoundUI.Play(soundUI, SoundUI.Audio.Click2);
    }

    private void GiveWayToPopUp() => controlNote.Active = menuSelector.isEnabled = !popupConfirmExit.isShown;
}
