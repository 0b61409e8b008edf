namespace Mournvale.Game;

/// <summary>Switches its object off for good once the hero is well over half a screen away.</summary>
public sealed class HideOnFarFromPlayerBehaviour : Behaviour
{
    public float distanceX = 9.6f, distanceY = 5.4f, margin = 4;

    protected override void OnFrame()
    {
        var apart = Vector2.Abs(KovGameManager.InstanceKov.PlayerKov?.Position - Position ?? default);
        if (apart.X >= distanceX + margin || apart.Y >= distanceY + margin)
            Owner.Active = false;
    }
}
