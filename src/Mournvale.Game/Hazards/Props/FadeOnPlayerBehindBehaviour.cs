namespace Mournvale.Game;

/// <summary>Lets the hero show through a foreground piece while he is behind it.</summary>
public sealed class FadeOnPlayerBehindBehaviour : HeroZone, IRespawnListener
{
    private const float FadeSeconds = 0.3f;

    public float alphaOnFade = 0.5f;

    public void Reset() => Owner.FadeTo(1, 0);

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFirstFrame() => Reset();

    protected override void SetHeroInside(bool isInside) => Owner.FadeTo(isInside ? alphaOnFade : 1, FadeSeconds);
}
