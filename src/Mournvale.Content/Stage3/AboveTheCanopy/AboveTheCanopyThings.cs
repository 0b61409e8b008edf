namespace Mournvale.Content;

/// <summary>
/// What is up above the canopy with him: the clouds that carry him, the weather and the birds that would rather he
/// did not, the banks of cloud that stay put, and what was left lying about up there.
/// </summary>
public static class AboveTheCanopyThings
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage3/AboveTheCanopy/things.svg");

    /// <summary>Units across a cloud's top, where he can stand; its picture is a little wider.</summary>
    private const float CloudWidth = 3.4f;

    private const float BoardThickness = 0.3f; // units
    private const float FadeSeconds = 0.8f; // while a cloud disperses
    private const float GivesWaySeconds = 0.35f; // into the dispersal, when it no longer bears him

    /// <summary>Puffs thrown off as a cloud forms.</summary>
    private static readonly ParticleStyle Forming = Particles.Vapour with
    {
        Area = new(CloudWidth, 0.4f),
        Speed = (0.3f, 1.2f),
        Direction = (0, 360),
        Tint = Palette.Paper.WithAlpha(0.7f),
    };

    private static readonly AnimationGraph Dispersal = new AnimationGraph()
        .State("Formed", AnimationClip.Rest)
        .State("Dispersing", new AnimationClip(FadeSeconds)
            .Opacity("Look", (0, 1), (FadeSeconds, 0))
            .ScaleX("Look", (0, 1), (FadeSeconds, 1.3f))
            .Shown("Board", (0, true), (GivesWaySeconds, false)))
        .Go("Formed", "Dispersing", look => look.Is("disperse"), blend: 0)
        .Go("Dispersing", "Formed", look => !look.Is("disperse"), blend: 0);

    /// <summary>A cloud that rises into place under his path, bears him, and later drifts apart.</summary>
    public static readonly Template<CloudPlatform> Cloud = new("Cloud", cloud =>
    {
        cloud.AddSprite(Art["cloud"], name: "Look");
        var board = cloud.AddChild("Board");
        board.Add(new Collider(Collider.Box(CloudWidth, BoardThickness, 0, -BoardThickness / 2))
        {
            Layer = PhysicsLayer.MovingOneWayPlatforms,
        });
        cloud.Add(new Animator(Dispersal));
        cloud.Add(new CloudPlatform { particle = cloud.Add(new ParticleEmitter(Forming)) });
    });

    /// <summary>The ground up here: banks of cloud that stay where they are, over a storm that broods below.</summary>
    public static Theme Banks { get; } = new()
    {
        Sky = Color.Hex("#bfe3c0"),
        Stone = Color.Hex("#4b4a63"),
        WallEdge = Color.Hex("#6fae86"),
        TopEdge = Color.Hex("#fbf8ea"),
        Masonry = Art["bank"],
        Frieze = Art["bank"],
        Ledge = Art["bank"],
        Chain = JungleTheme.Undergrowth.Chain,
    };

    /// <summary>A crow 1 wide around its pivot, for flying to and fro; the picture faces right.</summary>
    public static readonly Hazard PeckingOrder = new(new ObstacleEntry("pecking_order", Art["bird"]))
    {
        HitShape = Collider.Circle(0.36f),
        Details = bird => bird.Wanders(0.1f, 0.6f),
        StartSound = "sfx_pecking_order_caws",
    };

    /// <summary>
    /// A bolt 4 long standing on its pivot, out of a thundercloud, for a beat. Turn it over to strike downwards.
    /// </summary>
    public static readonly Hazard BoltFromTheBlue = new(new ObstacleEntry("bolt_from_the_blue", Art["bolt"]))
    {
        HitShape = Collider.Box(new Rect(-0.22f, 0.2f, 0.22f, 3.9f)),
        Cover = Art["thundercloud"],
        StartSound = "sfx_bolt_from_the_blue_strikes",
    };

    /// <summary>A hailstone 0.5 across around its pivot, to stream down out of a cloud.</summary>
    public static readonly Hazard ColdShoulder = new(new ObstacleEntry("cold_shoulder", Art["hail"]))
    {
        HitShape = Collider.Circle(0.22f),
        StartSound = "sfx_cold_shoulder_falls",
    };

    /// <summary>A whirl of air 1 wide and 1.3 high, standing on its pivot, that whirs wherever it goes.</summary>
    public static readonly Hazard HotAir = new(new ObstacleEntry("hot_air", Art["whirlwind"]))
    {
        HitShape = Collider.Box(new Rect(-0.4f, 0.1f, 0.4f, 1.2f)),
        Details = whirl => whirl.Wanders(0.05f, 0.3f),
        LoopSound = "sfx_hot_air_whirls",
    };

    /// <summary>A storm 2 wide and 1 high on its pivot: the bottom of any fall, in a row.</summary>
    public static readonly Hazard UnderACloud = new(new ObstacleEntry("under_a_cloud", Art["storm"]))
    {
        HitShape = Collider.Box(new Rect(-1, 0, 1, 0.8f)),
        StartSound = "sfx_under_a_cloud_rumbles",
    };

    public static readonly MementoEntry LostBalloon = new("lost-balloon", Art["lost-balloon"]);
    public static readonly MementoEntry AirmailLetter = new("airmail-letter", Art["airmail-letter"]);
}
