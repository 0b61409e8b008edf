namespace Mournvale.Game;

/// <summary>How the things in a level recognise the hero.</summary>
internal static class HeroLookup
{
    public static bool IsHero(this Collider collider) => collider.Owner.Get<PellCharacter>() is not null;
}
