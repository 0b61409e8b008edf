namespace Mournvale.Game;

/// <summary>An eye of the <see cref="DeathCircle"/> that opens, closes and winks.</summary>
public abstract class DeathCircleEye : Behaviour
{
    private const float WinkSeconds = 0.01f; // real time, so that a wink ends in a pause too

    public required Animator eyeAnimator;

    public void Wink()
    {
        StopRoutine(nameof(WinkCo));
        Run(nameof(WinkCo), WinkCo());
    }

    public void OpenEye() => Hold(isClosed: false);

    public void CloseEye() => Hold(isClosed: true);

    private void Hold(bool isClosed)
    {
        StopRoutine(nameof(WinkCo));
        eyeAnimator.Set("isWink", false);
        eyeAnimator.Set("isEyeClosed", isClosed);
    }

    private IEnumerator<Wait> WinkCo()
    {
        eyeAnimator.Set("isWink", true);
        eyeAnimator.Set("isEyeClosed", false);
        yield return Wait.RealSeconds(WinkSeconds);
        eyeAnimator.Set("isWink", false);
    }
}
