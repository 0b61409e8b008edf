namespace Mournvale.Game;

/// <summary>Something that the journal collects, and whether the player has found it and looked at it.</summary>
public abstract class ItemData(ItemData.DataType type)
{
    public readonly DataType type = type;
    public string id = "";
    public Sprite? icon;
    public bool isUnlocked;
    public bool isRead;

    public enum DataType { Memos, Mementos, Achievements, Obstacles }

    /// <summary>A text key; see <see cref="RecordTexts"/> for the words.</summary>
    public string name => id;

    /// <summary>A text key; see <see cref="RecordTexts"/> for the words.</summary>
    public string description => $"{type}/{id}_desc";

    public virtual void ResetSaveData() => isUnlocked = isRead = false;
}

/// <summary>A journal item that is saved as a <typeparamref name="TDatum"/>.</summary>
public abstract class ItemData<TDatum>(ItemData.DataType type) : ItemData(type), IProgressRecord<TDatum>
    where TDatum : ItemSaveDatum, new()
{
    public virtual TDatum GetSaveDatum() => new() { id = id, isUnlocked = isUnlocked, isRead = isRead };

    public virtual void SetSaveDatum(TDatum datum)
    {
        if (datum.id == id)
            (isUnlocked, isRead) = (datum.isUnlocked, datum.isRead);
    }
}
