namespace Mournvale.Engine;

/// <summary>Vectors as directions; angles are degrees, anticlockwise from the +x axis.</summary>
public static class Directions
{
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);
}
