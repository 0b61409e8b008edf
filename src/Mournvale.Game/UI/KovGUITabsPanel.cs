namespace Mournvale.Game;

/// <summary>One page of a <see cref="KovGUITabs"/>, hidden until its tab is chosen.</summary>
public class KovGUITabsPanel : Behaviour
{
    /// <summary>The title on the tab.</summary>
    public string name = "";

    public SceneObject? tab;
    public Label? tabText;

    public bool isShown { get; private set; }

    public virtual void Show()
    {
        isShown = true;
        Owner.Active = true;
    }

    public virtual void Hide()
    {
        Owner.Active = false;
        isShown = false;
    }

    protected override void OnCreate()
    {
        tabText?.Text = name;

        // A page that was built inactive is created by its first Show.
        if (!isShown)
            Hide();
    }
}
