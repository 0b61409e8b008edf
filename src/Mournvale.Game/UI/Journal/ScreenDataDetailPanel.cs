namespace Mournvale.Game;

/// <summary>A journal page with a menu of entries on one side and the selected entry in full on the other.</summary>
public abstract class ScreenDataDetailPanel<TItem> : ScreenDataPanel where TItem : ItemData
{
    public SpriteView? itemIcon;
    public required Label itemTitle;
    public required Label itemDescription;
    public int textDescriptionCharsPerLine = 30;

    private Sprite? spriteItemIconDefault;

    /// <summary>The entry in the detail view.</summary>
    public TItem? Entry { get; private set; }

    protected abstract ScreenDataMenu Menu { get; }
    protected abstract List<TItem> Entries { get; }

    /// <summary>The entry, if the player may see what it is.</summary>
    protected virtual TItem? Revealed => Entry is { isUnlocked: true } ? Entry : null;

    public override void Show()
    {
        base.Show();
        Menu.SetData([.. Entries]);
        Menu.isEnabled = true;
        ShowDetails();
    }

    protected virtual Sprite? PictureOf(TItem entry) => null;

    protected virtual void ShowDetails()
    {
        var entry = Revealed;
        itemIcon?.Sprite = entry is null ? spriteItemIconDefault : PictureOf(entry);
        itemTitle.Text = entry?.ShownName ?? "????";
        itemDescription.Text = entry is null
            ? "???? ???? ????"
            : StringUtil.WrapText(entry.ShownDescription, textDescriptionCharsPerLine);
    }

    protected override void OnCreate()
    {
        spriteItemIconDefault = itemIcon?.Sprite;
        Menu.ItemSelected += item =>
        {
            Entry = item.itemData as TItem;
            ShowDetails();
        };
        base.OnCreate();
    }
}
