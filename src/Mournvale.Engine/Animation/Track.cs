namespace Mournvale.Engine;

/// <summary>What a track of a clip changes on its part.</summary>
internal enum Channel { X, Y, Angle, ScaleX, ScaleY, Opacity, Red, Green, Blue, Shown, Sprite }

/// <summary>How a track gets from one key to the next.</summary>
public enum Curve
{
    /// <summary>Flows through the keys, easing where the motion turns, and never overshoots.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key until the next.</summary>
    Step,
}

/// <summary>The keyed values of one channel of one part.</summary>
internal sealed record Track(string Part, Channel Channel, Curve Curve, (float Time, float Value)[] Keys)
{
    /// <summary>For the sprite channel, what the keys' values are indices of.</summary>
    public Sprite[] Sprites { get; init; } = [];

    public float At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length || Curve == Curve.Step)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        if (Curve == Curve.Linear)
            return float.Lerp(from.Value, to.Value, t);
        float bend = span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == Keys.Length - 1)
            return 0;
        float before = SlopeAfter(key - 1), after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (Keys[key + 1].Value - Keys[key].Value) / Math.Max(Keys[key + 1].Time - Keys[key].Time, 1e-4f);
}
