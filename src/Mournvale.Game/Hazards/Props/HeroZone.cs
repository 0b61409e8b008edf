namespace Mournvale.Game;

/// <summary>A prop that notices the hero coming into its trigger and leaving it.</summary>
public abstract class HeroZone : Behaviour
{
    protected abstract void SetHeroInside(bool isInside);

    protected override void OnTouchBegin(Collider other)
    {
        if (other.IsHero())
            SetHeroInside(true);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.IsHero())
            SetHeroInside(false);
    }
}
