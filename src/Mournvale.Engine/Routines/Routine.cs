/*
 * Plays an iterator of waits, and iterators nested in it, from one wait to the next. Resume plays
 * on at once when told the routine is due, and otherwise tests the wait first. RunToNextWait then
 * records the new wait, its due time and the frame or step it began in, which ResumeIfDue and
 * IsWaitOver read on later passes.
 */
namespace Mournvale.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private readonly int era;
    private Wait wait;
    private double due;
    private long waitingSince;
    private bool isStopped;

    internal Routine(Behaviour owner, string? name, IEnumerator<Wait> steps)
    {
        (Owner, Name, era) = (owner, name, owner.RoutineEra);
        // Under an object that is not running, the routine is born stopped, and not even its first
        // step is played.
        isStopped = !owner.Owner.IsRunning;
        stack.Push(steps);
    }

    public bool IsRunning => !isStopped && era == Owner.RoutineEra;

    internal Behaviour Owner { get; }
    internal string? Name { get; }

    private Clock Clock => Owner.World.Clock;

    public void Stop() => isStopped = true;

    internal void ResumeIfDue(bool isAfterStep)
    {
        if (isAfterStep != (wait.Of == Wait.Kind.PhysicsStep))
            return;
        // A wait never ends in the frame or step it began in: Seconds(0) yielded in frame 10
        // resumes in frame 11 at the earliest.
        if (waitingSince == (isAfterStep ? Clock.StepNumber : Clock.Frame))
            return;
        Resume(isDue: false);
    }

    internal void Resume(bool isDue)
    {
        try
        {
            if (isDue || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Owner.World.Report(fault, $"A routine of {Owner}");
        }
    }

    private bool IsWaitOver() => wait.Of switch
    {
        Wait.Kind.Seconds => Clock.Time + Clock.Tolerance >= due,
        Wait.Kind.RealSeconds => Clock.RealTime + Clock.Tolerance >= due,
        Wait.Kind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                // Finished nested steps hand back to those that yielded them within the same
                // frame; the outermost ends the routine.
                stack.Pop();
                isStopped |= stack.Count == 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Of == Wait.Kind.Steps)
            {
                stack.Push((IEnumerator<Wait>)wait.Subject!);
            }
            else if (wait.Of != Wait.Kind.Condition || !IsWaitOver())
            {
                due = (wait.Of == Wait.Kind.RealSeconds ? Clock.RealTime : Clock.Time) + wait.Length;
                waitingSince = wait.Of == Wait.Kind.PhysicsStep ? Clock.StepNumber : Clock.Frame;
                return;
            }
        }
    }
}
