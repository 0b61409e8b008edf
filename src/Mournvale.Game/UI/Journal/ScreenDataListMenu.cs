namespace Mournvale.Game;

/// <summary>A scrolling list of six rows, which keeps a row in view above and below the selected one.</summary>
public sealed class ScreenDataListMenu : ScreenDataMenu
{
    public MaskType maskType;

    private readonly MenuDirection vertical = new(MenuSelector.Axis.Vertical);

    public ScreenDataListMenu() => inputAxisThreshold = 0.1f;

    /// <summary>How a locked entry is shown: as question marks, or as itself but faint.</summary>
    public enum MaskType { Mask, Opacity }

    protected override int Columns => 1;
    protected override Vector2 Pitch => new(0, 0.75f);

    protected override int OffsetThatShows(int index) =>
        index < offsetItemIndex + 1 ? Math.Max(index - 1, 0)
        : index > offsetItemIndex + VisibleRows - 2 ? Math.Min(index - (VisibleRows - 2), data.Count - VisibleRows)
        : offsetItemIndex;

    protected override void Fill(ScreenDataMenuItem item, ItemData entry)
    {
        (item as ScreenDataListMenuItem)?.maskType = maskType;
        base.Fill(item, entry);
    }

    protected override void ReadDirections()
    {
        int step = vertical.Read(Input, inputAxisThreshold);
        if (step != 0)
            MoveAndRepeat(step < 0 ? MoveUp : MoveDown);
        else if (vertical.Held == 0)
            StopRepeat();
    }
}
