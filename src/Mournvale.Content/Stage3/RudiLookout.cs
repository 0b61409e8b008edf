namespace Mournvale.Content;

/// <summary>
/// Has Rudi up out of his tuft while Pell is near, facing him, and back in it while he is farther, or while Pell
/// steps over the tuft, so that nobody walks through him. It goes by where the hero is now and nothing else, so
/// that a new life needs nothing of it: wherever he comes back, Rudi follows.
/// </summary>
public sealed class RudiLookout : Behaviour
{
    /// <summary>Units from Rudi within which the hero brings him up.</summary>
    public float reach = 9;

    /// <summary>Units either side of Rudi within which the hero would stand on him.</summary>
    public float underfoot = 1.1f;

    public required Animator rudi;

    /// <summary>The part that is Rudi himself, which turns; the tuft stays as it grows.</summary>
    public required SceneObject figure;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        bool isNear = Vector2.Distance(hero.Position, figure.Position) <= reach;
        rudi.Set("isUp", isNear && Math.Abs(hero.Position.X - figure.Position.X) > underfoot);
        if (isNear && hero.Position.X > figure.Position.X != figure.Scale.X > 0)
            figure.Scale *= new Vector2(-1, 1);
    }
}
