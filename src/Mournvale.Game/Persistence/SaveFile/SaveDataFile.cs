namespace Mournvale.Game;

/// <summary>The document in the save file: all slots, and when they were written.</summary>
public sealed class SaveDataFile
{
    public long timestamp;
    public List<SaveData> saves = [];
}
