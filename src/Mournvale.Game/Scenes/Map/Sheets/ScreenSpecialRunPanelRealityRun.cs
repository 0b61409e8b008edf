/*
 * Brings the page up to date from the player data whenever it is shown. Completing the game picks
 * the panel and enables the menu, while a successful run decides the time and the stamp. Choosing
 * the entry only sends the name of a SceneMap method up from the owner, so the map starts the run.
 */
namespace Mournvale.Game;

/// <summary>The page of the run with one life, which is locked until the game has been completed.</summary>
public sealed class ScreenSpecialRunPanelRealityRun : ScreenDataPanel
{
    private const float LockedMenuOpacity = 0.4f;
    private const float UnearnedStampOpacity = 0.2f;
    private const float StampSeconds = 0.1f;

    public required MenuSelector menuSelector;
    public required SceneObject lockedPanel, unlockedPanel, stampCompleted;
    public required Label textPlaytime;

    public override void Show()
    {
        base.Show();
        var player = KovDataManager.Instance.playerData;
        menuSelector.isEnabled = unlockedPanel.Active = player.hasCompletedGame;
        lockedPanel.Active = !player.hasCompletedGame;
        menuSelector.Owner.Opacity = player.hasCompletedGame ? 1 : LockedMenuOpacity;

        // A duration counts only after a success; otherwise the 0 passed here comes back from
        // RecordText as dashes.
        textPlaytime.Text = ScreenSpecialRun.RecordText(player.realityRun.isSuccessful ? player.realityRun.duration : 0);
        if (player.realityRun.isSuccessful)
            stampCompleted.FadeTo(1, StampSeconds);
        else
            stampCompleted.Opacity = UnearnedStampOpacity;
    }

    public void MenuPlayRealityRunSelected() => Owner.SendUp(nameof(SceneMap.GoPlayRealityRunMode));
}
