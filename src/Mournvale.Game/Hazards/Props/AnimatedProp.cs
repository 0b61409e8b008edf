namespace Mournvale.Game;

/// <summary>A prop that acts through the animator on its object or below it.</summary>
public abstract class AnimatedProp : Behaviour
{
    public Animator animator
    {
        get => field ??= Owner.Find<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");
        set;
    }
}
