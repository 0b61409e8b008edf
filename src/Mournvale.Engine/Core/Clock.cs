namespace Mournvale.Engine;

/// <summary>Game time, real time and the fixed physics step, all in seconds.</summary>
public sealed class Clock(Func<DateTime>? calendar)
{
    public const float DefaultStep = 0.02f;
    private const float ShortestStep = 0.0005f;

    // Sums of 1/60 and 1/50 that are equal on paper differ in their last bits.
    internal const double Tolerance = 1e-5;

    private static readonly DateTime RehearsalDate = new(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc);

    private double unstepped;
    private float frameDelta;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The most real time that one frame may hand to the game.</summary>
    public float LongestFrame { get; set; } = 1 / 3f;

    public float StepLength { get; set => field = Math.Max(value, ShortestStep); } = DefaultStep;

    /// <summary>Game time that this frame lasts; inside a physics step, the step's length.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>The date in UTC: the machine's in a window, otherwise a fixed day that runs with real time.</summary>
    public DateTime UtcNow => calendar?.Invoke() ?? RehearsalDate.AddSeconds(RealTime);

    internal long StepNumber { get; private set; }

    /// <summary>Holds up the thread for some real seconds, as a machine that cannot keep up would.</summary>
    public void Stall(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>How much of the latest step's movement is not drawn yet, from 0 to 1.</summary>
    internal float StepLag => 1 - (float)Math.Clamp(unstepped / StepLength, 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        Time += Delta;
        unstepped += Delta;
    }

    /// <summary>Makes the coming frame run a step, so that a new scene is never drawn before its camera moved.</summary>
    internal void OweStep() => unstepped = StepLength;

    internal bool BeginStep()
    {
        if (Scale == 0 || unstepped + Tolerance < StepLength)
            return false;
        unstepped -= StepLength;
        Delta = StepLength;
        StepNumber++;
        return IsInStep = true;
    }

    internal void EndStep()
    {
        IsInStep = false;
        Delta = frameDelta;
    }
}
