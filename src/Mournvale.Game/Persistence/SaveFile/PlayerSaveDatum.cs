namespace Mournvale.Game;

/// <summary>What is saved of the <see cref="PlayerData"/>.</summary>
public sealed class PlayerSaveDatum
{
    public float timePlayed;
    public int numTotalDeaths;
    public bool hasCompletedGame;
    public RealityRunDatum realityRun = new();
    public List<string> doneCutScenes = [];
    public List<string> doneVars = [];
}
