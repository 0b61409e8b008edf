namespace Mournvale.Content;

/// <summary>The Burrows' own hazard: a long-lost cousin who comes up through the sand to say hello, and goes back.</summary>
public static class BurrowsHazards
{
    private const float Depth = 2; // units beyond a hole at which a worm waits, its tail and all out of sight
    private const float Speed = 11; // units a second along its way
    private const float HeadReach = 1.16f; // units from the middle of its body to the middle of its head
    private const float SprayReach = 0.7f; // units around a hole within which its middle sets off the spray

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/Burrows/burrows-hazards.svg");

    /// <summary>Sand that trembles and trickles over a hole before the worm comes out of it.</summary>
    private static readonly ParticleStyle Trembling = new(Atmosphere.Art["mote"], Atmosphere.Art["puff"])
    {
        Rate = 30,
        Area = new(1.2f, 0.1f),
        Seconds = (0.3f, 0.5f),
        Speed = (1.5f, 3),
        Direction = (80, 100),
        Acceleration = new(0, -9),
        Scale = (0.4f, 0.8f),
        Tint = Color.Hex("#eab277"),
    };

    /// <summary>Sand thrown up all at once as the worm goes through the ground.</summary>
    private static readonly ParticleStyle Spray = new(Atmosphere.Art["puff"], Atmosphere.Art["mote"])
    {
        Burst = 26,
        Area = new(0.9f, 0.1f),
        Seconds = (0.4f, 0.9f),
        Speed = (3, 7),
        Direction = (50, 130),
        Acceleration = new(0, -12),
        Scale = (0.5f, 1.1f),
        Spin = (-120, 120),
        Fade = (0, 0.5f),
        Tint = Color.Hex("#f3d9a4"),
    };

    /// <summary>
    /// A worm 3.3 long, lying on its pivot with its head to the right; it has a face that turns as it goes.
    /// Place it with <see cref="DistantCousin"/>, which digs it its holes.
    /// </summary>
    public static readonly Hazard Worm = new(new ObstacleEntry("distant_cousin", Art["worm"]))
    {
        Picture = Art["worm-body"],
        Details = worm =>
        {
            worm.Wanders(0.05f, 0.35f);
            worm.AddSprite(Art["worm-head"], HeadReach, 0, order: 1).Sways(10, 0.5f);
        },
        HitShape = Collider.Box(new Rect(-1.5f, -0.34f, 1.65f, 0.34f)),
        WarningSound = "sfx_warm_welcome_trickle",
        StartSound = "sfx_distant_cousin_bursts",
        LoopSound = "sfx_distant_cousin_burrows",
    };

    /// <summary>
    /// A worm that bursts out of one hole and dives into another along an arc, once in a life. First the sand over
    /// its way out trembles for half a second, and a spray of sand goes up wherever it passes through.
    /// </summary>
    /// <param name="from">The hole that it bursts from, on the surface of floor, wall or roof.</param>
    /// <param name="outward">Degrees from the right in which it comes out: 90 out of a floor, 270 out of a roof.</param>
    /// <param name="to">The hole that it dives into.</param>
    /// <param name="inward">Degrees from the right in which it goes in: 270 into a floor.</param>
    /// <param name="height">Units by which its way bulges above the straight line between its two ends.</param>
    public static PlacedHazard DistantCousin(this LevelBuilder level, Spot from, float outward, Spot to, float inward,
        float height)
    {
        var start = (Vector2)from - Heading(outward) * Depth;
        var end = (Vector2)to + Heading(inward) * Depth;
        var worm = level.Place(Worm, start).Leaps(end, height, Speed).FacesItsWay().Unseen().Vanishes();

        var tell = Hole(worm.Owner, from, outward, "burrow-mound");
        tell.Wanders(0.04f, 0.08f);
        tell.AddAt(0, 0.1f, new ParticleEmitter(Trembling));
        Hole(worm.Owner, to, inward + 180, "burrow-hole");
        SprayAt(level, worm, from, outward);
        SprayAt(level, worm, to, inward + 180);
        return worm.SignalsWith(tell);
    }

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>A picture on the surface at a hole, turned so that its top faces out of the ground.</summary>
    private static SceneObject Hole(SceneObject owner, Spot at, float outward, string picture)
    {
        var hole = owner.AddChild(picture, at.X - owner.X, at.Y - owner.Y).Turned(outward - 90);
        hole.AddSprite(Art[picture]);
        return hole;
    }

    private static void SprayAt(LevelBuilder level, PlacedHazard worm, Spot hole, float outward)
    {
        var spray = level.Root.AddChild("Spray", hole.X, hole.Y).OnLayer(SortLayer.Effects).Turned(outward - 90);
        spray.Add(new ParticleEmitter(Spray));
        level.Show(spray, from: Once.Enters(worm.Body, Rect.Around(hole, new(2 * SprayReach))));
    }
}
