/*
 * Serialises the save document through one shared set of options, and screens what is read before
 * it reaches a member. Read relies on setters wrapped by KeepDefaultsOverNonsense, which drop
 * nulls and out-of-range numbers and fill null list entries. Malformed text surfaces as
 * InvalidDataException, which SaveStore catches to fall back on the previous save.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mournvale.Game;

/// <summary>Turns the save document into JSON and back. What is missing, null or impossible reads as its default.</summary>
public static class SaveJson
{
    private const float LongestSeconds = 1e9f;

    /// <summary>
    /// Stays below year 9999, the last that DateTimeOffset can represent.
    /// </summary>
    private static readonly long LatestUnixMilliseconds =
        new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// IncludeFields is needed because the save data sits in public fields. Named literals let NaN
    /// or infinity be parsed, so that the setters can drop it instead of the whole read failing.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNonsense } },
    };

    public static string Write(SaveDataFile file) => JsonSerializer.Serialize(file, Options);

    /// <exception cref="InvalidDataException">The text is not JSON, or not of the document's shape.</exception>
    public static SaveDataFile Read(string text)
    {
        try
        {
            // The JSON text "null" parses without error, so it is thrown here to reach the same
            // catch.
            return JsonSerializer.Deserialize<SaveDataFile>(text, Options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"The text is no save document. {fault.Message}", fault);
        }
    }

    private static void KeepDefaultsOverNonsense(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            var set = member.Set!;
            // Skipping the setter leaves the initial value: a speedRunTime of -3 or NaN stays 0,
            // as NaN fails both comparisons.
            member.Set = (owner, value) =>
            {
                if (value is IList list)
                    ReplaceNulls(list);
                if (IsPossible(value))
                    set(owner, value);
            };
        }
    }

    // Every float of the document is a duration and every long a time stamp.
    private static bool IsPossible(object? value) => value switch
    {
        float seconds => seconds is >= 0 and <= LongestSeconds,
        long timeStamp => timeStamp >= 0 && timeStamp <= LatestUnixMilliseconds,
        _ => value is not null,
    };

    private static void ReplaceNulls(IList list)
    {
        // Needs a generic list such as List<T>; an element type other than string needs a public
        // parameterless constructor.
        var element = list.GetType().GenericTypeArguments[0];
        for (int i = 0; i < list.Count; i++)
            list[i] ??= element == typeof(string) ? "" : Activator.CreateInstance(element);
    }
}
