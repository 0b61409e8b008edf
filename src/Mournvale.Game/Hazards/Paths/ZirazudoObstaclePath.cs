namespace Mournvale.Game;

/// <summary>One of Zirazudo's charges: a path that also names, node by node, the arena's walls that it runs into.</summary>
public sealed class ZirazudoObstaclePath : ObstaclePath
{
    /// <summary>By node, and may be shorter than the path.</summary>
    public List<ZirazudoObstacleBorderDestroyed> borders = [];
}
