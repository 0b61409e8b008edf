/*
 * Fills a slot's sheet from its SaveData and sends the player's choice up to SceneSelectSave by
 * method name. Continuing is sent at once, while deleting first opens popupConfirmDelete and is
 * sent when that raises OnProceed.
 */
namespace Mournvale.Game;

/// <summary>The sheet of a slot that holds a game: its certificate, from which it is continued or deleted.</summary>
public sealed class ScreenLoadGame : SlotSheet
{
    private const int PopUpLayer = 99;

    public required Modal popupConfirmDelete;
    public required SaveSummary summary;

    /// <summary>The achievements of the whole game, and an icon for each.</summary>
    public required List<AchievementData> achievements;

    public required List<SpriteView> iconAchievements;
    public required Color achievementLockedColor;

    /// <summary>
    /// The popup counts as cover, so SlotSheet disables the menu and a Cancel press cannot close
    /// the sheet beneath it.
    /// </summary>
    protected override bool IsCovered => base.IsCovered || popupConfirmDelete.isShown;

    public void Show(SaveData saveData)
    {
        Show();
        summary.FillIn(saveData);
        // Zip pairs by position and stops at the shorter list, so both lists must keep the same
        // order.
        foreach (var (achievement, icon) in achievements.Zip(iconAchievements))
            icon.Color = saveData.IsAchievementUnlocked(achievement.id) ? Color.White : achievementLockedColor;
        popupConfirmDelete.Hide();
    }

    public override void ChangeLayer(int layer)
    {
        base.ChangeLayer(layer);
        popupConfirmDelete.ChangeLayer(PopUpLayer);
    }

    public void MenuContinueGameSelected() => Owner.SendUp(nameof(SceneSelectSave.GoPlayContinue));

    public void MenuDeleteGameSelected() => popupConfirmDelete.Show();

    /// <summary>
    /// Needs its counterpart in OnSwitchedOff, or a second switching on would send the deletion
    /// twice.
    /// </summary>
    protected override void OnSwitchedOn() => popupConfirmDelete.OnProceed += PopupConfirmDelete_OnProceed;

    protected override void OnSwitchedOff() => popupConfirmDelete.OnProceed -= PopupConfirmDelete_OnProceed;

    private void PopupConfirmDelete_OnProceed() => Owner.SendUp(nameof(SceneSelectSave.DeleteSaveData));
}
