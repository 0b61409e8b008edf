namespace Mournvale.Game;

/// <summary>The journal: the tabbed screen in which the player reads what has been collected.</summary>
public sealed class ScreenData : KovGUITabs
{
    /// <summary>Lets Cancel close a journal that was shown without pausing the game.</summary>
    public bool hideOnButtonCancel;

    /// <summary>Opens on the first page, or on the new memo whose notice bids the player open the journal.</summary>
    public override void Show()
    {
        base.Show();
        var memos = panels.OfType<ScreenDataPanelMemo>().FirstOrDefault();
        if (KovGUIManager.Instance?.screenGrowl.growlMemo.memo is { } memo && memos is not null)
        {
            ChangePanel(panels.IndexOf(memos));
            memos.SelectEntry(memo);
        }
        else
        {
            ChangePanel(0);
        }
    }

    protected override void OnCancel()
    {
        base.OnCancel();
        if (isShown && hideOnButtonCancel)
            Hide();
    }
}
