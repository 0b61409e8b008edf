namespace Mournvale.Game;

/// <summary>Spins its child named "fan" at a speed of its own.</summary>
public sealed class ExhaustFan : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speedMin = 100, speedMax = 1500;

    private SceneObject? fan;

    public float speed { get; private set; }

    protected override void OnFirstFrame() => (fan, speed) = (Owner.FindChild("fan"), Chance.Between(speedMin, speedMax));

    protected override void OnFrame() => fan?.LocalAngle = (fan.LocalAngle + speed * Clock.Delta) % 360;
}
