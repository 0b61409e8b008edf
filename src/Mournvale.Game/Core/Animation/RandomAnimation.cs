namespace Mournvale.Game;

/// <summary>
/// Starts its object's animation at a random point each time it is shown, so that copies do not move in step.
/// </summary>
public sealed class RandomAnimation : Behaviour
{
    protected override void OnSwitchedOn()
    {
        if (Owner.Get<Animator>() is { } animator)
            animator.Play(animator.State, Chance.Next());
    }
}
