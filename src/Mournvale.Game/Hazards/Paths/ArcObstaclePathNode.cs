namespace Mournvale.Game;

/// <summary>Bends the segment that starts at its node towards a control point.</summary>
public sealed class ArcObstaclePathNode : Behaviour
{
    public SceneObject? controlPoint;

    /// <summary>The number of straight pieces in the arc.</summary>
    public int numStep = 10;
}
