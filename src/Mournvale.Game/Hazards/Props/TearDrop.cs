namespace Mournvale.Game;

/// <summary>One tear of the rain of tears.</summary>
public sealed class TearDrop : DriftingProp;
