namespace Mournvale.Game;

/// <summary>A <see cref="SunburstOverlay"/> whose figure leaps, hangs in the air and drops back.</summary>
public abstract class LeapingOverlay : SunburstOverlay
{
    public const int Rising = 0, Falling = 1, LandedCelebrating = 2, LandedPoweredUp = 3;

    protected const int LeapSteps = 20;

    private const int HoverSteps = 60, DropSteps = 20;
    private const float LeapHeight = 1; // units, gained once in the leap and once more while hovering
    private const float EffectHeight = 1.3f; // units

    public required Animator animator;

    /// <summary>The figure's phase, which its animator gets as "state".</summary>
    public int state
    {
        get;
        protected set => animator.Set("state", field = value);
    }

    protected SceneObject PlaceEffect(Template? template)
    {
        var effect = template?.Place(Owner, 0, EffectHeight) ?? Owner.AddChild("No effect");
        effect.Get<CharacterFollowingElement>()?.Enabled = false;
        return effect;
    }

    /// <param name="afterStep">Told how many physics steps of the arc are done.</param>
    protected IEnumerator<Wait> JumpArc(Action<int>? afterStep = null)
    {
        state = Rising;
        objek.LocalPosition = Vector2.Zero;
        for (int step = 1; step <= LeapSteps + HoverSteps + DropSteps; step++)
        {
            if (step > LeapSteps + HoverSteps)
                state = Falling;
            float share = state == Falling ? -2f / DropSteps : 1f / (step <= LeapSteps ? LeapSteps : HoverSteps);
            objek.LocalY += LeapHeight * share;
            afterStep?.Invoke(step);
            yield return Wait.PhysicsStep;
        }
    }
}
