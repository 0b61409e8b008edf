/*
 * Forwards the lifecycle and frame hooks to optional delegates, so that a test can run code at a
 * chosen moment without a class of its own; a hook left null does nothing.
 */
namespace Mournvale.Tests;

/// <summary>A behaviour whose hooks are whatever a test gives it.</summary>
public sealed class Probe(HookOrder order = HookOrder.Ordinary) : Behaviour
{
    /// <summary>
    /// Each delegate is handed the probe because a lambda in an object initializer cannot name the
    /// object being made; Yard reaches the world's input this way.
    /// </summary>
    public Action<Probe>? Create { get; init; }
    public Action<Probe>? FirstFrame { get; init; }
    public Action<Probe>? PhysicsStep { get; init; }
    public Action<Probe>? Frame { get; init; }
    public Action<Probe>? LateFrame { get; init; }
    public Action<Probe>? Destroy { get; init; }

    /// <summary>"begin", "stay" and "end" for each touch hook so far.</summary>
    public List<string> Touches { get; } = [];

    protected override HookOrder HookOrder => order;

    protected override void OnCreate() => Create?.Invoke(this);

    protected override void OnFirstFrame() => FirstFrame?.Invoke(this);

    protected override void OnPhysicsStep() => PhysicsStep?.Invoke(this);

    protected override void OnFrame() => Frame?.Invoke(this);

    protected override void OnLateFrame() => LateFrame?.Invoke(this);

    protected override void OnDestroy() => Destroy?.Invoke(this);

    /// <summary>
    /// The other collider is not recorded, so touches with two colliders mix in one sequence.
    /// </summary>
    protected override void OnTouchBegin(Collider other) => Touches.Add("begin");

    protected override void OnTouchStay(Collider other) => Touches.Add("stay");

    protected override void OnTouchEnd(Collider other) => Touches.Add("end");
}
