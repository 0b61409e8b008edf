namespace Mournvale.Game;

/// <summary>The journal's page of achievements, where a locked one is faint but says what it asks for.</summary>
public sealed class ScreenDataPanelAchievements : ScreenDataListPanel<AchievementData>
{
    private const float LockedAlpha = 0.3f;

    protected override List<AchievementData> Entries => KovDataManager.Instance.achievements;
    protected override AchievementData? Revealed => Entry;

    public override void Show()
    {
        listMenu.maskType = ScreenDataListMenu.MaskType.Opacity;
        base.Show();
    }

    protected override Sprite? PictureOf(AchievementData entry) => entry.image;

    protected override void ShowDetails()
    {
        base.ShowDetails();
        itemIcon?.Alpha = Entry is { isUnlocked: false } ? LockedAlpha : 1;
    }
}
