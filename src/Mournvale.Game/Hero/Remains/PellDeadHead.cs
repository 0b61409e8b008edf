namespace Mournvale.Game;

/// <summary>The head that pops off at a death.</summary>
public sealed class PellDeadHead : PellDeadBodyPart;
