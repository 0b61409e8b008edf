namespace Mournvale.Tests;

/// <summary>The short level of Trial.route: a wall too high for one jump, a checkpoint, a hazard and the exit.</summary>
public static class TrialLevel
{
    public static void Build(SceneObject root)
    {
        var level = new LevelBuilder(root, Stage1Theme.Hall);
        level.Bounds(-10, -6, 40, 30);
        level.Floor(-10, 40);
        level.Start(0);
        level.Block(5, 0, 6, 4);
        level.Checkpoint(12);
        var hazard = level.Zone(new(18, 0, 19, 0.5f));
        hazard.Add(new ObstacleObject());
        hazard.Add(new Obstacle { obstacleData = KovDataManager.Instance.obstacles[0] });
        level.Exit(26, SceneNames.Map);
        level.Finish(new Level(), KovDataManager.Instance.GetLevel("1a"));
    }
}
