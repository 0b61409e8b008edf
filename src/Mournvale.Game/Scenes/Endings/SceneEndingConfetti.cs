/*
 * Switches three particle objects on and off, with a sound for the rain and for a burst. Show
 * leaves the rain on until Hide, whereas Burst starts a named routine that turns both sides off
 * again by itself. Everything is hidden on the first frame.
 */
namespace Mournvale.Game;

/// <summary>Confetti over a result sheet: a steady rain, and bursts from either side.</summary>
public sealed class SceneEndingConfetti : Behaviour
{
    private const float BurstSeconds = 1.5f;

    public required SceneObject particleRain;
    public required SceneObject particleBurstLeft;
    public required SceneObject particleBurstRight;
    public required SoundClip sfxConfetti1;
    public required SoundClip sfxConfetti2;

    /// <summary>Starts the rain.</summary>
    public void Show()
    {
        particleRain.Active = true;
        Effects.Play(sfxConfetti1);
    }

    public void Burst()
    {
        Run(nameof(BurstCo), BurstCo());
        Effects.Play(sfxConfetti2);
    }

    public void Hide()
    {
        particleRain.Active = particleBurstLeft.Active = particleBurstRight.Active = false;
        // Without this, a burst hidden after 1 second would still switch off a new one 0.5 seconds
        // later.
        StopRoutine(nameof(BurstCo));
    }

    protected override void OnFirstFrame() => Hide();

    private IEnumerator<Wait> BurstCo()
    {
        particleBurstLeft.Active = particleBurstRight.Active = true;
        yield return Wait.Seconds(BurstSeconds);
        particleBurstLeft.Active = particleBurstRight.Active = false;
    }
}
