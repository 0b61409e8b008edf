namespace Mournvale.Game;

/// <summary>
/// A sensor on a platform that notices the hero only when he stands on it, not when he jumps up through it.
/// </summary>
public sealed class FootSensor : KovSensor
{
    protected override bool Watches(SceneObject visitor) =>
        base.Watches(visitor) && visitor.Get<PlatformController>()?.StandingOn?.Owner == Owner.Parent;
}
