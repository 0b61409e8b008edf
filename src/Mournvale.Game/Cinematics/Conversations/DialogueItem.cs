namespace Mournvale.Game;

/// <summary>One line of a <see cref="Dialogue"/>: its words, its side, and the picture that shows with it.</summary>
/// <param name="voice">The pitch of the typewriter, by which the ear tells the speakers apart.</param>
public sealed record DialogueItem(string text, Dialogue.Direction direction, CinematicScene? scene = null, float voice = 1);
