namespace Mournvale.Engine;

/// <summary>
/// Named states, each playing a clip, and the rules for changing between them. The first state is the entry.
/// </summary>
public sealed class AnimationGraph
{
    private const float DefaultBlend = 0.08f; // seconds

    internal List<(string Name, AnimationClip Clip)> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimationGraph State(string name, AnimationClip clip)
    {
        States.Add((name, clip));
        return this;
    }

    /// <summary>Changes state while a condition holds. Rules are tried in the order in which they were given.</summary>
    public AnimationGraph Go(string from, string to, Func<Animator, bool> when, float blend = DefaultBlend) =>
        Add(new(IndexOf(from), IndexOf(to), when, blend));

    /// <summary>Like <see cref="Go"/>, from every other state.</summary>
    public AnimationGraph GoFromAny(string to, Func<Animator, bool> when, float blend = DefaultBlend) =>
        Add(new(null, IndexOf(to), when, blend));

    /// <summary>Changes state when the clip has played to its end.</summary>
    public AnimationGraph GoAtEnd(string from, string to, float blend = DefaultBlend) =>
        Go(from, to, animator => animator.Progress >= 1, blend);

    internal int IndexOf(string state) => States.FindIndex(s => s.Name == state) is >= 0 and var index
        ? index
        : throw new ArgumentException($"No animation state is named {state}.");

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(int? From, int To, Func<Animator, bool> When, float Blend);
}
