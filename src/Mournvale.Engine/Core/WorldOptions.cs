namespace Mournvale.Engine;

/// <summary>What the host decides about a run.</summary>
/// <param name="DataFolder">An existing folder for the settings, the log and whatever the game saves.</param>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }

    /// <summary>
    /// Whether a person is playing: the date is then the machine's and background loads take as long as they take.
    /// Otherwise nothing depends on the machine, and the same input gives the same run.
    /// </summary>
    public bool IsLive { get; init; }
}
