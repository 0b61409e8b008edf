namespace Mournvale.Game;

/// <summary>The page that shows what each button does, with a tab for the gamepad and one for the keyboard.</summary>
public sealed class ScreenOptionsPanelControls : ScreenDataPanel
{
    private const int GamepadTab = 0, KeyboardTab = 1;

    public float inputAxisThreshold = 0.1f;
    public required Color colorTabTextNormal, colorTabTextActive;
    public required Sprite spriteTabBackgroundNormal, spriteTabBackgroundActive;
    public required List<Label> tabTexts;
    public required List<SpriteView> tabTextBackgrounds;

    /// <summary>One diagram for each tab.</summary>
    public required List<SceneObject> controllers;

    private readonly MenuDirection sideways = new(MenuSelector.Axis.Horizontal);

    public int tabId { get; private set; }

    public override void Show()
    {
        base.Show();
        SetTab(KovControllerManager.Instance.HasGamepad ? GamepadTab : KeyboardTab);
    }

    public void SetTab(int tabId)
    {
        this.tabId = tabId;
        for (int i = 0; i < tabTexts.Count; i++)
        {
            controllers[i].Active = i == tabId;
            tabTexts[i].Color = i == tabId ? colorTabTextActive : colorTabTextNormal;
            tabTextBackgrounds[i].Sprite = i == tabId ? spriteTabBackgroundActive : spriteTabBackgroundNormal;
        }
    }

    /// <summary>Changes the tab as a player does, with its sound.</summary>
    public void TurnTo(int tabId)
    {
        SoundUI.Play(SoundUI.Audio.Click1);
        SetTab(tabId);
    }

    protected override void OnFrame()
    {
        if (sideways.Read(Input, inputAxisThreshold) is not 0 and int step)
            TurnTo(MathUtil.Wrap(tabId + step, tabTexts.Count));
    }
}
