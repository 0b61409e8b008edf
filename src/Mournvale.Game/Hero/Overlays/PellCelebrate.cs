/*
 * Runs the leap to its landing, plays the effect, cheers for 3 seconds, shrinks the sunburst and
 * only then reports back.
 */
namespace Mournvale.Game;

/// <summary>Hears that the celebration is over.</summary>
public delegate void PellCelebrate_Complete();

/// <summary>The hero's celebration of a beaten boss.</summary>
public sealed class PellCelebrate : LeapingOverlay
{
    private const float CheerSeconds = 3;
    private const float CloseSeconds = 0.7f;

    public void StartAnimation(PellCelebrate_Complete? completeMethod)
    {
        Open();
        Run(Celebrate(completeMethod));
    }

    protected override SceneObject CreateEffect() => PlaceEffect(PrefabLibrary.Instance.bossWinEffect);

    private IEnumerator<Wait> Celebrate(PellCelebrate_Complete? completeMethod)
    {
        // Waits out all 100 physics steps of the arc, so the effect flashes on landing.
        yield return Wait.For(JumpArc());
        PlayEffect();
        state = LandedCelebrating;
        yield return Wait.Seconds(CheerSeconds);
        Close(CloseSeconds);
        yield return Wait.Seconds(CloseSeconds);
        // Stops the sunburst but leaves the figure active; hiding it is up to the callback.
        isAnimationPlaying = false;
        completeMethod?.Invoke();
    }
}
