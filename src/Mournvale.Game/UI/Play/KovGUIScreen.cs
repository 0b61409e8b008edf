namespace Mournvale.Game;

/// <summary>Moves its object in among the scene's screens, without shifting it.</summary>
public sealed class KovGUIScreen : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (KovGUIManager.Instance is { } screens)
            Owner.SetParent(screens.Owner, keepWorldPose: true);
    }
}
