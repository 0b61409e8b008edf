namespace Mournvale.Game;

// The three save slots, and the way between them and the live records.
public sealed partial class KovDataManager
{
    public const int SlotCount = 3;
    public const int NoSlot = -1;

    public string fileName = "mournvale_1.dat";
    public bool isFileTypeBinary = true;
    public int currentSaveDataId = NoSlot;
    public List<SaveData> saves = FilledUp([]);

    /// <summary>When off, the file is not read at the start and <see cref="SaveData()"/> does nothing.</summary>
    public bool isLoadData = true;

    /// <summary>Whether there is a slot that a save would write progress into.</summary>
    public bool HasGameSelected => IsSlotSelected && saves[currentSaveDataId].isActive;

    private IPersistance persistanceManager => field ??= isFileTypeBinary
        ? new PersistanceManagerApplicationBinary(World.DataFolder)
        : new PersistanceManagerApplication(World.DataFolder);

    private SaveStore Store => field ??= new(persistanceManager, fileName, World);
    private bool IsSlotSelected => currentSaveDataId >= 0;
    private static long Now => DateTimeUtils.GetUnixTime();

    /// <summary>Returns the live records to a fresh game. The slots and the selection stay as they are.</summary>
    public void ResetData()
    {
        stages.ForEach(stage => stage.ResetSaveData());
        stages.FirstOrDefault()?.isUnlocked = true;
        levels.ForEach(level => level.ResetSaveData());
        List<ItemData> items = [.. mementos, .. obstacles, .. achievements, .. talents, .. memos];
        items.ForEach(item => item.ResetSaveData());
        playerData.ResetSaveData();
    }

    /// <summary>Reads the slots, or creates the file. The live records change only when a slot is selected.</summary>
    public bool LoadDataFromFile()
    {
        if (Store.Load() is { } file)
            saves = FilledUp(file.saves);
        else
            SaveData();
        return true;
    }

    /// <summary>Copies the live progress into the selected slot, if there is one, and writes the file.</summary>
    public void SaveData()
    {
        if (!isLoadData)
            return;
        if (IsSlotSelected)
            saves[currentSaveDataId] = GetSaveDataFromCurrentState();
        SaveDataToFile();
    }

    public void SaveDataToFile() => Store.Save(new() { timestamp = Now, saves = saves });

    public SaveData GetSaveDataFromCurrentState() => new()
    {
        timeStampCreated = IsSlotSelected ? saves[currentSaveDataId].timeStampCreated : 0,
        timeStampLastUpdated = Now,
        isActive = true,
        isGoldfishMode = Globals.isGoldfishMode,
        playerData = playerData.GetSaveDatum(),
        talents = Snapshot(talents),
        achievements = Snapshot(achievements),
        stages = Snapshot(stages),
        levels = Snapshot(levels),
        memos = Snapshot(memos),
        mementos = Snapshot(mementos),
        obstacles = Snapshot(obstacles),
    };

    /// <summary>Writes a fresh game into a slot, which the caller selects next.</summary>
    public void InitNewSaveData(int index)
    {
        ResetData();
        saves[index] = GetSaveDataFromCurrentState();
        saves[index].timeStampCreated = Now;
        SaveDataToFile();
    }

    public void SelectSaveData(int index) => SetSaveDataToCurrentState(index);

    public void SetSaveDataToCurrentState(int index)
    {
        ResetData();
        currentSaveDataId = index;
        var slot = saves[index];
        Globals.isGoldfishMode = slot.isGoldfishMode;
        playerData.SetSaveDatum(slot.playerData);
        Restore(talents, slot.talents);
        Restore(achievements, slot.achievements);
        Restore(stages, slot.stages);
        Restore(levels, slot.levels);
        Restore(memos, slot.memos);
        Restore(mementos, slot.mementos);
        Restore(obstacles, slot.obstacles);
    }

    /// <summary>Marks a slot as empty. If it stays selected, the next save fills it again.</summary>
    public void DeleteSaveData(int index)
    {
        saves[index].isActive = false;
        SaveDataToFile();
    }

    /// <summary>
    /// Starts a game in the first empty slot, for a run that skips the menus. When all three are taken none is
    /// selected, so nobody's progress is written over.
    /// </summary>
    public void StartFreshSlot()
    {
        int index = saves.FindIndex(slot => !slot.isActive);
        if (index < 0)
            return;
        InitNewSaveData(index);
        SelectSaveData(index);
    }

    private static List<SaveData> FilledUp(List<SaveData> slots) =>
        [.. Enumerable.Range(0, SlotCount).Select(index => slots.ElementAtOrDefault(index) ?? new())];

    private static List<TDatum> Snapshot<TDatum>(IEnumerable<IProgressRecord<TDatum>> records) where TDatum : SaveDatum =>
        [.. records.Select(record => record.GetSaveDatum())];

    private static void Restore<TDatum>(IEnumerable<IProgressRecord<TDatum>> records, List<TDatum> saved)
        where TDatum : SaveDatum
    {
        foreach (var record in records)
            saved.ForEach(record.SetSaveDatum);
    }
}
