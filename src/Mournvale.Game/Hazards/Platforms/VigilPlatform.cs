namespace Mournvale.Game;

/// <summary>A platform of the fight against Vivar, shown from the start.</summary>
public sealed class VigilPlatform : RythmicPlatform
{
    public void ResetAnimation()
    {
        animator.Owner.Restart();
        Show();
    }

    protected override void OnFirstFrame() => Show();
}

/// <summary>
/// One step of the platforms' dance: which are shown, or else which are hidden, and for how many seconds.
/// </summary>
public sealed record VigilPlatformPattern(int[] pattern, float duration, bool doPatternMeanOn);

/// <summary>The steps of one bout.</summary>
public sealed record VigilPlatformPatternSession(VigilPlatformPattern[] patterns);
