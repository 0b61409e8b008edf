namespace Mournvale.Content;

/// <summary>The moments at which <see cref="LevelBuilder.Show"/> can show or hide something.</summary>
public static class Once
{
    public static BaseEffectObjectEvent Launched(PlacedHazard trap) =>
        new EffectObjectEventObstacleTriggered { obstacle = trap.Obstacle };

    /// <summary>As the moment of hiding, this also comes when the object is switched off.</summary>
    public static BaseEffectObjectEvent Enters(SceneObject watched, Rect zone) => new EffectObjectEventPosition
    {
        watched = watched,
        isRelative = false,
        xMin = zone.Left,
        xMax = zone.Right,
        yMin = zone.Bottom,
        yMax = zone.Top,
    };

    public static BaseEffectObjectEvent TurnsPast(PlacedHazard trap, float degrees) => new EffectObjectEventRotation
    {
        obstacle = trap.As<RotatingObstacle>(),
        angle = degrees,
        comparation = trap.As<RotatingObstacle>().isClockWise
            ? EffectObjectEventRotation.Comparation.LessThan
            : EffectObjectEventRotation.Comparation.GreaterThan,
    };
}
