using System.Collections.Concurrent;
using System.Reflection;

namespace Mournvale.Engine;

/// <summary>Calls the recurring hooks, only on behaviours that are switched on and override them.</summary>
internal sealed class HookRunner
{
    private const int RecurringHooks = (int)Hook.ApplicationQuit + 1;
    private const int Orders = (int)HookOrder.Manager + 1;

    private static readonly ConcurrentDictionary<Type, int> Overrides = new();

    private readonly List<Behaviour>[] listeners = NewLists(RecurringHooks * Orders);
    private readonly List<Behaviour>[] newcomers = NewLists(Orders);

    public void Enlist(Behaviour behaviour)
    {
        int order = (int)behaviour.HookOrder;
        if (!behaviour.HasHadFirstFrame)
            newcomers[order].Add(behaviour);
        int missing = Overrides.GetOrAdd(behaviour.GetType(), FindOverrides) & ~behaviour.EnlistedHooks;
        behaviour.EnlistedHooks |= missing;
        for (int hook = 0; hook < RecurringHooks; hook++)
        {
            if ((missing & 1 << hook) != 0)
                listeners[hook * Orders + order].Add(behaviour);
        }
    }

    public void RunFirstFrames()
    {
        for (int order = 0; order < Orders; order++)
        {
            var waiting = newcomers[order];
            if (waiting.Count == 0)
                continue;
            for (int i = 0; i < waiting.Count; i++)
                waiting[i].BeginIfNew();
            waiting.Clear();

            // Those hooks may have created behaviours of an earlier order.
            order = -1;
        }
    }

    public void Run(Hook hook)
    {
        for (int order = 0; order < Orders; order++)
        {
            var list = listeners[(int)hook * Orders + order];
            int kept = 0;
            for (int i = 0; i < list.Count; i++)
            {
                var behaviour = list[i];
                if (!behaviour.IsOn)
                {
                    behaviour.EnlistedHooks &= ~(1 << (int)hook);
                    continue;
                }
                list[kept++] = behaviour;
                if (behaviour.HasHadFirstFrame)
                    behaviour.Call(hook);
            }
            list.RemoveRange(kept, list.Count - kept);
        }
    }

    /// <summary>
    /// Lets go of every behaviour that is off, as each hook does when it runs. Those that seldom run, such as the
    /// application's pausing and quitting, would otherwise keep each ended scene alive, with all that it holds.
    /// </summary>
    public void ForgetSwitchedOff()
    {
        for (int i = 0; i < listeners.Length; i++)
        {
            int bit = 1 << (i / Orders);
            var list = listeners[i];
            int kept = 0;
            for (int j = 0; j < list.Count; j++)
            {
                var behaviour = list[j];
                if (behaviour.IsOn)
                    list[kept++] = behaviour;
                else
                    behaviour.EnlistedHooks &= ~bit;
            }
            list.RemoveRange(kept, list.Count - kept);
        }
    }

    private static List<Behaviour>[] NewLists(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new List<Behaviour>())];

    private static int FindOverrides(Type type) => Enumerable.Range(0, RecurringHooks)
        .Where(hook => type.GetMethod($"On{(Hook)hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Behaviour))
        .Sum(hook => 1 << hook);
}
