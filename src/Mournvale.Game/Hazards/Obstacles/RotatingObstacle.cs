/*
 * Turns the deadly part frame by frame until targetRotation is passed, and then sets it to exactly
 * that angle. The base class starts Travel after the delay, and Rewind puts the part back at
 * initialRotation. The running angle is kept in obstacleRotation and not read back from the part,
 * so it can run beyond a full circle.
 */
namespace Mournvale.Game;

/// <summary>An obstacle that turns once from one local angle to another; 90 to -270 is a full circle.</summary>
public sealed class RotatingObstacle : JourneyObstacle
{
    public bool isClockWise = true;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public float initialRotation, targetRotation;
    public string? SFXStartRotating;
    public SoundClip? SFXStartRotatingClip;

    /// <summary>The angle that the turn has reached.</summary>
    public float obstacleRotation;

    public bool isRotating;

    protected override void SetUp() => DeadlyPart.LocalAngle = obstacleRotation = initialRotation;

    protected override void Rewind()
    {
        base.Rewind();
        isRotating = false;
        DeadlyPart.LocalAngle = initialRotation;
        DeadlyPart.Teleport(DeadlyPart.Position);
    }

    protected override IEnumerator<Wait> Travel()
    {
        Effects.PlayEither(SFXStartRotatingClip, SFXStartRotating);
        (isRotating, obstacleRotation) = (true, initialRotation);

        float way = isClockWise ? -1 : 1;
        bool isShortOfTarget;
        do
        {
            obstacleRotation += way * rotationSpeed * Clock.Delta;
            // Multiplying by way lets one test serve both directions: clockwise to -270, an angle
            // of -275 gives -5, so the turn ends at -270.
            isShortOfTarget = way * (targetRotation - obstacleRotation) >= 0;
            DeadlyPart.LocalAngle = obstacleRotation = isShortOfTarget ? obstacleRotation : targetRotation;
            yield return Wait.Frame;
        }
        while (isShortOfTarget);
        isRotating = false;
    }
}
