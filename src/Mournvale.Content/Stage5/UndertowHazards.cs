namespace Mournvale.Content;

/// <summary>
/// What is out to get him in the Undertow: on the moor, the storm's bolts, hail and crows, the slate shards and the
/// wind's knots of rubbish; in the caves, stalactites that drop, stalagmites, bats and drips.
/// </summary>
public static class UndertowHazards
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/undertow-hazards.svg");

    /// <summary>A bolt 6 high that comes down to its pivot on the ground, out of a scorch that crackles first.</summary>
    public static readonly Hazard FlashOfTemper = new(new ObstacleEntry("flash_of_temper", Art["bolt-strike"]))
    {
        HitShape = Collider.Box(new Rect(-0.3f, 0, 0.3f, 5.6f)),
        Cover = Art["scorch"],
        StartSound = "sfx_flash_of_temper_strikes",
    };

    /// <summary>A hailstone 1.1 across around its pivot, to hang in the storm and drop.</summary>
    public static readonly Hazard FrostyReception = new(new ObstacleEntry("frosty_reception", Art["hailstone"]))
    {
        HitShape = Collider.Circle(0.42f),
        Wreck = Art["hail-broken"],
        StartSound = "sfx_frosty_reception_drops",
        EndSound = "sfx_frosty_reception_shatters",
        Weight = 0.04f,
    };

    /// <summary>A unit of slate shards, 0.7 high, standing on its pivot: a pit's bottom, in a row.</summary>
    public static readonly Hazard SharpWords = new(new ObstacleEntry("sharp_words", Art["slate-shards"]))
    {
        HitShape = Collider.Box(new Rect(-0.4f, 0, 0.4f, 0.5f)),
        StartSound = "sfx_sharp_words_clink",
    };

    /// <summary>A knot of storm rubbish 1.2 across around its pivot, that the wind keeps turning over.</summary>
    public static readonly Hazard IllWind = new(new ObstacleEntry("ill_wind", Art["ill-wind"]))
    {
        HitShape = Collider.Circle(0.45f),
        Details = knot => knot.Spins(-220),
        LoopSound = "sfx_ill_wind_howls",
    };

    /// <summary>A crow 1.8 across around its pivot, that waits on the wind and drops on whoever passes under it.</summary>
    public static readonly Hazard CrowToPick = new(new ObstacleEntry("crow_to_pick", Art["crow"]))
    {
        HitShape = Collider.Box(new Rect(-0.55f, -0.2f, 0.6f, 0.25f)),
        Details = crow => crow.Bobs(0.12f, 0.5f),
        StartSound = "sfx_crow_to_pick_caws",
    };

    /// <summary>A stalactite 2.2 long, hanging from its pivot at the root, to drop on him.</summary>
    public static readonly Hazard CuttingRemark = new(new ObstacleEntry("cutting_remark", Art["stalactite"]))
    {
        HitShape = Collider.Box(new Rect(-0.22f, -2.1f, 0.22f, -0.3f)),
        Wreck = Art["stalactite-wreck"],
        StartSound = "sfx_cutting_remark_cracks",
        EndSound = "sfx_cutting_remark_shatters",
        Weight = 0.05f,
    };

    /// <summary>Stalagmites a unit wide and 1 high, standing on their pivot: a pit's bottom, in a row.</summary>
    public static readonly Hazard LowBlow = new(new ObstacleEntry("low_blow", Art["stalagmites"]))
    {
        HitShape = Collider.Box(new Rect(-0.4f, 0, 0.4f, 0.75f)),
        StartSound = "sfx_low_blow_grates",
    };

    /// <summary>A bat 1.8 across around its pivot, flapping round the same few units for ever.</summary>
    public static readonly Hazard HangersOn = new(new ObstacleEntry("hangers_on", Art["bat"]))
    {
        HitShape = Collider.Box(new Rect(-0.5f, -0.3f, 0.5f, 0.3f)),
        Details = bat => bat.Bobs(0.25f, 0.35f),
        LoopSound = "sfx_hangers_on_flap",
    };

    /// <summary>A drop of lime water 0.5 across around its pivot, that comes down from a spout over and over.</summary>
    public static readonly Hazard DripFeed = new(new ObstacleEntry("drip_feed", Art["drip"]))
    {
        HitShape = Collider.Circle(0.2f),
        StartSound = "sfx_drip_feed_drips",
    };

    public const float StrikeSeconds = 0.35f; // that a bolt stands on the ground
    private const float DripFall = 12; // units a second
    private const float HailCloudAbove = 0.5f; // units from a hailstone up to the cloud that holds it
    private const float CrowBob = 3.5f; // units below its perch that a crow's swoop reaches before it turns back

    /// <summary>
    /// A bolt that strikes a spot of the ground again and again, crackling before each time; it rests for some seconds
    /// between strikes.
    /// </summary>
    public static PlacedHazard StrikeAt(this LevelBuilder level, float x, float rest, float after = 0) =>
        level.Place(FlashOfTemper, x).Beats(StrikeSeconds, rest, after);

    /// <summary>A crow perched on the wind above a spot, that swoops when he passes below it.</summary>
    public static PlacedHazard CrowOver(this LevelBuilder level, float x, float height) =>
        level.Place(CrowToPick, (x, level.GroundAt(x) + height)).Pounces(CrowBob);

    /// <summary>
    /// A hailstone under a small black cloud some units above the ground, which lets it go when the hero reaches an x.
    /// </summary>
    public static PlacedHazard HailOver(this LevelBuilder level, float x, float height, float whenHeroReaches)
    {
        float y = level.GroundAt(x) + height;
        level.Prop(UndertowBackdrop.Art["storm-cloud"], x, y + HailCloudAbove, order: 1).Scaled(0.3f).Wanders(0.15f, 3);
        return level.Place(FrostyReception, (x, y)).FallsWhenHeroReaches(whenHeroReaches);
    }

    /// <summary>A stalactite from a roof at a height, which drops when the hero reaches an x.</summary>
    public static PlacedHazard StalactiteOver(this LevelBuilder level, float x, float roof, float whenHeroReaches) =>
        level.Place(CuttingRemark, (x, roof)).HangsFrom(roof).FallsWhenHeroReaches(whenHeroReaches);

    /// <summary>A drip that falls from a spout in a roof down to a floor, every so many seconds.</summary>
    public static PlacedHazard DripFrom(this LevelBuilder level, float x, float roof, float floor, float period,
        float phase = 0)
    {
        level.Prop(Art["drip-spout"], x, roof, order: 1);
        return level.Place(DripFeed, (x, roof - 0.3f)).Streams(to: (x, floor), DripFall, period, phase);
    }
}
