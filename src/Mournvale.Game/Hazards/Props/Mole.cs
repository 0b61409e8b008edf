namespace Mournvale.Game;

/// <summary>
/// A mole that watches the hero from its hill: it ducks in as he comes within about 7.5 units, and looks out again
/// once he is closer than 6, since by then it is too late to hide.
/// </summary>
public sealed class Mole : Behaviour
{
    private const float ComesOutWithin = 6; // units
    private const float GoesInFrom = 7, GoesInTo = 8; // units

    /// <summary>Its own, with "isIn" for the hill.</summary>
    public required Animator animator;

    public bool isIn;

    /// <summary>Its scale when placed, which must be positive; it is drawn facing left.</summary>
    private float initScale;

    protected override void OnCreate() => initScale = Owner.Scale.X;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        float distance = Vector2.Distance(hero.Position, Position);
        if (isIn && distance < ComesOutWithin)
            SetIn(false);
        else if (!isIn && distance is > GoesInFrom and < GoesInTo)
            SetIn(true);

        float side = hero.Position.X - Owner.X;
        if (Owner.Scale.X > 0 && side > 0)
            Owner.Scale = new(-initScale, initScale);
        else if (Owner.Scale.X < 0 && side < 0)
            Owner.Scale = new(initScale, initScale);
    }

    private void SetIn(bool isIn)
    {
        this.isIn = isIn;
        animator.Set("isIn", isIn);
    }
}
