namespace Mournvale.Game;

/// <summary>Holds while a turning obstacle is at or past an angle.</summary>
public sealed class EffectObjectEventRotation : BaseEffectObjectEvent
{
    public required RotatingObstacle obstacle;
    public Comparation comparation;
    public float angle;

    public enum Comparation { LessThan, GreaterThan }

    public override bool IsSatisfied() => obstacle.isRotating
        && (comparation == Comparation.GreaterThan
            ? obstacle.obstacleRotation >= angle
            : obstacle.obstacleRotation <= angle);
}
