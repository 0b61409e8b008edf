namespace Mournvale.Game;

/// <summary>The journal: the tabbed screen in which the player reads what has been collected.</summary>
public sealed class ScreenData : KovGUITabs
{
    /// <summary>Lets Cancel close a journal that was shown without pausing the game.</summary>
    public bool hideOnButtonCancel;

    public override void Show()
    {
        base.Show();
        ChangePanel(0);
    }

    protected override void OnCancel()
    {
        base.OnCancel();
        if (isShown && hideOnButtonCancel)
            Hide();
    }
}
