/*
 * Writes each event or user property as one line of JSON to a file in the world's data folder.
 * LogEvent and SetUserProperty build the entry, and Append stamps it with the time and does the
 * file work. A write that fails with an I/O or access error costs that entry and leaves a log
 * line, but does not stop the game.
 */
using System.Text.Json.Nodes;

namespace Mournvale.Game;

/// <summary>Keeps analytics in the data folder, one JSON object a line. A full file replaces the one before it.</summary>
public sealed class AnalyticsFile(World world) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int FullBytes = 128 * 1024;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
        {
            // JSON has no NaN or infinity, so such a double falls to the last arm and is stored as
            // text; null stays null.
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double number when double.IsFinite(number) => number,
                var other => other?.ToString(),
            };
        }
        Append(new() { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) => Append(new() { ["property"] = name, ["value"] = value });

    private void Append(JsonObject entry)
    {
        entry["time"] = world.Clock.UtcNow.ToString("s");
        var file = new FileInfo(Path.Combine(world.DataFolder, FileName));
        try
        {
            // Size is checked before appending, so the last entry may carry a file past the limit.
            if (file is { Exists: true, Length: >= FullBytes })
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, entry.ToJsonString() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Info($"An analytics event is lost: {e.Message}");
        }
    }
}
