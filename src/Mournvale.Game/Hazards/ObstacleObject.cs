namespace Mournvale.Game;

/// <summary>
/// An obstacle's deadly part: the trigger that takes a splat from the hero and reports his touch upwards.
/// </summary>
public class ObstacleObject : Behaviour
{
    /// <summary>Whether the touch is reported again in every physics step that the hero stays inside.</summary>
    public bool isContinuousChecking;

    public ObstacleBloodSplatBehaviour? bloodSplat { get => field ??= Owner.Get<ObstacleBloodSplatBehaviour>(); set; }

    public virtual void Reset() => bloodSplat?.Reset();

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Owner.Get<PellCharacter>() is not { } hero)
            return;
        if (GameConfig.Instance.invincibleMode)
            bloodSplat?.SplatInvincible(hero.Position);
        else
            bloodSplat?.SplatBlood(hero.Position);
        if (!Owner.SendUp(nameof(Obstacle.ObjectTouched), hero))
            Log.Error($"{this} belongs to no obstacle.");
    }

    protected override void OnTouchStay(Collider other)
    {
        if (isContinuousChecking)
            OnTouchBegin(other);
    }
}
