/*
 * Leaps with the effect in tow, poses on landing, closes and then reports back. The effect starts
 * during the arc, through a callback that runs after each physics step.
 */
namespace Mournvale.Game;

/// <summary>Hears that the power-up is over.</summary>
public delegate void PellPowerUp_Complete(bool callCompleteEvent);

/// <summary>The hero being given a new power.</summary>
public sealed class PellPowerUp : LeapingOverlay
{
    public const float CloseSeconds = 0.4f;

    private const float PoseSeconds = 0.5f;

    public required Template powerupEffectPrefab;

    public void StartAnimation(PellPowerUp_Complete? completeMethod)
    {
        Open();
        Run(PowerUp(completeMethod));
    }

    protected override SceneObject CreateEffect() => PlaceEffect(powerupEffectPrefab);

    private IEnumerator<Wait> PowerUp(PellPowerUp_Complete? completeMethod)
    {
        yield return Wait.For(JumpArc(CarryEffect));
        state = LandedPoweredUp;
        yield return Wait.Seconds(PoseSeconds);
        Close(CloseSeconds);
        yield return Wait.Seconds(CloseSeconds);
        isAnimationPlaying = false;
        // True lets the hero's own completion callback run; when he stops a power-up early, he
        // passes false himself.
        completeMethod?.Invoke(true);
    }

    private void CarryEffect(int step)
    {
        Effect.LocalPosition = objek.LocalPosition;
        // Step 20 ends the quick rise, 1 unit up, with the slower hover still to come.
        if (step == LeapSteps)
            PlayEffect();
    }
}
