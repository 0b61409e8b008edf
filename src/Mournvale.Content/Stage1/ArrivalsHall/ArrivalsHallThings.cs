namespace Mournvale.Content;

/// <summary>The hazards and mementos that first turn up in the Arrivals Hall.</summary>
public static class ArrivalsHallThings
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/ArrivalsHall/things.svg");

    /// <summary>Stands on its pivot, 1.3 high.</summary>
    public static readonly Hazard RunawayTrolley = new(new ObstacleEntry("runaway_trolley", Art["trolley"]))
    {
        HitShape = Collider.Box(new Rect(-0.62f, 0.1f, 0.85f, 1.15f)),
        Details = trolley => trolley.Sways(1.5f, 0.22f),
        LoopSound = "sfx_trolley_wheels",
    };

    /// <summary>Stands on its pivot, 2 high.</summary>
    public static readonly Hazard UnclaimedUmbrella = new(new ObstacleEntry("unclaimed_umbrella", Art["umbrella"]))
    {
        HitShape = [new(-0.3f, 0.2f), new(0.3f, 0.2f), new(0, 1.85f)],
        Cover = Art["umbrella-stand"],
        StartSound = "sfx_umbrella_opens",
    };

    /// <summary>Two arms of 1.85 around its pivot.</summary>
    public static readonly Hazard Turnstile = new(new ObstacleEntry("turnstile", Art["turnstile"]))
    {
        HitShape = Collider.Box(0.26f, 3.3f),
        LoopSound = "sfx_turnstile_ratchet",
    };

    public static readonly MementoEntry BusTicket = new("bus_ticket", Art["bus-ticket"]);
    public static readonly MementoEntry Resignation = new("resignation", Art["resignation"]);
}
