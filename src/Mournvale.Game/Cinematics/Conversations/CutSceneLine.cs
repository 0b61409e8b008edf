namespace Mournvale.Game;

/// <summary>One line of a conversation as it is written down: who says it, with what face, and the words.</summary>
public sealed record CutSceneLine(string charInitial = "", string expression = "default", string script = "");
