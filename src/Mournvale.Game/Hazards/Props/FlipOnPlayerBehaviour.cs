namespace Mournvale.Game;

/// <summary>Turns a figure that is drawn facing left towards the hero.</summary>
public sealed class FlipOnPlayerBehaviour : Behaviour
{
    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is { } hero && hero.Owner.X > Owner.X == Owner.Scale.X > 0)
            Owner.Scale *= new Vector2(-1, 1);
    }
}
