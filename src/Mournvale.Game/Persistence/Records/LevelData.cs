namespace Mournvale.Game;

/// <summary>A level: what the catalogue says of it, and how the player has fared there.</summary>
public sealed class LevelData : IProgressRecord<LevelSaveDatum>
{
    public string id = "";
    public string sceneName = "";
    public int timeHours;
    public int timeMinutes;
    public DeathNoteData deathNote = new();
    public Sprite? snapshot;
    public List<ObstacleData> obstacles = [];
    public List<MementoData> mementos = [];

    public bool isBeaten;
    public bool isBeatenWithoutGoldfish;

    /// <summary>In seconds; 0 until the level has been finished.</summary>
    public float bestPlayTime;

    public float totalPlayTime;
    public uint bestDeaths;
    public uint totalDeaths;

    /// <summary>A text key; see <see cref="RecordTexts"/> for the words.</summary>
    public string name => $"StageLevels/{id}_name";

    /// <summary>A text key; see <see cref="RecordTexts"/> for the words.</summary>
    public string location => id;

    /// <summary>Notes a finish. The best time and the fewest deaths may come from different runs.</summary>
    public void BeatTheLevel(float playTime, uint deaths, bool withGoldfish)
    {
        bestPlayTime = !isBeaten && bestPlayTime <= 0 ? playTime : Math.Min(bestPlayTime, playTime);
        bestDeaths = !isBeaten && bestDeaths == 0 ? deaths : Math.Min(bestDeaths, deaths);
        isBeatenWithoutGoldfish |= !withGoldfish;
        isBeaten = true;
    }

    public void ResetSaveData() => SetSaveDatum(new() { id = id });

    public LevelSaveDatum GetSaveDatum() => new()
    {
        id = id,
        isBeaten = isBeaten,
        isBeatenWithoutGoldfish = isBeatenWithoutGoldfish,
        bestPlayTime = bestPlayTime,
        totalPlayTime = totalPlayTime,
        bestDeaths = bestDeaths,
        totalDeaths = totalDeaths,
    };

    public void SetSaveDatum(LevelSaveDatum datum)
    {
        if (datum.id != id)
            return;
        (isBeaten, isBeatenWithoutGoldfish) = (datum.isBeaten, datum.isBeatenWithoutGoldfish);
        (bestPlayTime, totalPlayTime) = (datum.bestPlayTime, datum.totalPlayTime);
        (bestDeaths, totalDeaths) = (datum.bestDeaths, datum.totalDeaths);
    }
}
