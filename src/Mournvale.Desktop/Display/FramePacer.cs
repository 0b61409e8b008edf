namespace Mournvale.Desktop;

/// <summary>Holds the game to 60 frames a second, and says how long each frame counts for.</summary>
public sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong Period = NanosecondsPerSecond / 60;
    private const float PeriodSeconds = (float)Period / NanosecondsPerSecond;
    private const float LongestFrame = 0.25f; // seconds; the rest of a stall never happened
    private const float Adaptation = 0.1f; // share of a difference that is made up per frame

    private ulong last, due;
    private float usual = PeriodSeconds, owed;

    /// <summary>Sleeps until the next frame is due, and returns its length in seconds.</summary>
    public float Await()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayPrecise(due - now);
        now = SDL_GetTicksNS();

        // A frame that is a little late keeps the beat; after a longer delay the beat starts anew.
        due = now < due + Period / 2 ? due + Period : now + Period;
        float measured = last == 0 ? PeriodSeconds : (float)(now - last) / NanosecondsPerSecond;
        last = now;
        return Even(measured);
    }

    /// <summary>Leaves the time since the last frame out, as after a pause.</summary>
    public void Forget() => last = 0;

    /// <summary>Irons out jitter, which would show as judder, while the sum still keeps to the real time.</summary>
    public float Even(float measured)
    {
        measured = Math.Min(measured, LongestFrame);
        bool isHitch = Math.Abs(measured - usual) > PeriodSeconds / 2;
        usual += Math.Clamp(measured - usual, -PeriodSeconds / 2, PeriodSeconds / 2) * Adaptation;
        if (isHitch)
            return measured;
        float even = usual + owed * Adaptation;
        owed += measured - even;
        return even;
    }
}
