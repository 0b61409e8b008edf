namespace Mournvale.Game;

/// <summary>A level's spot on the chart of its stage.</summary>
public sealed class MapLevelLevel : Behaviour
{
    /// <summary>Shown once the level has been reached.</summary>
    public required SceneObject highlight;

    /// <summary>The points that lead from this spot towards the next; never empty.</summary>
    public required List<SceneObject> path;
}
