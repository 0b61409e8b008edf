namespace Mournvale.Game;

/// <summary>
/// The look of the weightless hero, whose motion a level script computes: he leans into his speed, and dashes.
/// </summary>
public sealed class PellFloating : Behaviour
{
    private const float LeanSmoothing = 0.1f; // seconds

    public float maxSpeedX = 6;
    public float speedX;
    /// <summary>What shows as a level's own checkpoint is passed: the character's own effects, unless others are given.</summary>
    public AnimationOnce? checkPointEffect
    {
        get => field ?? Owner.Get<PellCharacter>()?.checkpointEffect;
        set;
    }

    public AnimationOnce? checkPointEffectGoldfish
    {
        get => field ?? Owner.Get<PellCharacter>()?.checkpointGoldfishEffect;
        set;
    }

    private float leanRate;

    public Animator animator => field ??= Owner.Find<Animator>()!;
    public PellFloatingDash dash => field ??= Owner.Find<PellFloatingDash>()!;

    public void Dash(int numShilouettes, float delay) => dash.Dash(numShilouettes, delay);

    protected override void OnFrame()
    {
        float lean = animator.Number("speedX");
        animator.Set("speedX", Blend.Spring(lean, speedX / maxSpeedX, ref leanRate, LeanSmoothing, Clock.Delta));
        dash.speed = speedX;
    }
}
