using System.Globalization;
using System.Text.Json;

namespace Mournvale.Engine;

/// <summary>Named values that are remembered between runs; changes reach the disk at the end of the frame.</summary>
public sealed class StoredSettings
{
    private readonly string path;
    private readonly Log log;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private bool isChanged;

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

    /// <summary>Writes pending changes to a side file and swaps it in, so a crash leaves the old or the new file.</summary>
    public void Flush()
    {
        if (!isChanged)
            return;
        isChanged = false;
        try
        {
            SideFile.Replace(path, stream =>
            {
                using var json = new Utf8JsonWriter(stream, new() { Indented = true });
                json.WriteStartObject();
                foreach (var (key, value) in values)
                    json.WriteString(key, value);
                json.WriteEndObject();
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"The settings could not be saved: {e.Message}");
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
