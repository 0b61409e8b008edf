namespace Mournvale.Game;

/// <summary>What a step sounds like on one surface, and what it leaves behind.</summary>
public sealed class FootStep
{
    /// <summary>Names of effects; the first is played at each step.</summary>
    public List<string> sfx1 = [];

    /// <summary>One of these, chosen at random, appears at the foot.</summary>
    public List<Template> trailPrefab = [];
}
