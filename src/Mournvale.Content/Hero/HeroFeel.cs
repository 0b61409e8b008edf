namespace Mournvale.Content;

/// <summary>How Pell moves on foot, and the reach that follows from it, within which every level is laid out.</summary>
/// <remarks>The later stages' chases and boss patterns were checked on paper against these numbers.</remarks>
public static class HeroFeel
{
    public const float WalkSpeed = 8, RunSpeed = 11; // units a second
    public const float AccelerationTime = 0.08f; // seconds from rest to full speed
    public const float Gravity = -35; // units a second squared
    public const float FastestFall = 28; // units a second
    public const float JumpHeight = 3; // units
    public const int Jumps = 2;
    public const float Width = 0.8f, Height = 1.5f; // units of his box
    public const float LedgeGrace = 0.1f; // seconds after leaving a ledge in which a jump still counts
    public const float EarlyJumpGrace = 0.1f; // seconds before landing in which a press is kept

    /// <summary>The most of a reach that a level may ask for.</summary>
    public const float FairShare = 0.85f;

    /// <summary>Units a second upwards with which a jump begins.</summary>
    public static float JumpSpeed => MathF.Sqrt(2 * JumpHeight * -Gravity);

    /// <summary>Units that one jump at full speed covers before he is back at the height he left.</summary>
    public static float OneJumpReach => WalkSpeed * (SecondsToRise + SecondsToFall(JumpHeight));

    /// <summary>The same for two jumps, the second at the top of the first.</summary>
    public static float TwoJumpReach => WalkSpeed * (2 * SecondsToRise + SecondsToFall(2 * JumpHeight));

    /// <summary>His moves, which a level may change for itself.</summary>
    public static CharacterParameters Moves => new()
    {
        WalkSpeed = WalkSpeed,
        RunSpeed = RunSpeed,
        AccelerationTime = AccelerationTime,
        JumpHeight = JumpHeight,
        NumberOfJumps = Jumps,
        LedgeGrace = LedgeGrace,
        EarlyJumpGrace = EarlyJumpGrace,
    };

    private static float SecondsToRise => JumpSpeed / -Gravity;

    /// <summary>From rest, gaining speed until he falls as fast as he can.</summary>
    private static float SecondsToFall(float height)
    {
        float untilFastest = FastestFall / -Gravity, heightUntilFastest = FastestFall * untilFastest / 2;
        return height <= heightUntilFastest
            ? MathF.Sqrt(2 * height / -Gravity)
            : untilFastest + (height - heightUntilFastest) / FastestFall;
    }
}
