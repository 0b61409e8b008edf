namespace Mournvale.Game;

/// <summary>The map's menu. Every entry but Resume is handled by <see cref="SceneMap"/>.</summary>
public sealed class ScreenMenuMap : KovGUI
{
    public required MenuSelector menuSelector;

    public override void Show()
    {
        base.Show();
        menuSelector.SelectMenu(0);
    }

    public void MenuResumeSelected() => Hide();

    protected override void OnFrame()
    {
        if (Input.Take(Button.Cancel))
            Hide();
    }
}
