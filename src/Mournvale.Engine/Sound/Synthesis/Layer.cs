namespace Mournvale.Engine;

/// <summary>One wave of an effect or instrument, with its envelope and filters. Times are seconds.</summary>
internal sealed record Layer(Wave Wave, Sweep Pitch)
{
    private const float UsualRelease = 0.05f;

    public float Start { get; init; }

    /// <summary>How long it sounds; without this, as long as the note is held and then for its release.</summary>
    public float? Seconds { get; init; }

    /// <summary>Whether it dies away from the start, like something struck, or keeps its strength.</summary>
    public bool IsStruck { get; init; }

    public float Attack { get; init; } = 0.002f;
    public float? Release { get; init; }

    /// <summary>How long the sweeps take, when not as long as the layer.</summary>
    public float? Glide { get; init; }

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public Sweep? Low { get; init; }
    public Sweep? High { get; init; }
    public Sweep? Band { get; init; }
    public float? Resonance { get; init; }
    public float Drive { get; init; }
    public Wobble Modulation { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public int Repeats { get; init; } = 1;
    public float Interval { get; init; } = 0.1f;

    /// <summary>The strength of each repeat against the one before.</summary>
    public float Fade { get; init; } = 1;

    public float ReleaseSeconds => Release ?? UsualRelease;

    /// <summary>The length of one sounding. A release lets the end of a note damp a struck layer.</summary>
    public float Length(float held) => Seconds switch
    {
        null => held + ReleaseSeconds,
        { } seconds when IsStruck && held > 0 && Release is { } release => Math.Min(seconds, held + release),
        { } seconds => seconds,
    };

    public float StartOf(int repeat) => Start + repeat * Interval;

    public float End(float held) => StartOf(Repeats - 1) + Length(held);

    /// <summary>A regular swing of pitch, phase or strength.</summary>
    public readonly record struct Wobble(float Rate, float Depth);
}
