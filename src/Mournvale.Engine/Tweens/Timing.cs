namespace Mournvale.Engine;

/// <summary>When and how a tween runs. A plain number of seconds stands for game time on the default curve.</summary>
public readonly record struct Timing(float Seconds, Ease Ease = Ease.OutExpo)
{
    public bool IsRealTime { get; init; }

    /// <summary>Seconds before the tween begins; it reads its start only then. Less than 0 is none.</summary>
    public float Delay { get; init => field = Math.Max(value, 0); }

    /// <summary>When above 0, units a second: the duration then follows from the distance.</summary>
    public float Speed { get; init; }

    public Repeat Repeat { get; init; }

    /// <summary>Runs from the given value to the present one instead.</summary>
    public bool IsFrom { get; init; }

    /// <summary>Called when the tween ends by itself, never when it is stopped or replaced.</summary>
    public Action? Then { get; init; }

    public static implicit operator Timing(float seconds) => new(seconds);

    public static Timing Real(float seconds, Ease ease = Ease.OutExpo) => new(seconds, ease) { IsRealTime = true };

    public static Timing AtSpeed(float speed, Ease ease = Ease.OutExpo) => new(0, ease) { Speed = speed };
}

/// <summary>What a tween does at its end.</summary>
public enum Repeat { Never, PingPong }
