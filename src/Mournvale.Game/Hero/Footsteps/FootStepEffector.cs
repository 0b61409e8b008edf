namespace Mournvale.Game;

/// <summary>A zone in which the hero's steps are those of another surface.</summary>
public sealed class FootStepEffector : Behaviour
{
    public required FootStep footStep;

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Owner.Get<PellCharacter>() is { } hero)
            hero.footStep = footStep;
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Owner.Get<PellCharacter>() is { } hero)
            hero.footStep = hero.footStepDefault;
    }
}
