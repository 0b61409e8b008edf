namespace Mournvale.Game;

/// <summary>Shows one of two subtrees: the one for the device that the player holds.</summary>
public sealed class ControllerUISwitcher : Behaviour
{
    public SceneObject? GamePadUI;
    public SceneObject? KeyboardUI;
    public KovControllerManager? controllerManager;

    protected override void OnCreate()
    {
        GamePadUI?.Active = false;
        KeyboardUI?.Active = false;
    }

    // Late, so that a hint which a routine shows in this frame is already drawn for the right device.
    protected override void OnLateFrame()
    {
        controllerManager ??= KovControllerManager.Instance;
        GamePadUI?.Active = controllerManager.HasGamepad;
        KeyboardUI?.Active = !controllerManager.HasGamepad;
    }
}
