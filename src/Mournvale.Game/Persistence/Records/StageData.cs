namespace Mournvale.Game;

/// <summary>A stage: its row of levels, its badges, and the player's best speed run through it.</summary>
public sealed class StageData : IProgressRecord<StageSaveDatum>
{
    /// <summary>Plain words, as are the location and the description.</summary>
    public string name = "";

    public string location = "";
    public string id = "";
    public string description = "";
    public int timeHours;
    public int timeMinutes;
    public List<LevelData> levels = [];
    public List<AchievementData> achievements = [];

    /// <summary>The target times in seconds, from the easiest to the hardest.</summary>
    public List<float> speedRunThresholds = [];

    /// <summary>In seconds; 0 until a speed run has been finished.</summary>
    public float speedRunTime;

    public uint speedRunDeaths;
    public bool isUnlocked;

    public bool isBeaten => levels.TrueForAll(level => level.isBeaten);

    public float GetTotalPlayTime() => levels.Sum(level => level.totalPlayTime);

    public uint GetTotalDeaths() => (uint)levels.Sum(level => level.totalDeaths);

    /// <summary>Keeps the faster run, however many deaths it took.</summary>
    public void CompareAndSetBestSpeedrunTime(float playTime, uint numDeath)
    {
        if (speedRunTime <= 0 || playTime < speedRunTime)
            (speedRunTime, speedRunDeaths) = (playTime, numDeath);
    }

    public void ResetSaveData() => SetSaveDatum(new() { id = id });

    public StageSaveDatum GetSaveDatum() =>
        new() { id = id, isUnlocked = isUnlocked, speedRunTime = speedRunTime, speedRunDeaths = speedRunDeaths };

    public void SetSaveDatum(StageSaveDatum datum)
    {
        if (datum.id == id)
            (isUnlocked, speedRunTime, speedRunDeaths) = (datum.isUnlocked, datum.speedRunTime, datum.speedRunDeaths);
    }
}
