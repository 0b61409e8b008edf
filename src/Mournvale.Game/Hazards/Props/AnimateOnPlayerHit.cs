namespace Mournvale.Game;

/// <summary>A decoration whose animator has "isHit" while the hero brushes through it.</summary>
public sealed class AnimateOnPlayerHit : HeroZone
{
    protected override void SetHeroInside(bool isInside) => Owner.Find<Animator>()?.Set("isHit", isInside);
}
