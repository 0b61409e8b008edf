namespace Mournvale.Engine;

/// <summary>Ways of getting from one value to another.</summary>
public static class Blend
{
    /// <summary>The value at share <paramref name="t"/> of the way, never beyond either end.</summary>
    public static float Linear(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Vector2 Linear(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0, 1));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float Angle(float from, float to, float t) => Linear(from, from + Turn(from, to), t);

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>How far <paramref name="value"/> lies between two ends, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    public static float Toward(float from, float to, float most) =>
        Math.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    public static Vector2 Toward(Vector2 from, Vector2 to, float most)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= most || distance == 0 ? to : from + (to - from) * (most / distance);
    }

    /// <summary>One step of a critically damped spring, which never overshoots its goal.</summary>
    public static Vector2 Spring(Vector2 from, Vector2 goal, ref Vector2 velocity, float smoothing, float seconds)
    {
        float omega = 2 / Math.Max(smoothing, 0.0001f);
        float x = omega * seconds;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var pull = (velocity + omega * (from - goal)) * seconds;
        velocity = (velocity - omega * pull) * decay;
        var result = goal + (from - goal + pull) * decay;
        if (Vector2.Dot(goal - from, result - goal) <= 0)
            return result;
        velocity = Vector2.Zero;
        return goal;
    }

    public static float Spring(float from, float goal, ref float velocity, float smoothing, float seconds)
    {
        var speed = new Vector2(velocity, 0);
        float result = Spring(new Vector2(from, 0), new Vector2(goal, 0), ref speed, smoothing, seconds).X;
        velocity = speed.X;
        return result;
    }
}
