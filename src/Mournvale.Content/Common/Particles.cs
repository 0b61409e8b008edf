namespace Mournvale.Content;

/// <summary>The particle styles that any scene can use, as they are or varied with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>Specks that hang in the air, over more than a whole view.</summary>
    public static readonly ParticleStyle Motes = new(Atmosphere.Art["mote"])
    {
        Area = new(36, 18),
        Seconds = (4, 8),
        Speed = (0.08f, 0.3f),
        Scale = (0.35f, 1),
        Fade = (0.3f, 0.3f),
        IsPrewarmed = true,
    };

    /// <summary>What a landing throws up.</summary>
    public static readonly ParticleStyle Dust = new(Atmosphere.Art["puff"])
    {
        Most = 14,
        Area = new(1.2f, 0.1f),
        Seconds = (0.35f, 0.7f),
        Speed = (2, 5),
        Direction = (5, 175),
        Scale = (0.5f, 1),
        Growth = 1.6f,
        Drag = 5,
        Tint = Palette.Bone.WithAlpha(0.6f),
    };

    /// <summary>A slow plume, as from a chimney or a wreck.</summary>
    public static readonly ParticleStyle Smoke = new(Atmosphere.Art["puff"])
    {
        Rate = 14,
        Seconds = (1.5f, 2.5f),
        Speed = (0.5f, 0.9f),
        Direction = (60, 100),
        Scale = (0.8f, 1.3f),
        Growth = 2.5f,
        Spin = (-30, 30),
        Fade = (0.1f, 0.8f),
        Tint = Color.Hex("#b9a6d966"),
    };

    /// <summary>Quick pale puffs of steam; give it a rate.</summary>
    public static readonly ParticleStyle Vapour = new(Atmosphere.Art["puff"])
    {
        Seconds = (0.5f, 0.9f),
        Speed = (1, 2.5f),
        Direction = (60, 120),
        Scale = (0.8f, 1.4f),
        Growth = 2.2f,
        Spin = (-60, 60),
        Fade = (0.1f, 0.8f),
        Tint = Palette.Bone.WithAlpha(0.35f),
    };

    /// <summary>What rises from a fire; give it a rate.</summary>
    public static readonly ParticleStyle Embers = new(Atmosphere.Art["mote"])
    {
        Seconds = (0.6f, 1.4f),
        Speed = (0.8f, 2),
        Direction = (65, 115),
        Scale = (0.5f, 1.1f),
        Tint = Palette.Firelight,
    };

    /// <summary>One burst of gold, for something gained.</summary>
    public static readonly ParticleStyle Sparks = new(Atmosphere.Art["spark"])
    {
        Burst = 12,
        Seconds = (0.4f, 0.8f),
        Speed = (2.5f, 4.5f),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        Growth = 0.4f,
        Tint = Palette.Gold,
    };
}
