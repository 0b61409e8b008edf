namespace Mournvale.Game;

/// <summary>Holds while an active object is inside a box.</summary>
public sealed class EffectObjectEventPosition : BaseEffectObjectEvent
{
    public required SceneObject watched;

    /// <summary>Whether the box lies around the place where the effect started, or around the world's origin.</summary>
    public bool isRelative = true;

    public float xMin = -1, xMax = 1, yMin = -1, yMax = 1;

    private Vector2 effectPosition;

    public override bool IsSatisfied() => watched.IsRunning
        && new Rect(xMin, yMin, xMax, yMax).Contains(watched.Position - (isRelative ? effectPosition : default));

    protected override void OnFirstFrame() => effectPosition = Position;
}
