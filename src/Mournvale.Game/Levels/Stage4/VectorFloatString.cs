namespace Mournvale.Game;

/// <summary>
/// One entry of a rhythm's table: the beat at which it is due, and its five lanes, "x" where one is taken and a blank
/// where one is free.
/// </summary>
public readonly record struct VectorFloatString(float x, string y);
