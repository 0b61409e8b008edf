namespace Mournvale.Game;

/// <summary>Keeps its object switched off while the hero is well over half a screen away.</summary>
public sealed class HideOnFarFromPlayerBehaviour : Behaviour
{
    public float distanceX = 9.6f, distanceY = 5.4f, margin = 4;

    private bool isHidden;

    private bool IsHeroFar =>
        Vector2.Abs(KovGameManager.InstanceKov.PlayerKov?.Position - Position ?? default) is var apart
        && (apart.X >= distanceX + margin || apart.Y >= distanceY + margin);

    protected override void OnFirstFrame() => Owner.Parent!.Add(new Lookout(this));

    protected override void OnFrame()
    {
        if (IsHeroFar)
            (isHidden, Owner.Active) = (true, false);
    }

    /// <summary>Waits for the hero on the parent, because an object that is switched off gets no frames.</summary>
    private sealed class Lookout(HideOnFarFromPlayerBehaviour prop) : Behaviour
    {
        protected override void OnFrame()
        {
            if (prop is { isHidden: true, IsHeroFar: false })
                (prop.isHidden, prop.Owner.Active) = (false, true);
        }
    }
}
