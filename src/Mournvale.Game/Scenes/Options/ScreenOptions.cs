namespace Mournvale.Game;

/// <summary>The options: a folder with a page of settings and a page of controls.</summary>
public sealed class ScreenOptions : KovGUITabs
{
    public override void Show()
    {
        base.Show();
        ChangePanel(0);
    }

    protected override void OnCancel() => Hide();
}
