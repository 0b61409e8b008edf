namespace Mournvale.Game;

/// <summary>One place in a journal menu, which shows whichever entry is scrolled onto it.</summary>
public abstract class ScreenDataMenuItem : Behaviour
{
    private static readonly Color BackgroundColorSelected = Color.Hex("#b86f6f");

    public required SpriteView icon;
    public required Visual background;

    /// <summary>The mark on an entry that has not been read yet.</summary>
    public required SceneObject iconRead;

    /// <summary>Stands in for the icon of a locked entry.</summary>
    public required Sprite spriteIconDefault;

    public bool isSelected { get; private set; }

    public ItemData? itemData
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>The entry, if the player may see what it is.</summary>
    protected virtual ItemData? Revealed => itemData is { isUnlocked: true } ? itemData : null;

    public void Select()
    {
        isSelected = true;
        itemData?.isRead = true;
        UpdateVisual();
    }

    public void Deselect()
    {
        isSelected = false;
        UpdateVisual();
    }

    public virtual void UpdateVisual()
    {
        icon.Sprite = Revealed is { } entry ? entry.icon : spriteIconDefault;
        iconRead.Active = itemData is { isUnlocked: true, isRead: false };
        background.Color = isSelected ? BackgroundColorSelected : Color.White;
    }

    protected override void OnCreate() => UpdateVisual();
}
