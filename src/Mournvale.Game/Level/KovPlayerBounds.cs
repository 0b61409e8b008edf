namespace Mournvale.Game;

/// <summary>Keeps the hero inside the level's current bounds.</summary>
public sealed class KovPlayerBounds : Behaviour
{
    /// <summary>
    /// Only obstacles kill, so <see cref="Kill"/> holds the hero back just as <see cref="Constrain"/> does.
    /// </summary>
    public enum BoundsBehavior { Nothing, Constrain, Kill }

    public BoundsBehavior Above = BoundsBehavior.Nothing;
    public BoundsBehavior Below = BoundsBehavior.Constrain;
    public BoundsBehavior Left = BoundsBehavior.Constrain;
    public BoundsBehavior Right = BoundsBehavior.Constrain;

    private LevelLimits? bounds;

    // Checking right after the hero's own step keeps him from being drawn trembling against the edge.
    protected override HookOrder HookOrder => HookOrder.Body;

    private PlatformCharacter Hero => field ??= Owner.Get<PlatformCharacter>()!;

    public void ChangeLevelBounds(LevelLimits newLevelBound)
    {
        bounds = newLevelBound;
        Confine();
    }

    protected override void OnFirstFrame() => bounds = World.Published<KovLevelManager>()?.levelBounds;

    protected override void OnPhysicsStep() => Confine();

    protected override void OnFrame() => Confine();

    private static float Overshoot(BoundsBehavior side, float by) => side == BoundsBehavior.Nothing ? 0 : Math.Max(by, 0);

    private void Confine()
    {
        if (bounds is null || Hero.IsDead)
            return;
        var (hero, limits) = (Hero.Controller.Box.Bounds, bounds.Limits);
        var push = new Vector2(
            Overshoot(Left, limits.Left - hero.Left) - Overshoot(Right, hero.Right - limits.Right),
            Overshoot(Below, limits.Bottom - hero.Bottom) - Overshoot(Above, hero.Top - limits.Top));
        if (push != Vector2.Zero)
            Position += push;
    }
}
