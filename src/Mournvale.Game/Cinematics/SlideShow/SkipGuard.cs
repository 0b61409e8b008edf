namespace Mournvale.Game;

/// <summary>Lets Start skip only shortly after a first press, so that no slip of the thumb loses the story.</summary>
public sealed class SkipGuard
{
    private const float HintSeconds = 3;

    private float readyTimer;

    /// <summary>Whether Start would skip, and so whether the hint should show.</summary>
    public bool IsReady => readyTimer > 0;

    public void Offer() => readyTimer = HintSeconds;

    /// <summary>Takes this frame's presses.</summary>
    public bool IsSkipped(VirtualInput input, float frameSeconds)
    {
        if (IsReady)
        {
            readyTimer -= frameSeconds;
            return input.Take(Button.Start);
        }
        if (input.TakeAny(Button.OK, Button.Start, Button.Cancel, Button.Pointer))
            Offer();
        return false;
    }
}
