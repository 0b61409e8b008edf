namespace Mournvale.Game;

/// <summary>The walls that Zirazudo hits when his charge reaches one node of its path.</summary>
public sealed class ZirazudoObstacleBorderDestroyed
{
    public List<BossZirazudoBorder> borders = [];
}
