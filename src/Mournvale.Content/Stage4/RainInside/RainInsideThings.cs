namespace Mournvale.Content;

/// <summary>
/// What falls and hangs in the Rain Inside: his tears, each rimmed in red, which fall to the beat and melt away when he
/// dies, the small black clouds that have followed him indoors, the cards on the mantelpiece and the umbrella by the
/// door; and what he finds there.
/// </summary>
public static class RainInsideThings
{
    private const float TearRadius = 0.45f; // units of the round part of a tear that kills, at the drawing's size
    private const float TearSize = 1.6f; // of its drawing, when it falls
    private const float MeltSeconds = 0.6f;

    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/RainInside/things.svg");

    public static readonly ObstacleEntry Waterworks = new("waterworks", Art["tear"]);

    public static readonly MementoEntry BusPass = new("bus-pass", Art["bus-pass"]);

    /// <summary>A tear that hangs in the dark, as they do where nothing falls, and bobs.</summary>
    public static readonly Hazard HangingTear = new(Waterworks)
    {
        HitShape = Collider.Circle(TearRadius),
        StartSound = "sfx_waterworks_wells",
    };

    /// <summary>A little storm 2.4 across, with its red bolt under it; it goes to and fro across the way.</summary>
    public static readonly Hazard ColdFront = new(new ObstacleEntry("cold-front", Art["cloud"]))
    {
        HitShape = Collider.Box(new Rect(-1.1f, -1.3f, 1.1f, 0.5f)),
        Details = cloud => cloud.Bobs(0.12f, 1.6f),
        StartSound = "sfx_cold_front_rumbles",
    };

    /// <summary>A card of sympathy 1.2 by 1.6 around its middle, which spins and cuts with its edges.</summary>
    public static readonly Hazard WithSympathy = new(new ObstacleEntry("with-sympathy", Art["sympathy-card"]))
    {
        HitShape = Collider.Box(1.1f, 1.5f),
        LoopSound = "sfx_with_sympathy_whirs",
    };

    /// <summary>A black umbrella 2.2 across, its handle under its pivot; the red tips of its ribs kill.</summary>
    public static readonly Hazard FairWeatherFriend = new(new ObstacleEntry("fair-weather-friend", Art["umbrella"]))
    {
        HitShape = Collider.Box(new Rect(-1.15f, -0.2f, 1.15f, 0.95f)),
        Details = umbrella => umbrella.Sways(6, 2.4f),
        StartSound = "sfx_fair_weather_friend_flaps",
    };

    private static readonly AnimationGraph Melting = new AnimationGraph()
        .State("Whole", new AnimationClip(0.1f).Scale("Drop", (0, 1)).Opacity("Drop", (0, 1)))
        .State("Melt", new AnimationClip(MeltSeconds).Scale("Drop", (0, 1), (MeltSeconds, 1.8f))
            .Opacity("Drop", (0, 1), (MeltSeconds, 0)))
        .Go("Whole", "Melt", a => a.Is("isDissolved"), blend: 0)
        .Go("Melt", "Whole", a => !a.Is("isDissolved"), blend: 0);

    /// <summary>A falling tear, which the level's script takes from the pool, moves and gives back.</summary>
    public static readonly Template<TearDrop> Tear = new(Waterworks.Id, tear =>
    {
        tear.Layer = SortLayer.Play;
        var drop = tear.AddChild("Drop").Scaled(TearSize);
        drop.AddSprite(Art["tear"]);
        tear.Add(new Collider(Collider.Circle(TearRadius * TearSize)) { IsTrigger = true, Layer = PhysicsLayer.Enemies });
        tear.Add(new ObstacleObject());
        tear.Add(new Obstacle { obstacleData = Waterworks.Record });
        tear.Add(new Animator(Melting));
        tear.Add(new TearDrop());
    });
}
