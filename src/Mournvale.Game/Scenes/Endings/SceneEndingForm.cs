namespace Mournvale.Game;

/// <summary>The blanks of a certificate that ends a run, with its photograph.</summary>
public sealed class SceneEndingForm : DeathForm
{
    public required Label textDeathLocation;
    public required SpriteView snap;

    public void FillIn(ObstacleData obstacle, LevelData? level)
    {
        Write(obstacle, level, textDeathLocation);
        snap.Sprite = level?.snapshot ?? snap.Sprite;
    }
}
