namespace Mournvale.Game;

/// <summary>A condition that shows or hides the <see cref="BaseEffectObject"/> on the same object.</summary>
public abstract class BaseEffectObjectEvent : Behaviour
{
    public EventType type;

    public enum EventType { Show, Hide }

    public abstract bool IsSatisfied();
}

/// <summary>Holds once an obstacle has been launched.</summary>
public sealed class EffectObjectEventObstacleTriggered : BaseEffectObjectEvent
{
    public required Obstacle obstacle;

    public override bool IsSatisfied() => obstacle.isTriggered;
}

/// <summary>Holds while an active object is inside a box.</summary>
public sealed class EffectObjectEventPosition : BaseEffectObjectEvent
{
    public required SceneObject watched;

    /// <summary>Whether the box lies around the place where the effect started, or around the world's origin.</summary>
    public bool isRelative = true;

    public float xMin = -1, xMax = 1, yMin = -1, yMax = 1;

    private Vector2 effectPosition;

    public override bool IsSatisfied() => watched.IsRunning
        && new Rect(xMin, yMin, xMax, yMax).Contains(watched.Position - (isRelative ? effectPosition : default));

    protected override void OnFirstFrame() => effectPosition = Position;
}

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
