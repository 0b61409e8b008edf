namespace Mournvale.Game;

/// <summary>The level buttons of one stage, in rows. It opens on the level that is next to be finished.</summary>
public sealed class ScreenLevelList : KovGUI
{
    /// <summary>Wide, so that a stick pushed along one axis does not also step along the other.</summary>
    public const float DeadZone = 0.6f;

    /// <summary>Runs through the buttons from left to right.</summary>
    public required MenuSelector menuSelector;

    public required List<BtLevel> buttons;
    public required int columns;

    private readonly MenuDirection rowDirection = new(MenuSelector.Axis.Vertical);

    public override void Show()
    {
        base.Show();
        menuSelector.SelectMenu(buttons.FindIndex(button => !button.isLock && !button.isBeaten));
    }

    public void MenuLevelSelected() => buttons[menuSelector.selectedMenuIndex].OnClick();

    protected override void OnFrame()
    {
        if (Input.Take(Button.Cancel))
        {
            Hide();
            SoundUI.Play(SoundUI.Audio.Click2);
        }
        else if (rowDirection.Read(Input, DeadZone) is not 0 and int step)
        {
            ChangeRow(step);
        }
    }

    private void ChangeRow(int step)
    {
        int row = menuSelector.selectedMenuIndex / columns + step;
        if (row < 0 || row * columns >= buttons.Count)
            return;
        menuSelector.SelectMenu(menuSelector.selectedMenuIndex + step * columns);
        SoundUI.Play(SoundUI.Audio.Click1);
    }
}
