namespace Mournvale.Game;

/// <summary>An obstacle that bobs below its origin until the hero is on its attack side, and then drops for good.</summary>
public sealed class TypeXObstacle : Obstacle
{
    /// <summary>Whether it attacks a hero below it in its own frame, or else one above.</summary>
    public bool isPositiveDirection = true;

    /// <summary>Units a second of the bob; negative on the way up.</summary>
    public float speed = 3;

    public float attackSpeed = 25;

    /// <summary>The depth of the bob in units.</summary>
    public float bound = 3.5f;

    public string? SFXAttack;
    public SoundClip? SFXAttackClip;

    private Vector2 start;

    public bool isAttacking => isTriggered;

    protected override bool IsReady => KovGameManager.InstanceKov.PlayerKov is { } hero
        && (DeadlyPart.LocalY - Owner.ToLocal(hero.Position).Y) * (isPositiveDirection ? 1 : -1) > 0;

    protected override void SetUp() => start = DeadlyPart.LocalPosition;

    protected override void Rewind()
    {
        speed = Math.Abs(speed);
        DeadlyPart.LocalPosition = start;
        DeadlyPart.Teleport(DeadlyPart.Position);
    }

    protected override void Launch() => Effects.PlayEither(SFXAttackClip, SFXAttack);

    protected override void OnFrame()
    {
        float y = DeadlyPart.LocalY - (isAttacking ? attackSpeed : speed) * Clock.Delta;
        if (!isAttacking && (y > 0 || y < -bound))
            (y, speed) = (Math.Clamp(y, -bound, 0), -speed);
        DeadlyPart.LocalY = y;
    }
}
