namespace Mournvale.Game;

/// <summary>The page that lists the finished acts with their best times, and starts a speed run of one.</summary>
public sealed class ScreenSpecialRunPanelSpeedRun : ScreenDataPanel
{
    public required MenuSelector menuSelector;

    /// <summary>One for each act. They are also the selector's entries, until their act proves unfinished.</summary>
    public required List<ScreenSpecialRunPanelSpeedRunMenu> rows;

    public override void Show()
    {
        base.Show();
        foreach (var (act, row) in rows.Index())
        {
            var stage = KovDataManager.Instance.stages[act];
            if (stage.isBeaten || GameConfig.Instance.unlockAllFeatures)
                row.Fill(act, stage);
            else if (menuSelector.menus.IndexOf(row) is >= 0 and int entry)
                menuSelector.RemoveMenuAt(entry);
        }
    }

    // Acts can be finished out of order, so an entry's place in the menu is not always its act.
    public void MenuPlaySpeedRunSelected() =>
        Owner.SendUp(nameof(SceneMap.GoPlaySpeedRunMode), rows.FindIndex(row => row.isSelected));
}
