namespace Mournvale.Game;

/// <summary>A place that draws one of his expression marks from the hero, the first time that he passes it.</summary>
public sealed class HeroRemark : HeroZone
{
    private const float Seconds = 1.7f;

    public required string mark;

    private bool hasRemarked;

    protected override void SetHeroInside(bool isInside)
    {
        if (!isInside || hasRemarked)
            return;
        hasRemarked = true;
        CharacterDialogue.Instance?.Play(mark, Seconds);
    }
}
