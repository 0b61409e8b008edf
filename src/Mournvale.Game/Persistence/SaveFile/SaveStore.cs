namespace Mournvale.Game;

/// <summary>
/// Stands between the game and the disk: no trouble with the save file gets past it, and the player is told.
/// </summary>
public sealed class SaveStore(IPersistance backEnd, string fileName, World world)
{
    private bool isDamagedFileInTheWay;

    /// <summary>The saved document, or else the previous good one; null when there is neither.</summary>
    public SaveDataFile? Load()
    {
        if (TryRead(fileName, out var file))
            return file;

        string previous = backEnd.PreviousOf(fileName);
        if (!TryRead(previous, out file))
            TrySetAside(previous);
        isDamagedFileInTheWay = !TrySetAside(fileName);
        Notices.Show(world.Texts[file is null ? "Notices/save_lost" : "Notices/save_restored"]);
        return file;
    }

    public void Save(SaveDataFile file)
    {
        isDamagedFileInTheWay = isDamagedFileInTheWay && !TrySetAside(fileName);
        if (isDamagedFileInTheWay || !Try($"write {fileName}", () => backEnd.SaveToFile(SaveJson.Write(file), fileName)))
            Notices.Show(world.Texts["Notices/save_failed"]);
    }

    private bool TryRead(string name, out SaveDataFile? file)
    {
        SaveDataFile? read = null;
        bool isSound = Try($"read {name}", () =>
            read = backEnd.LoadFromFile(out string? text, name) ? SaveJson.Read(text) : null);
        file = read;
        return isSound;
    }

    private bool TrySetAside(string name) => Try($"set aside {name}", () => backEnd.SetAside(name));

    private bool Try(string what, Action attempt)
    {
        try
        {
            attempt();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            world.Log.Info($"Could not {what}: {fault.Message}");
            return false;
        }
    }
}
