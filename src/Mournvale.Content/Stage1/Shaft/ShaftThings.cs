namespace Mournvale.Content;

/// <summary>What can kill in the lift shaft, and what was dropped down it.</summary>
internal static class ShaftThings
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/Shaft/things.svg");

    /// <summary>A unit of a row, with its pivot on the middle line.</summary>
    public static readonly Hazard RedTape = new(new ObstacleEntry("red_tape", Art["tape-reel"]))
    {
        Picture = Art["tape"],
        HitShape = Collider.Box(0.9f, 0.2f),
        LoopSound = "sfx_tape_hums",
    };

    public static readonly Hazard ChimneyPot = new(new ObstacleEntry("chimney_pot", Art["pot"]))
    {
        Details = pot => pot.Sways(24, 0.6f),
        HitShape = Collider.Box(0.6f, 0.8f),
        StartSound = "sfx_pot_whistles",
    };

    /// <summary>Blades of radius 1.3 around its pivot.</summary>
    public static readonly Hazard ExtractorFan = new(new ObstacleEntry("extractor_fan", Art["fan"]))
    {
        Picture = Art["fan-housing"],
        Details = housing => housing.AddSprite(Art["fan-blades"]).Spins(520),
        HitShape = Collider.Circle(1.1f),
        LoopSound = "sfx_fan_whirs",
    };

    /// <summary>As wide as one of the shaft's three lanes, around its pivot.</summary>
    public static readonly Hazard ExpressLift = new(new ObstacleEntry("express_lift", Art["car"]))
    {
        HitShape = Collider.Box(2.8f, 3.4f),
        WarningSound = "sfx_express_bell",
        StartSound = "sfx_express_passes",
    };

    /// <summary>Nearly as wide as a lane, around its pivot.</summary>
    public static readonly Hazard Counterweight = new(new ObstacleEntry("counterweight", Art["weight"]))
    {
        HitShape = Collider.Box(2.7f, 1.1f),
        StartSound = "sfx_pulley_creaks",
    };

    /// <summary>Its pivot is at its point, and the rest of it reaches back to the left into a wall.</summary>
    public static readonly Hazard LatticeGate = new(new ObstacleEntry("lattice_gate", Art["gate-portrait"]))
    {
        Picture = Art["gate"],
        HitShape = Collider.Box(new Rect(-6.4f, -0.28f, -0.12f, 0.28f)),
        StartSound = "sfx_gate_rattles",
    };

    public static readonly MementoEntry LeftMitten = new("left_mitten", Art["mitten"]);
    public static readonly MementoEntry SpareKey = new("spare_key", Art["key"]);
}
