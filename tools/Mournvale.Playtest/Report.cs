/*
 * Carries the results of a run and turns them into JSON.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mournvale.Playtest;

/// <summary>What happened in a run, and what its frames cost.</summary>
public sealed record Report(IReadOnlyList<string> Scenes, int Frames, int Deaths, double[]? Hero,
    IReadOnlyList<string> Errors, Report.UpdateCost UpdateMs, Report.DrawCost DrawMs, long BytesPerFrame)
{
    /// <summary>
    /// The web defaults write names in camel case, so BytesPerFrame becomes "bytesPerFrame"; the
    /// relaxed encoder keeps apostrophes in error texts readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public sealed record UpdateCost(double P50, double P99);

    public sealed record DrawCost(double P50, double P99, double Max);
}
