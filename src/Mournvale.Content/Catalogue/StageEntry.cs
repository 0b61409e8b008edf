namespace Mournvale.Content;

/// <summary>A stage: one thing that Pell put off.</summary>
public sealed record StageEntry(int Number, string Name, string Location, string Description)
{
    public required IReadOnlyList<LevelEntry> Levels { get; init; }

    /// <summary>The ids of the memos found here. Their texts are <c>ID</c> and <c>Memos/ID_desc</c>.</summary>
    public IReadOnlyList<string> Memos { get; init; } = [];

    /// <summary>The three target times, from bronze to gold.</summary>
    public IReadOnlyList<int> SpeedRunMinutes { get; init; } = [];

    /// <summary>The folder of the stage's levels, art and sound.</summary>
    public string Folder => $"Stage{Number}";

    public StageData Record => LiveRecords.Of(this, () => new StageData
    {
        id = $"stage{Number}",
        name = Name,
        location = Location,
        description = Description,
        timeHours = Levels[0].TimeOfDay.Hour,
        timeMinutes = Levels[0].TimeOfDay.Minute,
        levels = [.. Levels.Select(level => level.Record)],
        achievements = [.. Achievements.OfStage(Number)],
        speedRunThresholds = [.. SpeedRunMinutes.Select(minutes => minutes * 60f)],
    });
}
