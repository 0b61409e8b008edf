namespace Mournvale.Playtest;

/// <summary>
/// Starts a level at one of its checkpoints by the game's own means: the checkpoint is registered as its prompt's
/// reward registers it, and the hero respawns there as after a death, though none is counted.
/// </summary>
internal static class CheckpointStart
{
    /// <param name="index">Counts all the checkpoints of the level in any run, in the order of play.</param>
    /// <returns>Why it cannot be done, or null.</returns>
    public static string? Respawn(World world, int index)
    {
        if (world.Published<KovLevelManager>() is not { } manager)
            return "There are no checkpoints";
        if (index >= manager.KovCheckpoints.Count)
            return $"There are only {manager.KovCheckpoints.Count} checkpoints, counted from 0,";
        var checkpoint = manager.KovCheckpoints[index];
        if (manager.checkPointIndexOf(checkpoint) < 0)
            return $"Checkpoint {index} is not in a run of this mode";

        checkpoint.CheckPoint();
        manager.player.Kill();
        manager.Restart();
        return null;
    }
}
