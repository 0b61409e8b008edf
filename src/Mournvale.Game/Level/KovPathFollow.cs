/*
 * While isEnabled is set, each physics step approaches the current path point and advances the
 * index on arrival. At the last point Speed drops to 0 and the finish message goes up, once per
 * Reset.
 */
namespace Mournvale.Game;

/// <summary>Moves a set piece along its path in physics steps, and sends word up when it arrives.</summary>
public sealed class KovPathFollow : PathFollower
{
    public const string FinishedMessage = "KovPathFollowFinished";

    public bool isEnabled;

    /// <summary>
    /// Captured once, because arrival zeroes Speed and Reset has to bring the starting value back.
    /// </summary>
    private float? initialSpeed;
    private int point;

    public bool isFinished { get; private set; }

    public void Reset()
    {
        point = 0;
        if (Path is not [var first, ..])
            return;
        Owner.Teleport(first.Position);
        (isEnabled, isFinished, Speed) = (false, false, initialSpeed ??= Speed);
    }

    protected override void OnCreate() => initialSpeed ??= Speed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Reset();
    }

    protected override void OnPhysicsStep()
    {
        if (!isEnabled || Path is null or [] || !Approach(Path[point].Position))
            return;
        if (point < Path.Count - 1)
        {
            point++;
            return;
        }

        Speed = 0;
        // isEnabled stays set after arrival, so later steps can reach this point again.
        if (isFinished)
            return;
        isFinished = true;
        Owner.SendUp(FinishedMessage);
    }
}
