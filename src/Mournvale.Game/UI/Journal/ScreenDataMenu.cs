namespace Mournvale.Game;

/// <summary>
/// What the journal's list and grid share: a window of items that scrolls over the entries, one selected.
/// </summary>
public abstract class ScreenDataMenu : Behaviour
{
    public const int VisibleRows = 6;

    /// <summary>How far the scroll bar's knob moves down, in its own units.</summary>
    public const float KnobTravel = 4;

    private const float RepeatDelaySeconds = 0.25f;
    private const float RepeatSeconds = 0.1f;

    public required Template<ScreenDataMenuItem> menuItem;
    public required SceneObject scrollBarKnob;

    /// <summary>Holding the pointer on it selects the entry that lies that far down.</summary>
    public PointerButton? scrollBar;

    public float inputAxisThreshold;
    public bool isEnabled = true;
    public SoundUI? soundUI;

    private int prevUpdateItemIndex = -1;

    /// <summary>Raised when another entry than the last one reported becomes selected.</summary>
    public event Action<ScreenDataMenuItem>? ItemSelected;

    public List<ItemData> data { get; private set; } = [];
    public List<ScreenDataMenuItem> menuItems { get; } = [];
    public int currentItemIndex { get; private set; }

    /// <summary>The entry that the first item shows.</summary>
    public int offsetItemIndex { get; private set; }

    protected abstract int Columns { get; }

    /// <summary>The distance from one column, and from one row, to the next.</summary>
    protected abstract Vector2 Pitch { get; }

    public void SetData(List<ItemData> data)
    {
        this.data = data;
        offsetItemIndex = WithinData(offsetItemIndex);
        Refresh();
    }

    public void SelectItem(int index)
    {
        currentItemIndex = WithinData(index);
        offsetItemIndex = OffsetThatShows(currentItemIndex);
        Refresh();
    }

    public void MoveUp() => MoveTo(currentItemIndex < Columns ? currentItemIndex : currentItemIndex - Columns);

    public void MoveDown() => MoveTo(currentItemIndex + Columns);

    protected abstract int OffsetThatShows(int index);

    protected abstract void ReadDirections();

    protected virtual void Fill(ScreenDataMenuItem item, ItemData entry) => item.itemData = entry;

    protected void MoveTo(int index)
    {
        SelectItem(index);
        SoundUI.Play(soundUI, SoundUI.Audio.Click1);
    }

    /// <summary>Makes a move now, and again and again after a moment, until the repeat is stopped or replaced.</summary>
    protected void MoveAndRepeat(Action move)
    {
        move();
        Repeat(move);
    }

    protected void Repeat(Action move)
    {
        StopRepeat();
        Run(nameof(AutoMoveCo), AutoMoveCo(move));
    }

    protected void StopRepeat() => StopRoutine(nameof(AutoMoveCo));

    protected override void OnCreate()
    {
        for (int i = 0; i < VisibleRows * Columns; i++)
        {
            int place = i;
            var item = menuItem.Place(Owner, place % Columns * Pitch.X, -(place / Columns) * Pitch.Y);
            item.Owner.Get<PointerButton>()?.Clicked = () => MoveTo(offsetItemIndex + place);
            menuItems.Add(item);
        }
    }

    protected override void OnFrame()
    {
        if (!isEnabled)
            return;
        ReadDirections();
        if (scrollBar is not { IsDown: true })
            return;
        float share = -scrollBar.Owner.ToLocal(Input.Pointer).Y / KnobTravel;
        int index = WithinData((int)MathF.Round(share * (data.Count - 1)));
        if (index != currentItemIndex)
            SelectItem(index);
    }

    private IEnumerator<Wait> AutoMoveCo(Action move)
    {
        yield return Pause(RepeatDelaySeconds);
        while (true)
        {
            move();
            yield return Pause(RepeatSeconds);
        }
    }

    private Wait Pause(float seconds) => Clock.Scale > 0 ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);

    private int WithinData(int index) => Math.Max(Math.Min(index, data.Count - 1), 0);

    private void Refresh()
    {
        foreach (var (place, item) in menuItems.Index())
        {
            int index = offsetItemIndex + place;
            item.Owner.Active = index < data.Count;
            if (index >= data.Count)
                continue;
            Fill(item, data[index]);
            if (index == currentItemIndex)
                Select(item);
            else
                item.Deselect();
        }

        int hiddenRows = (data.Count + Columns - 1) / Columns - VisibleRows;
        scrollBarKnob.LocalY = hiddenRows > 0 ? -KnobTravel * offsetItemIndex / (hiddenRows * Columns) : 0;
    }

    private void Select(ScreenDataMenuItem item)
    {
        item.Select();
        if (currentItemIndex == prevUpdateItemIndex)
            return;
        prevUpdateItemIndex = currentItemIndex;
        ItemSelected?.Invoke(item);
    }
}
