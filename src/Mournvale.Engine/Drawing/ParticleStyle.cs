namespace Mournvale.Engine;

/// <summary>What an emitter's particles look like and how they move. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles a second while the emitter plays; 0 for one that only bursts.</summary>
    public float Rate { get; init; }

    /// <summary>Particles emitted at once each time the emitter starts playing.</summary>
    public int Burst { get; init; }

    public int Most { get; init; } = 120;

    /// <summary>The size of the local rectangle in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees in the emitter's space; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (1, 1);
    public (float Min, float Max) Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Multiplies the scale by the end of a particle's life.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Acceleration { get; init; }

    /// <summary>The share of the speed lost per second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of a particle's life in which it fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public Color Tint { get; init; } = Color.White;
    public bool IsGlow { get; init; }

    /// <summary>Whether particles move with the emitter instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether the emitter starts as if it had been playing for a while, as weather should.</summary>
    public bool IsPrewarmed { get; init; }
}
