namespace Mournvale.Game;

/// <summary>The credits as a screen to browse: they rise by themselves, Down hurries them and Up winds them back.</summary>
public sealed class ScreenCredits : KovGUI
{
    public required CreditsRoll creditsContent;
    public float controlScrollSpeed = 5; // units a second
    public float scrollSpeed = 1.5f; // units a second
    public float inputAxisThreshold = 0.35f;

    public override void Show()
    {
        base.Show();
        creditsContent.Rewind();
    }

    protected override void OnFrame()
    {
        if (!isShown)
            return;
        if (Input.Take(Button.Cancel))
            Hide();
        bool isSteered = Math.Abs(Input.Vertical) > inputAxisThreshold;
        creditsContent.RiseBy((isSteered ? -Math.Sign(Input.Vertical) * controlScrollSpeed : scrollSpeed) * Clock.Delta);
    }
}
