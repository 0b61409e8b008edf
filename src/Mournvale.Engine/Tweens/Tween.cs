/*
 * Moves a value of up to four numbers towards a goal through a read and a write delegate, one step
 * per Advance. Elapsed time starts at minus the delay; the step that brings it to zero calls
 * Begin, which stops rivals, reads the start and fixes the duration. That step and those after it
 * write eased values, until the last writes the goal, stops the tween and calls the completion.
 */
namespace Mournvale.Engine;

/// <summary>A value on its way from one state to another.</summary>
public sealed class Tween
{
    private readonly Timing timing;
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly bool isRelative;
    private Vector4 from;
    private Vector4 to;
    private Vector4 applied;
    private float duration;
    private double elapsed;

    internal Tween(SceneObject? owner, object subject, TweenChannel channel, Timing timing, Func<Vector4> read,
        Action<Vector4> write, Vector4 to, bool isRelative = false)
    {
        (Owner, Subject, Channel) = (owner, subject, channel);
        (this.timing, this.read, this.write, this.to, this.isRelative) = (timing, read, write, to, isRelative);
        elapsed = -timing.Delay;
    }

    /// <summary>
    /// Also false once the owner is gone; a tween without an owner runs until it ends or is
    /// stopped.
    /// </summary>
    public bool IsRunning { get => field && Owner is not { Exists: false }; private set; } = true;
    public bool IsPaused { get; set; }

    internal SceneObject? Owner { get; }
    internal object Subject { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun { get; private set; }
    internal bool IsRealTime => timing.IsRealTime;
    internal long StartedInFrame { get; set; }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>
    /// A tween still in its delay is spared, and stops the newer one when it begins itself. Channel
    /// None overlaps nothing.
    /// </summary>
    internal bool IsReplacedBy(Tween newer) =>
        HasBegun && newer != this && Subject == newer.Subject && (Channel & newer.Channel) != 0
        && !(isRelative && newer.isRelative);

    internal void Advance(float seconds, TweenRunner runner)
    {
        elapsed += seconds;
        if (elapsed < -Clock.Tolerance)
            return;
        if (!HasBegun)
            Begin(runner);

        bool isOver = duration <= 0 || timing.Repeat == Repeat.Never && elapsed + Clock.Tolerance >= duration;
        var value = isOver ? to : Vector4.Lerp(from, to, timing.Ease.At(ShareOfTime()));
        // A relative tween adds just the change since its last step, so other movement survives:
        // with 4 applied and 6 due, it adds 2.
        write(isRelative ? read() + value - applied : value);
        applied = value;
        if (!isOver)
            return;
        Stop();
        timing.Then?.Invoke();
    }

    private void Begin(TweenRunner runner)
    {
        HasBegun = true;
        runner.StopRivalsOf(this);
        from = isRelative ? Vector4.Zero : read();
        if (timing.IsFrom)
            (from, to) = (to, from);
        duration = timing.Speed > 0 ? Vector4.Distance(from, to) / timing.Speed : timing.Seconds;
    }

    private float ShareOfTime()
    {
        // Ping-pong folds laps 0.5, 1, 1.5 and 2 into shares 0.5, 1, 0.5 and 0.
        double laps = Math.Max(elapsed, 0) / duration;
        return (float)(timing.Repeat == Repeat.PingPong ? 1 - Math.Abs(laps % 2 - 1) : laps);
    }
}

/// <summary>What a tween changes. One that begins replaces any other on the same channel of the same subject.</summary>
[Flags]
internal enum TweenChannel { None = 0, X = 1, Y = 2, Position = X | Y, Angle = 4, Scale = 8, Fade = 16, Volume = 32 }
