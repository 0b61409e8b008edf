namespace Mournvale.Game;

/// <summary>A memory that sounds and stirs when the hero walks into it: its animator's "state" is 1, then 2 once he left.</summary>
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
