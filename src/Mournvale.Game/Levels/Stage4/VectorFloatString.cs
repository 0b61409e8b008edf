namespace Mournvale.Game;

/// <summary>One entry of a rhythm's table: the beat at which it is due, and its five lanes, "x" taken and blank free.</summary>
public readonly record struct VectorFloatString(float x, string y);
