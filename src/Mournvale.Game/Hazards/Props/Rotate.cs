namespace Mournvale.Game;

/// <summary>Spins a flat picture about its vertical axis, like a coin.</summary>
public sealed class Rotate : Behaviour
{
    private const float Speed = 100; // degrees a second

    private float angle;
    private float width;

    protected override void OnFirstFrame() => width = Owner.Scale.X;

    protected override void OnFrame()
    {
        angle = (angle + Speed * Clock.Delta) % 360;
        Owner.Scale = Owner.Scale with { X = width * Directions.FromAngle(angle).X };
    }
}
