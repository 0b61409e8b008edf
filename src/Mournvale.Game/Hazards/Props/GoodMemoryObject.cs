namespace Mournvale.Game;

/// <summary>A memory that sounds when the hero walks in. Its animator's "state" is 1 then, and 2 once he left.</summary>
public sealed class GoodMemoryObject : HeroZone
{
    public SoundClip? sfxHit;

    protected override void SetHeroInside(bool isInside)
    {
        if (isInside)
            Effects.Play(sfxHit);
        Owner.Get<Animator>()?.Set("state", isInside ? 1 : 2);
    }
}
