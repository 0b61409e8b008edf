/*
 * Keeps the started routines and the delayed calls, and moves them on after each physics step and
 * each frame. A routine runs to its first wait inside Start; the kind of wait then decides which
 * pass resumes it. Stopping and cancelling only mark an entry, and the lists shrink in
 * ResumeAfterFrame alone, so both can be done while a list is being walked.
 */
namespace Mournvale.Engine;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Behaviour owner, string? name, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, name, steps);
        routines.Add(routine);
        routine.Resume(isDue: true);
        return routine;
    }

    public void Stop(Behaviour owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
                routine.Stop();
        }
    }

    public void CallAfter(Behaviour owner, string name, float seconds, Action call) =>
        calls.Add(new(owner, name, owner.World.Clock.Time + seconds, call));

    public void CancelCall(Behaviour owner, string? name)
    {
        foreach (var call in calls)
            call.IsSpent |= call.Owner == owner && (name is null || call.Name == name);
    }

    public void ResumeAfterStep() => Resume(isAfterStep: true);

    public void ResumeAfterFrame()
    {
        Resume(isAfterStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so a call scheduled by another call waits for the next
        // frame, even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].MakeIfDue();
        calls.RemoveAll(static call => call.IsSpent);
    }

    private void Resume(bool isAfterStep)
    {
        // Walked by index because a resumed routine may start another, which grows the list. The
        // newcomer's fresh wait holds it back in this pass.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue(isAfterStep);
        }
    }

    private sealed record DelayedCall(Behaviour Owner, string Name, double Due, Action Call)
    {
        public bool IsSpent { get; set; }

        public void MakeIfDue()
        {
            IsSpent |= !Owner.Exists;
            if (IsSpent || Owner.World.Clock.Time + Clock.Tolerance < Due)
                return;
            // Marked first, so a call that throws is not repeated.
            IsSpent = true;
            try
            {
                Call();
            }
            catch (Exception fault)
            {
                Owner.World.Report(fault, $"Delayed call {Name} of {Owner}");
            }
        }
    }
}
