/*
 * Looks up the current world's published instance on each read, so callers must handle null.
 */
namespace Mournvale.Game;

// Stand-in.
public sealed class CharacterDialogue : Behaviour
{
    public static CharacterDialogue? Instance => World.Current.Published<CharacterDialogue>();

    public void ResetPlay() { }
}
