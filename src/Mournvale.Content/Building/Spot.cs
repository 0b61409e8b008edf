namespace Mournvale.Content;

/// <summary>A point of a level, which can be written as a plain pair: <c>(90, 5)</c>.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Y);
}
