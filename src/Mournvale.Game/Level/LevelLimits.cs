namespace Mournvale.Game;

/// <summary>A box that confines the hero and the camera, and moves with its object.</summary>
/// <param name="box">The box around the object's position.</param>
public sealed class LevelLimits(Rect box) : Behaviour
{
    public Rect Limits => box.Moved(Position);
    public float LeftLimit => Limits.Left;
    public float RightLimit => Limits.Right;
    public float BottomLimit => Limits.Bottom;
    public float TopLimit => Limits.Top;

    public void UpdatePosition(Vector2 position) => Position = position;
}
