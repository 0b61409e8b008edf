namespace Mournvale.Game;

/// <summary>A bridge that is stretched and turned to reach from one island to the next.</summary>
public sealed class SceneMapBridge : Behaviour
{
    /// <summary>The length of the picture and of the box at scale 1, in units.</summary>
    public const float DrawnLength = 5;

    public required SceneObject bridge, colliderBox, colliderCircleEnd;

    public bool isEnabled { get; private set; } = true;

    public void SetEnabled(bool value)
    {
        isEnabled = value;
        Owner.Find<SpriteView>(activeOnly: true)?.Color = value ? Color.White : SceneMapStage.LockedShade;
    }

    public void SetDistance(float distance)
    {
        bridge.Scale = colliderBox.Scale = new(distance / DrawnLength, 1);
        colliderCircleEnd.LocalX = distance;
    }

    public void Join(SceneMapStage left, SceneMapStage right)
    {
        var (from, to) = (left.bridgePointEnd.Position, right.bridgePointStart.Position);
        SetDistance(Vector2.Distance(from, to));
        (Position, Owner.Angle) = (from, MathUtil.RotationToVector2(from, to));
    }
}
