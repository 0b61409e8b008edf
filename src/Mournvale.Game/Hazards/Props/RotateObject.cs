namespace Mournvale.Game;

/// <summary>Spins its object steadily, from the placed angle in every life.</summary>
public sealed class RotateObject : Behaviour, IRespawnListener
{
    /// <summary>Degrees a second, give or take the error, which is drawn once.</summary>
    public float rotationSpeed, rotationSpeedError;

    private float speedError;
    private float? placedAngle;

    public void Reset()
    {
        Owner.LocalAngle = placedAngle ?? Owner.LocalAngle;
        Owner.Teleport(Position);
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFirstFrame() =>
        (placedAngle, speedError) = (Owner.LocalAngle, Chance.Between(-rotationSpeedError, rotationSpeedError));

    protected override void OnFrame() =>
        Owner.LocalAngle = (Owner.LocalAngle + (rotationSpeed + speedError) * Clock.Delta) % 360;
}
