namespace Mournvale.Game;

/// <summary>Lets an event at the end of a pooled effect's animation send the effect back to the pool.</summary>
public sealed class AutoDestroyAnimation : Behaviour
{
    public void Destroy() => Pool.Return(Owner);
}
