namespace Mournvale.Game;

/// <summary>The blanks of the death card.</summary>
public sealed class ScreenDeadPanel : DeathForm
{
    public required Label textLocation;

    public void Fill(LevelData? level, ObstacleData? obstacle) => Write(obstacle, level, textLocation);
}
