/*
 * Reads two switches from an optional JSON file into a service, on the first frame or at an
 * earlier call of Init, whichever comes first.
 */
using System.Text.Json;

namespace Mournvale.Game;

/// <summary>The two developer switches, read once per run from the optional "config.txt" in the data folder.</summary>
public sealed class GameConfig : Service<GameConfig>
{
    /// <summary>
    /// The serializer skips public fields by default, and ConfigDataFormat has nothing but fields.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public bool invincibleMode;
    public bool unlockAllFeatures;
    public bool isInited;

    public void Init()
    {
        if (isInited)
            return;
        // Set before the file is read, so a missing or broken file is not tried again.
        isInited = true;

        string path = Path.Combine(World.DataFolder, "config.txt");
        if (!File.Exists(path))
            return;
        try
        {
            // A file holding just the JSON word null deserializes to null; the defaults then
            // apply.
            var config = JsonSerializer.Deserialize<ConfigDataFormat>(File.ReadAllText(path), Json) ?? new();
            (invincibleMode, unlockAllFeatures) = (config.invincibleMode, config.unlockAllFeatures);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"config.txt is ignored: {e.Message}");
        }
    }

    protected override void OnFirstFrame() => Init();
}

/// <summary>What "config.txt" holds.</summary>
public sealed class ConfigDataFormat
{
    public bool unlockAllFeatures;
    public bool invincibleMode;
}
