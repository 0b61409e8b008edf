namespace Mournvale.Game;

/// <summary>A sensor that watches one given object instead of the hero, for as long as the hero lives.</summary>
public sealed class KovCustomSensor : KovSensor
{
    /// <summary>The watched object; its collider must be a visitor.</summary>
    public required SceneObject customTrigger;

    protected override bool Watches(SceneObject visitor) =>
        visitor == customTrigger && KovGameManager.InstanceKov.PlayerKov is not { isKilled: true };
}
