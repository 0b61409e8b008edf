namespace Mournvale.Game;

/// <summary>A journal page that is browsed by a list, and always opens on its first entry.</summary>
public abstract class ScreenDataListPanel<TItem> : ScreenDataDetailPanel<TItem> where TItem : ItemData
{
    public required ScreenDataListMenu listMenu;

    protected override ScreenDataMenu Menu => listMenu;

    public override void Show()
    {
        // Back to the top first: an entry unlocked since the last visit would be marked as read under the old selection.
        listMenu.SetData([]);
        listMenu.SelectItem(0);
        base.Show();
    }

    public void SelectEntry(TItem entry) => listMenu.SelectItem(listMenu.data.IndexOf(entry));

    public override void Hide()
    {
        base.Hide();
        listMenu.isEnabled = false;
    }
}
