namespace Mournvale.Content;

/// <summary>The hazards that turn up all over the Long Sands, in the desert and in the pyramid alike.</summary>
public static class SandsHazards
{
    private const float HandWidth = 1; // units over which the sand trickles before a hand grabs

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/sands-hazards.svg");

    /// <summary>Sand that is thrown up by whatever is about to come out of it.</summary>
    private static readonly ParticleStyle Trickle = new(Atmosphere.Art["puff"], Atmosphere.Art["mote"])
    {
        Rate = 40,
        Area = new(HandWidth, 0.1f),
        Seconds = (0.35f, 0.6f),
        Speed = (2.5f, 4.2f),
        Direction = (78, 102),
        Acceleration = new(0, -8),
        Scale = (0.45f, 0.95f),
        Spin = (-90, 90),
        Fade = (0, 0.5f),
        Tint = Color.Hex("#f7dcaa"),
    };

    /// <summary>Incense that a censer trails as it swings.</summary>
    private static readonly ParticleStyle Incense = Particles.Smoke with
    {
        Rate = 4,
        Speed = (0.3f, 0.6f),
        Scale = (0.25f, 0.5f),
        Growth = 3,
        Tint = Palette.Paper.WithAlpha(0.22f),
    };

    /// <summary>A unit wide and nearly one high, standing on its pivot: a pit's bottom, in a row.</summary>
    public static readonly Hazard SundayCactus = new(new ObstacleEntry("sunday_cactus", Art["cactus"]))
    {
        HitShape = Collider.Box(new Rect(-0.36f, 0, 0.36f, 0.68f)),
        StartSound = "sfx_sunday_cactus_bristles",
    };

    /// <summary>
    /// A hand 1.9 high that stands on its pivot. Place it with <see cref="HandOfSand"/>,
    /// which gives it the tell of trickling sand.
    /// </summary>
    public static readonly Hazard WarmWelcome = new(new ObstacleEntry("warm_welcome", Art["hand"]))
    {
        HitShape = Collider.Box(new Rect(-0.38f, 0.1f, 0.4f, 1.6f)),
        Cover = Art["sand-mound"],
        WarningSound = "sfx_warm_welcome_trickle",
        StartSound = "sfx_warm_welcome_grabs",
    };

    /// <summary>An hourglass 0.9 wide and 1.5 high around its pivot.</summary>
    public static readonly Hazard SpareHour = new(new ObstacleEntry("spare-hour", Art["hourglass"]))
    {
        HitShape = Collider.Box(0.72f, 1.24f),
        Wreck = Art["hourglass-broken"],
        StartSound = "sfx_spare_hour_drops",
        EndSound = "sfx_spare_hour_shatters",
        Weight = 0.04f,
    };

    /// <summary>A censer of radius 0.7 around its pivot, for a swing.</summary>
    public static readonly Hazard AirFreshener = new(new ObstacleEntry("air_freshener", Art["censer"]))
    {
        Details = censer => censer.AddAt(0, 0.3f, new ParticleEmitter(Incense)),
        HitShape = Collider.Circle(0.58f),
        StartSound = "sfx_air_freshener_swings",
        LoopSound = "sfx_air_freshener_smoulders",
    };

    /// <summary>Stands on its pivot, 1.5 high, and rocks as it goes.</summary>
    public static readonly Hazard RestlessRelative = new(new ObstacleEntry("restless_relative", Art["urn"]))
    {
        HitShape = Collider.Box(new Rect(-0.5f, 0.1f, 0.5f, 1.2f)),
        Details = urn => urn.Sways(5, 0.5f),
        LoopSound = "sfx_restless_relative_rolls",
    };

    /// <summary>Two blades of 1.85 around its pivot, for a spin.</summary>
    public static readonly Hazard LuckyScarab = new(new ObstacleEntry("lucky_scarab", Art["scarab"]))
    {
        HitShape = Collider.Box(0.28f, 3.3f),
        LoopSound = "sfx_lucky_scarab_whirs",
    };

    /// <summary>Three spears that stand on their pivot, 2 high, for a beat.</summary>
    public static readonly Hazard PointedRemark = new(new ObstacleEntry("pointed_remark", Art["spears"]))
    {
        HitShape = Collider.Box(new Rect(-0.32f, 0.2f, 0.32f, 1.9f)),
        Cover = Art["spear-slot"],
        StartSound = "sfx_pointed_remark_thrusts",
    };

    /// <summary>
    /// Buries a hand in the ground, to grab for good once it is launched. Until then nothing shows but its mound;
    /// for the half second of its warning its fingertips peep out, and the sand trickles upwards.
    /// </summary>
    public static PlacedHazard HandOfSand(this LevelBuilder level, float x)
    {
        var hand = level.Place(WarmWelcome, x).PopsUp();
        var tell = hand.Carrier.AddChild("Trickle");
        tell.AddSprite(Art["hand-tips"]).Wanders(0.03f, 0.09f);
        tell.AddAt(0, 0.1f, new ParticleEmitter(Trickle));
        return hand.SignalsWith(tell);
    }
}
