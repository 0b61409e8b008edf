using System.Globalization;
using System.Text.Json;

namespace Mournvale.Engine;

/// <summary>
/// Named values that are remembered between runs. Changes made in a frame are written at its end, off the main thread:
/// a write waits for the disk, and the disk, busy with another program's writes, can keep it waiting for a frame or more.
/// </summary>
public sealed class StoredSettings
{
    private readonly string path;
    private readonly Log log;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly Lock gate = new();
    private bool isChanged, isWriting;

    /// <summary>The values last flushed and not yet being written. Only the newest is worth writing.</summary>
    private KeyValuePair<string, string>[]? waiting;

    private Task writing = Task.CompletedTask;

    public StoredSettings(string path, Log log)
    {
        this.path = path;
        this.log = log;
        if (File.Exists(path))
            Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => isChanged |= values.Remove(key);

    /// <summary>Starts writing the changes, if there are any, in the background.</summary>
    public void Flush()
    {
        if (!isChanged)
            return;
        isChanged = false;
        lock (gate)
        {
            waiting = [.. values];
            if (!isWriting)
                (isWriting, writing) = (true, Task.Run(WriteWaiting));
        }
    }

    /// <summary>Writes the changes and waits until every write has reached the disk, as the run ends.</summary>
    public void Save()
    {
        Flush();
        Task last;
        lock (gate)
            last = writing;
        last.Wait();
    }

    private void WriteWaiting()
    {
        while (true)
        {
            KeyValuePair<string, string>[] snapshot;
            lock (gate)
            {
                if (waiting is null)
                {
                    isWriting = false;
                    return;
                }
                (snapshot, waiting) = (waiting, null);
            }
            Write(snapshot);
        }
    }

    /// <summary>Writes to a side file and swaps it in, so that a crash leaves the old file or the new one.</summary>
    private void Write(KeyValuePair<string, string>[] snapshot)
    {
        try
        {
            SideFile.Replace(path, stream =>
            {
                using var json = new Utf8JsonWriter(stream, new() { Indented = true });
                json.WriteStartObject();
                foreach (var (key, value) in snapshot)
                    json.WriteString(key, value);
                json.WriteEndObject();
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"The settings could not be saved: {e.Message}");
        }
        catch (Exception fault)
        {
            // No frame is there to report it, and the next change must still be written.
            log.Error($"The settings could not be saved: {fault}");
        }
    }

    private void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException
                                      or UnauthorizedAccessException)
        {
            values.Clear();
            log.Info($"The settings could not be read, so the defaults apply: {e.Message}");
            KeepAside();
        }
    }

    private void KeepAside()
    {
        int number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        try
        {
            File.Move(path, $"{path}.damaged-{number}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"The damaged settings could not be kept aside: {e.Message}");
        }
    }
}
