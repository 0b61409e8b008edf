namespace Mournvale.Game;

/// <summary>Where an object stands in the world, and at what angle.</summary>
public readonly record struct Pose(Vector2 Position, float Angle)
{
    public static Pose Of(SceneObject o) => new(o.Position, o.Angle);

    /// <summary>Puts an object here, without touching what lies on the way.</summary>
    public void ApplyTo(SceneObject o)
    {
        o.Teleport(Position);
        o.Angle = Angle;
    }
}
