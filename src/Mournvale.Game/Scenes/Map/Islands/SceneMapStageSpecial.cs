namespace Mournvale.Game;

/// <summary>The clock island, whose hand hurries while the hero stands on it.</summary>
public sealed class SceneMapStageSpecial : SceneMapStage
{
    private const float IdleSpeed = -90, HurriedSpeed = -360; // degrees a second

    public required SceneObject clockArm;

    public float clockArmSpeed => isFocused ? HurriedSpeed : IdleSpeed;

    protected override void OnFrame() => clockArm.LocalAngle = (clockArm.LocalAngle + clockArmSpeed * Clock.Delta) % 360;
}
