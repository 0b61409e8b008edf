namespace Mournvale.Engine;

/// <summary>Seeded randomness, so that a run can be played the same way twice.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => random.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1; 0 when the count is 0.</summary>
    public int Below(int count) => random.Next(count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Whole(int min, int max) => min + Below(max - min + 1);

    /// <summary>1 or -1.</summary>
    public int Sign() => Next() < 0.5f ? 1 : -1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public Vector2 InDisc() => Directions.FromAngle(Between(0, 360)) * MathF.Sqrt(Next());
}
