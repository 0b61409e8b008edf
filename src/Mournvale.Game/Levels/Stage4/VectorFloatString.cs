namespace Mournvale.Game;

/// <summary>One entry of a rhythm table: the beat at which it is due, and which of the five lanes it fills.</summary>
/// <param name="x">The beat, which may fall between whole beats.</param>
/// <param name="y">Five characters, one a lane from the first: "x" for a filled lane, anything else for a free one.</param>
public readonly record struct VectorFloatString(float x, string y);
