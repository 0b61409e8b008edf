namespace Mournvale.Game;

/// <summary>The speed run's stopwatch, with the time of this level and that of the levels before it.</summary>
public sealed class SpeedRunTimer : Behaviour
{
    private const float DegreesPerSecond = -6;
    private const float DegreesPerMillisecond = -0.36f;

    public required SceneObject timerHand;
    public required SceneObject timerHandMs;

    /// <summary>The earlier levels' time.</summary>
    public required Readout textTimer, textTimerMs;

    public required Readout textTimerLevel, textTimerLevelMs;

    protected override void OnCreate()
    {
        textTimer.Write("--:--");
        textTimerMs.Write(":---");
    }

    // Late, because the level manager advances the timers after everything else.
    protected override void OnLateFrame()
    {
        var level = Write(Globals.levelTimer, textTimerLevel, textTimerLevelMs);
        if (Globals.currentLevelIndex != 0)
            Write(Globals.gameTimer - Globals.levelTimer, textTimer, textTimerMs);
        timerHand.Angle = DegreesPerSecond * level.Seconds;
        timerHandMs.Angle = DegreesPerMillisecond * level.Milliseconds;
    }

    private static TimeSpan Write(float seconds, Readout whole, Readout fraction)
    {
        var time = TimeSpan.FromMilliseconds((long)Math.Round(Math.Max(seconds, 0) * 1000.0));
        whole.Write("");
        if (time.TotalHours >= 1)
        {
            whole.Append((long)time.TotalHours, "0");
            whole.Append(":");
        }
        whole.Append(time.Minutes, "00");
        whole.Append(":");
        whole.Append(time.Seconds, "00");
        fraction.Write(".");
        fraction.Append(time.Milliseconds, "000");
        return time;
    }
}
