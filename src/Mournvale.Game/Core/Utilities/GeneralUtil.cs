namespace Mournvale.Game;

/// <summary>Tells whether the machine is stalling.</summary>
public static class GeneralUtil
{
    /// <summary>Seconds from which a frame counts as a stall.</summary>
    public const float StalledFrame = 0.5f;

    public static bool IsFrameDropping => World.Current.Clock.Delta >= StalledFrame;
}
