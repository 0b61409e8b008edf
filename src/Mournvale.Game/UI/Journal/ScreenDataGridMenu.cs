namespace Mournvale.Game;

/// <summary>A scrolling grid of six rows of five icons.</summary>
public sealed class ScreenDataGridMenu : ScreenDataMenu
{
    /// <summary>The number of cells in a row.</summary>
    public const int NUM_ROW = 5;

    private readonly MenuDirection vertical = new(MenuSelector.Axis.Vertical);
    private readonly MenuDirection horizontal = new(MenuSelector.Axis.Horizontal);

    public ScreenDataGridMenu() => inputAxisThreshold = 0.35f;

    protected override int Columns => NUM_ROW;
    protected override Vector2 Pitch => new(0.7f, 0.74f);

    private Action VerticalMove => vertical.Held < 0 ? MoveUp : MoveDown;
    private Action HorizontalMove => horizontal.Held < 0 ? MoveLeft : MoveRight;

    public void MoveLeft() => MoveTo(currentItemIndex - 1);

    public void MoveRight() => MoveTo(currentItemIndex + 1);

    protected override int OffsetThatShows(int index)
    {
        int rowStart = index - index % NUM_ROW;
        return Math.Clamp(offsetItemIndex, rowStart - (VisibleRows - 1) * NUM_ROW, rowStart);
    }

    protected override void ReadDirections()
    {
        bool wereBothHeld = vertical.Held != 0 && horizontal.Held != 0;
        if (vertical.Read(Input, inputAxisThreshold) != 0)
            MoveAndRepeat(VerticalMove);
        if (horizontal.Read(Input, inputAxisThreshold) != 0)
            MoveAndRepeat(HorizontalMove);

        // The direction that was let go must not be the one that goes on repeating.
        if (vertical.Held == 0 && horizontal.Held == 0)
            StopRepeat();
        else if (wereBothHeld && (vertical.Held == 0 || horizontal.Held == 0))
            Repeat(vertical.Held != 0 ? VerticalMove : HorizontalMove);
    }
}
