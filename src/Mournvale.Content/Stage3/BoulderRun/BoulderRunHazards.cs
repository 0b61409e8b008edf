namespace Mournvale.Content;

/// <summary>
/// The Boulder Run's own hazards: the catch-up that Pell kept promising, grown into a boulder that comes after him,
/// and the falling-out that opens in the ground in front of him.
/// </summary>
public static class BoulderRunHazards
{
    /// <summary>Units from the middle of the boulder to its rim.</summary>
    public const float BoulderRadius = 2.4f;

    private const float BoulderGive = 0.2f; // units of its crayon outline that do not kill
    private const float FaceRise = 0.25f; // units above its middle, where the face that it was drawn with stays upright
    private const float FaceBob = 0.08f; // units that the face bobs by as it rolls

    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/BoulderRun/boulder-run-hazards.svg");

    public static readonly Sprite Boulder = Art["boulder"];
    public static readonly Sprite Asleep = Art["face-asleep"], Cross = Art["face-cross"], Dizzy = Art["face-dizzy"];

    /// <summary>It scowls and puffs as it rolls, and sits dazed once it has come to rest.</summary>
    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Rolling", new AnimationClip(0.36f, loops: true)
            .Sprite("", (0, Cross))
            .Y("", (0, 0), (0.18f, FaceBob), (0.36f, 0))
            .Angle("", (0, -4), (0.18f, 4), (0.36f, -4)))
        .State("Resting", new AnimationClip(1.6f, loops: true)
            .Sprite("", (0, Dizzy))
            .Angle("", (0, -8), (0.8f, 8), (1.6f, -8)))
        .Go("Rolling", "Resting", face => face.Is("isEnd"))
        .Go("Resting", "Rolling", face => !face.Is("isEnd"), blend: 0);

    /// <summary>
    /// A boulder 4.8 across around its pivot, coloured in with a face that stays upright while the rock turns under
    /// it. Its picture carries a <see cref="RotateObject"/>, and its face an animator that is told "isEnd".
    /// </summary>
    public static readonly Hazard CatchUp = new(new ObstacleEntry("catch_up", Boulder))
    {
        HitShape = Collider.Circle(BoulderRadius - BoulderGive),
        Details = rock => rock.Add(new RotateObject()),
        WarningSound = null,
        EndSound = "sfx_catch_up_lands",
        LoopSound = "sfx_catch_up_rumbles",
        Weight = 0.12f,
    };

    /// <summary>
    /// A hole 2.6 wide that opens in the ground with a puff of dust whenever it is switched on, its pivot on the
    /// ground's surface at its middle. It is drawn over the ground that it breaks.
    /// </summary>
    public static readonly Hazard FallingOut = new(new ObstacleEntry("falling_out", Art["hole"]))
    {
        HitShape = Collider.Box(new Rect(-1.1f, -0.4f, 1.1f, 0.2f)),
        Details = hole =>
        {
            hole.OnLayer(SortLayer.Ground);
            hole.AddChild("Dust").Add(new ParticleEmitter(Particles.Dust with { Burst = 14, Area = new(2.4f, 0.2f) }));
        },
        WarningSound = null,
    };

    /// <summary>Adds the upright face to a boulder that rolls, which the level script tells "isEnd" when it stops.</summary>
    public static PlacedHazard WithAFace(this PlacedHazard boulder)
    {
        var face = boulder.Body.AddSprite(Cross, 0, FaceRise, order: 1, name: "Face");
        face.Add(new Animator(Moods));
        return boulder;
    }

    /// <summary>The boulder as a prop that does not roll, with a face of its own, standing on its middle.</summary>
    public static SceneObject AddBoulder(this SceneObject holder, float x, float y, Sprite face)
    {
        var boulder = holder.AddSprite(Boulder, x, y, name: "Boulder");
        boulder.AddSprite(face, 0, FaceRise, order: 1);
        return boulder;
    }
}
