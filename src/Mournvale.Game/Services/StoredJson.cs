using System.Text.Json;

namespace Mournvale.Game;

/// <summary>Keeps a record as JSON in one stored setting.</summary>
internal static class StoredJson
{
    /// <summary>Reads fields as well as properties, and refuses a null or a gap where the type allows none.</summary>
    public static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The stored record; a fresh one if there is none. A damaged one is logged and dropped.</summary>
    public static T Load<T>(World world, string key) where T : new()
    {
        string text = world.Settings.GetText(key);
        try
        {
            return text == "" ? new() : JsonSerializer.Deserialize<T>(text, Strict) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            world.Log.Info($"The setting {key} is damaged and starts afresh");
            world.Settings.Remove(key);
            return new();
        }
    }

    public static void Save<T>(World world, string key, T record) =>
        world.Settings.Set(key, JsonSerializer.Serialize(record, Strict));
}
