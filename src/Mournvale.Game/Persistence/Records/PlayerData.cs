namespace Mournvale.Game;

/// <summary>The player's totals over a whole game.</summary>
/// <remarks>The reality run and the two lists are shared with the save record, not copied.</remarks>
public sealed class PlayerData
{
    /// <summary>In seconds.</summary>
    public float timePlayed;

    public int numTotalDeaths;
    public bool hasCompletedGame;
    public RealityRunDatum realityRun = new();
    public List<string> doneCutScenes = [];
    public List<string> doneVars = [];

    public void CompareAndSetRealityRunTime(float playTime)
    {
        if (realityRun.duration <= 0 || playTime < realityRun.duration)
            realityRun.duration = playTime;
    }

    public void DoneCutScene(string id)
    {
        if (!HasDoneCutScene(id))
            doneCutScenes.Add(id);
    }

    public bool HasDoneCutScene(string id) => doneCutScenes.Contains(id);

    /// <summary>Takes fresh objects rather than clearing the old ones, which a slot may still hold.</summary>
    public void ResetSaveData() => SetSaveDatum(new());

    public PlayerSaveDatum GetSaveDatum() => new()
    {
        timePlayed = timePlayed,
        numTotalDeaths = numTotalDeaths,
        hasCompletedGame = hasCompletedGame,
        realityRun = realityRun,
        doneCutScenes = doneCutScenes,
        doneVars = doneVars,
    };

    public void SetSaveDatum(PlayerSaveDatum datum)
    {
        (timePlayed, numTotalDeaths) = (datum.timePlayed, datum.numTotalDeaths);
        hasCompletedGame = datum.hasCompletedGame;
        (realityRun, doneCutScenes, doneVars) = (datum.realityRun, datum.doneCutScenes, datum.doneVars);
    }
}
