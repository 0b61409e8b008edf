namespace Mournvale.Content;

/// <summary>What the wind brings over the Kite Fields, and the mementos that came down there with the kites.</summary>
public static class KiteFieldsThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/KiteFields/things.svg");
    private static readonly SpriteSheet Hazards = Assets.Sheet("Stage3/KiteFields/hazards.svg");

    public static readonly MementoEntry KiteReel = new("kite-reel", Art["kite-reel"]);
    public static readonly MementoEntry BirthdayMap = new("birthday-map", Art["birthday-map"]);

    /// <summary>A burr 0.7 across around its pivot, that the wind blows along hooks out, facing left.</summary>
    public static readonly Hazard HangerOn = new(new ObstacleEntry("hanger_on", Hazards["burr"]))
    {
        HitShape = Collider.Circle(0.24f),
        Details = burr => burr.Wanders(0.06f, 0.5f),
        StartSound = "sfx_hanger_on_whooshes",
    };

    /// <summary>A paper pinwheel 1.1 across around its pivot, which whirs wherever it goes.</summary>
    public static readonly Hazard RoundRobin = new(new ObstacleEntry("round_robin", Hazards["pinwheel"]))
    {
        HitShape = Collider.Circle(0.42f),
        LoopSound = "sfx_round_robin_whirs",
    };
}
