namespace Mournvale.Content;

/// <summary>The scene of one level of the catalogue: a theme, and a function that reads like the level's map.</summary>
public abstract class LevelScene(LevelEntry entry, Theme theme) : SceneDefinition($"SceneLevel{entry.Id}")
{
    /// <summary>The stage's folder; none for a level outside the stages.</summary>
    public override string? Folder => Catalogue.Stages.FirstOrDefault(stage => stage.Levels.Contains(entry))?.Folder;

    public sealed override void Build(SceneObject root)
    {
        var level = new LevelBuilder(root, theme);
        level.Finish(Compose(level), entry.Record);
    }

    /// <summary>Lays the level out, and returns its script with everything that the script stages.</summary>
    protected abstract Level Compose(LevelBuilder level);
}
