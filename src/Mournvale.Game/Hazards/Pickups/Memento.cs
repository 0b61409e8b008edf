namespace Mournvale.Game;

/// <summary>A keepsake in a level, which the hero keeps only if he survives a moment after taking it.</summary>
public sealed class Memento : Behaviour, IRespawnListener
{
    private const float OwnedOpacity = 0.2f;
    private const float VanishSeconds = 0.1f;

    public MementoData? memento;

    /// <summary>The burst where it is taken.</summary>
    public Template? Effect;

    public required SpriteView icon;

    /// <summary>The rays that show while it can be taken.</summary>
    public required SceneObject sunburst;

    public bool isTriggered;

    public void Reset()
    {
        isTriggered = false;
        if (memento is null)
        {
            Owner.Active = false;
            return;
        }
        icon.Sprite = memento.icon;
        Owner.FadeTo(memento.isUnlocked ? OwnedOpacity : 1, 0);
        sunburst.Active = !memento.isUnlocked;
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFirstFrame() => Reset();

    protected override void OnTouchBegin(Collider other)
    {
        if (isTriggered || memento is not { isUnlocked: false } || !other.IsHero())
            return;
        isTriggered = true;
        KovLevelManager.InstanceKov.MementoObtained(this);
        if (Effect is not null)
            Pool.Take(Effect, Position);
        Owner.FadeTo(0, VanishSeconds);
        sunburst.Active = false;
    }
}
