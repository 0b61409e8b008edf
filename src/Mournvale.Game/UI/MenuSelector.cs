/*
 * Runs a menu from keys, stick or pointer. Each way in ends in SelectMenu, which keeps exactly one
 * entry highlighted, and Choose then sends that entry's handler name upwards. OnCreate wires the
 * pointer buttons once, for the entries listed by then.
 */
namespace Mournvale.Game;

/// <summary>A menu with one highlighted entry. Choosing an entry sends its handler's name up the scene tree.</summary>
public sealed class MenuSelector : Behaviour
{
    public Axis axis;
    public float inputAxisThreshold = 0.1f;
    public List<MenuSelectorMenu> menus = [];
    public SoundUI? soundUI;

    private MenuDirection? direction;

    public enum Axis { Vertical, Horizontal }

    public int selectedMenuIndex { get; private set; }

    /// <summary>A disabled menu ignores input and shows no highlight, but remembers where it was.</summary>
    public bool isEnabled
    {
        get;
        set
        {
            // Acts only on a real change, so a caller may set true every frame without
            // reselecting.
            if (value && !field)
                SelectMenu(selectedMenuIndex);
            else if (!value && field)
                menus.ForEach(menu => menu.Deselect());
            field = value;
        }
    } = true;

    public void SelectMenu(int index)
    {
        // Stops at the ends without wrapping: of three entries, 3 becomes 2 and -1 becomes 0.
        // Taking the maximum last gives 0 for an empty list too.
        selectedMenuIndex = Math.Max(Math.Min(index, menus.Count - 1), 0);
        for (int i = 0; i < menus.Count; i++)
        {
            if (i == selectedMenuIndex)
                menus[i].Select();
            else
                menus[i].Deselect();
        }
    }

    public void RemoveMenuAt(int index)
    {
        menus[index].Owner.Active = false;
        menus.RemoveAt(index);
        SelectMenu(0);
    }

    protected override void OnCreate() => menus.ForEach(AnswerPointer);

    protected override void OnFirstFrame()
    {
        if (isEnabled)
            SelectMenu(selectedMenuIndex);
    }

    protected override void OnFrame()
    {
        if (!isEnabled || menus.Count == 0)
            return;
        // Built on first use, so the axis must be set before then; later changes to it go
        // unnoticed.
        direction ??= new(axis);
        if (menus.Count > 1 && direction.Read(Input, inputAxisThreshold) is not 0 and int step)
            MoveTo(selectedMenuIndex + step);
        if (Input.Take(Button.OK))
            Choose();
    }

    private void AnswerPointer(MenuSelectorMenu menu)
    {
        if (menu.Owner.Get<PointerButton>() is not { } button)
            return;
        button.IsAvailable = () => isEnabled;
        button.Entered = () =>
        {
            // Looks the index up when the pointer enters, because RemoveMenuAt shifts the entries
            // behind the removed one.
            if (!menu.isSelected)
                MoveTo(menus.IndexOf(menu));
        };
        button.Clicked = () =>
        {
            SelectMenu(menus.IndexOf(menu));
            Choose();
        };
    }

    private void MoveTo(int index)
    {
        SelectMenu(index);
        SoundUI.Play(soundUI, SoundUI.Audio.Click1);
    }

    private void Choose()
    {
        SoundUI.Play(soundUI, SoundUI.Audio.Click2);
        Owner.SendUp(menus[selectedMenuIndex].functionHandlerName);
    }
}
