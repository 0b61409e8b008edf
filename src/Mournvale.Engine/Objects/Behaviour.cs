using System.Runtime.CompilerServices;

namespace Mournvale.Engine;

/// <summary>A piece of logic or looks on a scene object, called by the world through its hooks.</summary>
public abstract class Behaviour
{
    private bool isBuried;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The behaviour's own switch. While off it gets no recurring hook, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the behaviour is enabled on a running object.</summary>
    public bool IsOn { get; private set; }

    public bool Exists => Owner.Exists;
    public World World => Owner.World;

    /// <summary>The owner's world position.</summary>
    public Vector2 Position { get => Owner.Position; set => Owner.Position = value; }

    internal bool IsCreated { get; private set; }
    internal bool HasHadFirstFrame { get; private set; }
    internal int EnlistedHooks { get; set; }

    /// <summary>Grows each time the behaviour's routines are all ended; a routine lives only in its own era.</summary>
    internal int RoutineEra { get; private set; }

    protected internal virtual HookOrder HookOrder => HookOrder.Ordinary;

    protected Clock Clock => World.Clock;
    protected Chance Chance => World.Chance;
    protected VirtualInput Input => World.Input;
    protected EffectPlayer Effects => World.Effects;
    protected ObjectPool Pool => World.Pool;
    protected Log Log => World.Log;

    /// <summary>Starts a routine, which runs to its first wait at once. On an inactive object nothing happens.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Routines.Start(this, null, steps);

    /// <summary>Starts a routine that <see cref="StopRoutine"/> can reach by its name.</summary>
    public Routine Run(string name, IEnumerator<Wait> steps) => World.Routines.Start(this, name, steps);

    /// <summary>Ends every routine of this behaviour that was started under that name.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopRoutines() => RoutineEra++;

    /// <summary>
    /// Calls a method after some game time, even if the object is inactive by then. The call is named after the method.
    /// </summary>
    public void CallAfter(float seconds, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        World.Routines.CallAfter(this, name, seconds, call);

    /// <summary>Drops the delayed calls of that name, or all of this behaviour's.</summary>
    public void CancelCall(string? name = null) => World.Routines.CancelCall(this, name);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot join a second object.");
        Owner = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (!Owner.IsRunning)
        {
            StopRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Call(Hook.Create);
        }

        bool isOn = Enabled && Owner.IsRunning;
        if (isOn == IsOn)
            return;
        IsOn = isOn;
        if (isOn)
            World.Hooks.Enlist(this);
        Call(isOn ? Hook.SwitchedOn : Hook.SwitchedOff);
    }

    internal void BeginIfNew()
    {
        if (!IsOn || HasHadFirstFrame)
            return;
        HasHadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void Bury()
    {
        if (!IsCreated || isBuried)
            return;
        isBuried = true;
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.SwitchedOn: OnSwitchedOn(); break;
                case Hook.SwitchedOff: OnSwitchedOff(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.TouchBegin: OnTouchBegin(other!); break;
                case Hook.TouchStay: OnTouchStay(other!); break;
                case Hook.TouchEnd: OnTouchEnd(other!); break;
                case Hook.ApplicationPause: OnApplicationPause(); break;
                case Hook.ApplicationResume: OnApplicationResume(); break;
                case Hook.ApplicationQuit: OnApplicationQuit(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            World.Report(fault, ToString());
        }
    }

    /// <summary>Once, when the object first runs. Its whole tree is built by then, and children come first.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time <see cref="IsOn"/> becomes true, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnSwitchedOn() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Once, before any recurring hook and after everything that came with the object was created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame after routines and tweens, just before drawing: the place to follow something.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A collider on this object has begun to overlap another, one of the two being a trigger.</summary>
    protected virtual void OnTouchBegin(Collider other) { }

    protected virtual void OnTouchStay(Collider other) { }

    /// <summary>The overlap has ended, or the other collider was switched off.</summary>
    protected virtual void OnTouchEnd(Collider other) { }

    protected virtual void OnApplicationPause() { }

    protected virtual void OnApplicationResume() { }

    /// <summary>Once, when the run is asked to end, while every scene is still whole.</summary>
    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDestroy() { }
}
