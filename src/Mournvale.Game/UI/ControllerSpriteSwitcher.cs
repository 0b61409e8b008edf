namespace Mournvale.Game;

/// <summary>Makes its object's sprite the one for the device that the player holds.</summary>
public sealed class ControllerSpriteSwitcher : Behaviour
{
    public required Sprite spriteGamePad;
    public required Sprite spriteKeyboard;
    public KovControllerManager? controllerManager;

    public void Refresh()
    {
        controllerManager ??= KovControllerManager.Instance;
        Owner.Get<SpriteView>()?.Sprite = controllerManager.HasGamepad ? spriteGamePad : spriteKeyboard;
    }

    protected override void OnSwitchedOn() => Refresh();

    protected override void OnFrame() => Refresh();
}
