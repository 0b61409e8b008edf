namespace Mournvale.Game;

/// <summary>Holds a journal record, for a scene that shows one as the game sees it.</summary>
public sealed class SceneTestData : Behaviour
{
    public ObstacleData? obstacleData;
}
