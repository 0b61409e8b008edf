namespace Mournvale.Game;

// Stand-in.
public sealed class CharacterFollowingElement : Behaviour
{
    public void Reset() { }
}
