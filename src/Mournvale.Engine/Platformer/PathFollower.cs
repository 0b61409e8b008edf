namespace Mournvale.Engine;

/// <summary>The parts of something that travels from point to point; the subclass decides when it moves.</summary>
public abstract class PathFollower : Behaviour
{
    public enum FollowType { MoveTowards, Lerp }

    public FollowType Type { get; set; }

    /// <summary>The objects that mark the path, first one first.</summary>
    public IReadOnlyList<SceneObject>? Path { get; set; }

    /// <summary>Units a second, or with <see cref="FollowType.Lerp"/> the share of the distance left per second.</summary>
    public float Speed { get; set; } = 1;

    public float MaxDistanceToGoal { get; set; } = 0.1f;
    public Vector2 CurrentSpeed { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Path is null)
            Log.Error("Path Cannot be null");
    }

    /// <summary>Moves for one frame or step, and returns whether the point is reached.</summary>
    protected bool Approach(Vector2 point)
    {
        var before = Position;
        float stride = Clock.Delta * Speed;
        Position = Type == FollowType.Lerp ? Blend.Linear(before, point, stride) : Blend.Toward(before, point, stride);
        CurrentSpeed = (Position - before) / Clock.Delta;
        return Vector2.Distance(Position, point) < MaxDistanceToGoal;
    }
}
