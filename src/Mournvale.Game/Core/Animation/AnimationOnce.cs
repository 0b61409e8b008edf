namespace Mournvale.Game;

/// <summary>A one-shot animation: hidden until it is played, and hidden again by the event at its end.</summary>
public sealed class AnimationOnce : Behaviour
{
    public bool isPlaying { get; set; }

    public void Play() => Owner.Active = isPlaying = true;

    public void StopPlay() => Owner.Active = isPlaying = false;

    public void AnimationEnd() => StopPlay();

    protected override void OnFirstFrame()
    {
        // One that was built hidden gets its first frame only after Play, and must not swallow that.
        if (!isPlaying)
            StopPlay();
    }
}
