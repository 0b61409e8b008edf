namespace Mournvale.Game;

// Stand-in.
public sealed class SceneMap : Behaviour
{
    /// <summary>Opens what the island under the hero leads to, and returns whether there is one.</summary>
    public bool EnterFocusedStage(bool includeSpecial) => false;
}
