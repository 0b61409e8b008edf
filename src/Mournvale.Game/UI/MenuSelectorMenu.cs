namespace Mournvale.Game;

/// <summary>One entry of a <see cref="MenuSelector"/>; with a pointer button beside it, it can be clicked too.</summary>
public class MenuSelectorMenu : Behaviour
{
    /// <summary>The message that is sent up when the entry is chosen.</summary>
    public string functionHandlerName = "";

    public Label? text;
    public Color initialTextColor;
    public Color selectedTextColor;
    public SceneObject? selectedVisual;
    public SceneObject? deselectedVisual;

    public bool isSelected { get; private set; }

    public virtual void Select() => Highlight(true);

    public virtual void Deselect() => Highlight(false);

    protected override void OnCreate()
    {
        // A menu may be told where to start before it first runs.
        if (isSelected)
            return;
        RememberTextColor();
        selectedVisual?.Active = false;
        deselectedVisual?.Active = false;
    }

    private void RememberTextColor() => initialTextColor = text?.Color ?? initialTextColor;

    private void Highlight(bool isOn)
    {
        if (isOn == isSelected)
            return;
        if (isOn)
            RememberTextColor();
        isSelected = isOn;
        text?.Color = isOn ? selectedTextColor : initialTextColor;
        selectedVisual?.Active = isOn;
        deselectedVisual?.Active = !isOn;
    }
}
