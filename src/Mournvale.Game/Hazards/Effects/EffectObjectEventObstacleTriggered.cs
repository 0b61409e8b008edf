namespace Mournvale.Game;

/// <summary>Holds once an obstacle has been launched.</summary>
public sealed class EffectObjectEventObstacleTriggered : BaseEffectObjectEvent
{
    public required Obstacle obstacle;

    public override bool IsSatisfied() => obstacle.isTriggered;
}
