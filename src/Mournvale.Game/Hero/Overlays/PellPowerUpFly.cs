namespace Mournvale.Game;

/// <summary>The power-up of a hero in flight, which shines until the level script stops it.</summary>
public sealed class PellPowerUpFly : SunburstOverlay
{
    private static readonly Vector2 EffectPlace = new(0.31f, -0.16f);

    public required Template powerupEffectPrefab;

    public void StartAnimation()
    {
        Open();
        PlayEffect();
    }

    public void StopAnimation()
    {
        Close(PellPowerUp.CloseSeconds);
        isAnimationPlaying = false;
    }

    protected override SceneObject CreateEffect() => powerupEffectPrefab.Place(Owner, EffectPlace.X, EffectPlace.Y);
}
