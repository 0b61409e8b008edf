namespace Mournvale.Game;

/// <summary>The journal: the tabbed screen in which the player reads what has been collected.</summary>
public sealed class ScreenData : KovGUITabs
{
    /// <summary>Lets Cancel close a journal that was shown without pausing the game.</summary>
    public bool hideOnButtonCancel;

    /// <summary>Opens on the first page, or on the new memo or kept memento whose notice bids the player open it.</summary>
    public override void Show()
    {
        base.Show();
        var notices = KovGUIManager.Instance?.screenGrowl;
        if (!OpenOn(notices?.growlMemo.memo) && !OpenOn(notices?.growlMemento.keptMemento))
            ChangePanel(0);
    }

    protected override void OnCancel()
    {
        base.OnCancel();
        if (isShown && hideOnButtonCancel)
            Hide();
    }

    private bool OpenOn<TItem>(TItem? entry)
        where TItem : ItemData
    {
        if (entry is null || panels.OfType<ScreenDataListPanel<TItem>>().FirstOrDefault() is not { } page)
            return false;
        ChangePanel(panels.IndexOf(page));
        page.SelectEntry(entry);
        return true;
    }
}
