namespace Mournvale.Content;

/// <summary>
/// A level. Its texts are <c>ID</c> (the place), <c>StageLevels/ID_name</c> (the title) and <c>DeathNotes/ID_note</c>.
/// </summary>
/// <param name="Snapshot">A picture of 400 by 300 pixels around its middle.</param>
public sealed record LevelEntry(string Id, TimeOnly TimeOfDay, Sprite Snapshot)
{
    public string SceneName { get; init; } = $"SceneLevel{Id}";

    /// <summary>In the journal's order. One that several levels list is still counted once.</summary>
    public IReadOnlyList<ObstacleEntry> Obstacles { get; init; } = [];

    public IReadOnlyList<MementoEntry> Mementos { get; init; } = [];

    public LevelData Record => LiveRecords.Of(this, () => new LevelData
    {
        id = Id,
        sceneName = SceneName,
        timeHours = TimeOfDay.Hour,
        timeMinutes = TimeOfDay.Minute,
        deathNote = new() { id = Id },
        snapshot = Snapshot,
        obstacles = [.. Obstacles.Select(obstacle => obstacle.Record)],
        mementos = [.. Mementos.Select(memento => memento.Record)],
    });
}
