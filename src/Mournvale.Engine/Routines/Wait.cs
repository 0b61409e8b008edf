namespace Mournvale.Engine;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    private Wait(Kind kind, float seconds = 0, object? subject = null) => (Of, Length, Subject) = (kind, seconds, subject);

    internal enum Kind { Frame, PhysicsStep, Seconds, RealSeconds, Condition, Steps }

    public static Wait Frame => default;

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal Kind Of { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game time; zero or less is one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Tests at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Plays other steps in place, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
