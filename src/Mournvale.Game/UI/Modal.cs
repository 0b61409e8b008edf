namespace Mournvale.Game;

/// <summary>Hears that a pop-up was answered with yes.</summary>
public delegate void Modal_OnProceed();

/// <summary>A pop-up that asks yes or no, and opens on no.</summary>
public sealed class Modal : KovGUI
{
    private const int NegativeEntry = 1;

    /// <summary>Without a menu, OK is yes and Cancel is no.</summary>
    public MenuSelector? menuSelector;

    /// <summary>Raised by yes. The pop-up stays until a subscriber hides it.</summary>
    public event Modal_OnProceed? OnProceed;

    public override void Show()
    {
        base.Show();
        menuSelector?.isEnabled = true;
        menuSelector?.SelectMenu(NegativeEntry);
    }

    public void MenuModalPositive() => OnProceed?.Invoke();

    public void MenuModalNegative() => Hide();

    protected override void OnFrame()
    {
        if (!isShown)
            return;
        menuSelector?.isEnabled = true;
        if (Input.Take(Button.Cancel))
        {
            SoundUI.Play(SoundUI.Audio.Click2);
            MenuModalNegative();
        }
        else if (menuSelector is null && Input.Take(Button.OK))
        {
            SoundUI.Play(SoundUI.Audio.Click2);
            MenuModalPositive();
        }
    }
}
