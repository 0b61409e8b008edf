namespace Mournvale.Engine;

/// <summary>A clock with the hooks, routines and tweens that run by it.</summary>
internal sealed class Timeline(Clock clock)
{
    public Clock Clock => clock;
    public HookRunner Hooks { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();
}
