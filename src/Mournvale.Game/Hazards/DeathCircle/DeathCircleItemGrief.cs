namespace Mournvale.Game;

/// <summary>The item of grief, which also points an arrow where it looks.</summary>
public sealed class DeathCircleItemGrief : DeathCircleItem
{
    private const float ArrowTurnSpeed = 270; // degrees a second

    public required SceneObject arrow;

    public override void SetDirection(float direction)
    {
        base.SetDirection(direction);
        float most = ArrowTurnSpeed * Clock.Delta;
        arrow.Angle += Math.Clamp(Blend.Turn(arrow.Angle, direction), -most, most);
    }
}
