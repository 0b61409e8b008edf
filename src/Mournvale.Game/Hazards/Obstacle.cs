namespace Mournvale.Game;

// Stand-in.
public class Obstacle : Behaviour
{
    public bool isTriggered;
    public bool isObstacleStatCounted = true;
    public ObstacleData? obstacleData;
}
