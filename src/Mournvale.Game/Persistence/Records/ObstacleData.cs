namespace Mournvale.Game;

/// <summary>A cause of death, unlocked by dying of it.</summary>
public sealed class ObstacleData() : ItemData<ObstacleSaveDatum>(DataType.Obstacles)
{
    public Sprite? image;
}
