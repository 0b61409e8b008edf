/*
 * Builds the bull and wires him up for BossMinotaur, which receives his animator, emitters,
 * deadline page and roar from Place. Placing the Hazard gives him a body, on which AddLimbs hangs
 * the limbs; Place then adds the streaks, the flash and the smoke. The clips reach these parts by
 * name, so a part renamed in one place must be renamed in the other. Winding up ends in the pose
 * that charging holds, and the two share their constants for that.
 */
using static Mournvale.Game.BossMinotaur;

namespace Mournvale.Content;

/// <summary>Vuzerer once a deadline has passed: a bull in a waistcoat, six units long and facing left.</summary>
public static class VuzererBull
{
    /// <summary>Units from his hooves to his origin.</summary>
    public const float Lift = LevelBuilder.HeroLift + Level1d.BossAboveHero;

    /// <summary>Seconds into the wind-up at which his eye flashes: one reaction time before he charges.</summary>
    private const float Flash = 0.78f;

    // How low he runs, in the channels of the clips below.
    private const float Crouch = -0.52f, Flattened = 0.72f, HeadDown = 42;

    /// <summary>
    /// Comes before Hazard, which takes its portrait and body from this sheet when it is built.
    /// </summary>
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/BoilerOffice/vuzerer.svg");

    /// <summary>Only what is below his shoulders kills, so that one jump clears him.</summary>
    public static readonly Hazard Hazard = new(new ObstacleEntry("vuzerer", Art["portrait"]))
    {
        Picture = Art["body"],
        Details = AddLimbs,
        HitShape = Collider.Box(new Rect(-1.3f, 0.3f - Lift, 1.2f, 1.05f - Lift)),
    };

    /// <summary>
    /// Tints the two legs on his far side, which use the same sprites as the near ones.
    /// </summary>
    private static readonly Color Shaded = Color.Hex("#a898b8");

    private static readonly AnimationClip Standing = new AnimationClip(1.4f, loops: true)
        .Angle("head", (0, 0), (0.7f, 4), (1.4f, 0))
        .Y("head", (0, 0), (0.7f, -0.06f), (1.4f, 0))
        .Angle("tail", (0, -14), (0.7f, 18), (1.4f, -14))
        .Angle("tie", (0, 5), (0.7f, -6), (1.4f, 5));

    /// <summary>
    /// The body rises twice in a stride, at about a quarter and three quarters of it, when the
    /// swinging legs pass upright.
    /// </summary>
    private static readonly AnimationClip Walking = Stride(0.42f, 24)
        .Y("", (0, 0), (0.1f, 0.08f), (0.21f, 0), (0.31f, 0.08f), (0.42f, 0))
        .Angle("head", (0, 6), (0.21f, 12), (0.42f, 6));

    /// <summary>
    /// The head goes up with the jaw open while he breathes out, and then the near foreleg paws the
    /// ground, from 0.3 on.
    /// </summary>
    private static readonly AnimationClip Snorting = new AnimationClip(1)
        .Angle("head", (0, 0), (0.1f, -16), (0.45f, -10), (0.7f, 6), (1, 0))
        .Angle("jaw", (0, 0), (0.1f, 24), (0.45f, 18), (0.6f, 0))
        .Squash("", (0, 1), (0.1f, 1.05f), (0.5f, 1))
        .Angle("NearFore", (0.3f, 0), (0.5f, -38), (0.75f, 30), (1, 0))
        .Angle("tail", (0, 0), (0.15f, 35), (0.6f, -20), (1, 0));

    /// <summary>
    /// He rears up with his forelegs treading in turn, and comes down at 0.72. The last keys are
    /// Crouch, Flattened and HeadDown, the values Charging starts from, so the change of clip
    /// doesn't show. The flash opens at 0.78, swells until 0.84, and leaves 0.22 seconds before the
    /// clip ends.
    /// </summary>
    private static readonly AnimationClip WindingUp = new AnimationClip(1)
        .Angle("", (0, 0), (0.3f, -30), (0.52f, -34), (0.72f, 5), (1, 3))
        .X("", (0, 0), (0.5f, 0.35f), (0.95f, 0.7f), (1, 0.4f))
        .Y("", (0, 0), (0.3f, 0.62f), (0.52f, 0.7f), (0.72f, -0.3f), (1, Crouch))
        .ScaleY("", (0.55f, 1), (0.72f, 0.8f), (1, Flattened))
        .Angle("head", (0, 0), (0.3f, -12), (0.55f, -8), (0.75f, HeadDown))
        .Angle("jaw", (0, 0), (0.15f, 28), (0.55f, 28), (0.7f, 0))
        .Angle("NearFore", (0, 0), (0.2f, -60), (0.36f, -15), (0.52f, -65), (0.72f, -15))
        .Angle("FarFore", (0, 0), (0.2f, -15), (0.36f, -65), (0.52f, -20), (0.72f, -25))
        .Angle("NearHind", (0, 0), (0.3f, 30), (0.52f, 34), (0.72f, 10))
        .Angle("FarHind", (0, 0), (0.3f, 24), (0.52f, 28), (0.72f, 18))
        .Shown("Flash", (0, false), (Flash, true))
        .Scale("Flash", (Flash, 0.5f), (Flash + 0.06f, 1.3f), (1, 0.8f))
        .Angle("Flash", (Flash, 0), (1, 70));

    /// <summary>
    /// Channels with a single key hold one value throughout, so the body stays low while the legs
    /// from Stride go on swinging.
    /// </summary>
    private static readonly AnimationClip Charging = Stride(0.16f, 62)
        .Y("", (0, Crouch)).ScaleY("", (0, Flattened)).ScaleX("", (0, 1.08f))
        .Angle("head", (0, HeadDown)).Y("head", (0, -0.2f))
        .Angle("tie", (0, 80)).Angle("tail", (0, -60))
        .Shown("streaks", (0, true));

    /// <summary>
    /// The states take their names from the members of Stance through nameof, so a member renamed
    /// by itself fails to compile here. The clips have to be declared above this graph.
    /// </summary>
    private static readonly AnimationGraph Stances = new AnimationGraph()
        .State(nameof(Stance.Standing), Standing)
        .State(nameof(Stance.Walking), Walking)
        .State(nameof(Stance.Snorting), Snorting)
        .State(nameof(Stance.WindingUp), WindingUp)
        .State(nameof(Stance.Charging), Charging);

    /// <summary>
    /// The page lands large and askew and settles straight, at 1.25 of its size.
    /// </summary>
    private static readonly AnimationClip TearOff = new AnimationClip(0.3f)
        .Scale("", (0, 1.7f), (0.2f, 1.25f))
        .Angle("", (0, -12), (0.15f, 4), (0.3f, 0));

    /// <summary>
    /// Aims down and to the left, the way he faces.
    /// </summary>
    private static readonly ParticleStyle Breath = Particles.Vapour with
    {
        Most = 60,
        Seconds = (0.2f, 0.4f),
        Speed = (3, 7),
        Direction = (205, 240),
        Scale = (0.25f, 0.55f),
    };

    /// <summary>
    /// Keeps the speed and scale of Breath but aims up and to the right, behind him.
    /// </summary>
    private static readonly ParticleStyle Exhaust = Breath with { Most = 90, Seconds = (0.3f, 0.6f), Direction = (52, 74) };

    private static readonly ParticleStyle Glare =
        Particles.Embers with { Rate = 10, Seconds = (0.3f, 0.5f), Area = new(0.8f, 0), Tint = Palette.Danger };

    /// <summary>Stands him on the ground, hidden until the script shows him.</summary>
    public static BossMinotaur Place(LevelBuilder level, float x)
    {
        // His origin is Lift above his hooves, so adding it to the ground's height sets the hooves
        // on the floor.
        var bull = level.Place(Hazard, (x, level.GroundAt(x) + Lift));
        // AddLimbs must have run by now, as it makes the head. The flash and two of the emitters
        // hang on it and follow its movements.
        var head = bull.Picture.FindChild("head")!;
        bull.Picture.GroupOrder = 2;
        // Stays hidden until Charging shows it, as the flash below does until WindingUp.
        bull.Picture.AddSprite(Art["streaks"], 1.6f, 0, order: -3).Hidden();
        head.AddSprite(Atmosphere.Art["spark"], -0.34f, 0.37f, order: 9, name: "Flash").Scaled(6).Hidden();

        var smoke = bull.Picture.AddAt(1, 2.1f, new ParticleEmitter(Particles.Vapour with { Rate = 7 }));
        // The page belongs to the owner and not to the picture, so his rearing and crouching don't
        // tilt or flatten it.
        var (page, seconds) = AddDeadline(bull.Owner);
        return bull.Owner.Hidden().Add(new BossMinotaur
        {
            animator = bull.Picture.Add(new Animator(Stances)),
            deadline = page,
            deadlineSeconds = seconds,
            pulseSmoke = smoke.Owner,
            voRoar = Assets.Effect("sfx_vuzerer_roar"),
            eyeParticle = head.AddAt(-0.66f, 0.4f, new ParticleEmitter(Glare) { Order = 8 }),
            noseParticle = head.AddAt(-1.1f, -0.25f, new ParticleEmitter(Breath) { Order = 8 }),
            exhaustParticle = bull.Picture.AddAt(1, 2.1f, new ParticleEmitter(Exhaust)),
        });
    }

    /// <summary>
    /// Far legs lie behind the body and near legs before it. Legs are named because each sprite is
    /// used twice and the clips move all four separately. The jaw is a child of the head, so it
    /// nods with it.
    /// </summary>
    private static void AddLimbs(SceneObject body)
    {
        body.AddSprite(Art["tail"], 2, 0.5f, order: -2);
        body.AddSprite(Art["hindleg"], 1.1f, -0.3f, order: -2, name: "FarHind").Tinted(Shaded);
        body.AddSprite(Art["foreleg"], -1.04f, -0.41f, order: -2, name: "FarFore").Tinted(Shaded);
        body.AddSprite(Art["hindleg"], 1.56f, -0.3f, order: 2, name: "NearHind");
        body.AddSprite(Art["foreleg"], -0.4f, -0.41f, order: 2, name: "NearFore");
        body.AddSprite(Art["tie"], -1.4f, -0.5f, order: 3);
        body.AddSprite(Art["head"], -1.15f, 0.45f, order: 6).AddSprite(Art["jaw"], -0.25f, -0.54f, order: 5);
    }

    private static (SceneObject Page, Label Seconds) AddDeadline(SceneObject bull)
    {
        var page = bull.AddChild("Deadline", -4.7f, 1.9f).OnLayer(SortLayer.Speech);
        var leaf = page.AddSprite(Art["deadline"]);
        leaf.AddTyped("DUE IN", 0, 0.56f, 0.3f).In(Palette.Bone);
        var seconds = leaf.AddTyped("", 0, -0.24f, 1.15f);
        // The animator sits on the leaf, so both lines of text move with the paper while the page
        // keeps its place.
        leaf.Add(new Animator(TearOff));
        return (page, seconds);
    }

    /// <summary>
    /// Makes a looping trot in which diagonal legs swing together. With 0.42 and 24 the near
    /// foreleg goes from 24 to -24 at 0.21 and back to 24, while the far one does the opposite.
    /// Each swing ends where it began, and callers add channels for the rest of the body.
    /// </summary>
    private static AnimationClip Stride(float seconds, float degrees)
    {
        (float, float)[] Swing(float from) => [(0, from), (seconds / 2, -from), (seconds, from)];
        return new AnimationClip(seconds, loops: true)
            .Angle("NearFore", Swing(degrees)).Angle("FarFore", Swing(-degrees))
            .Angle("NearHind", Swing(-degrees)).Angle("FarHind", Swing(degrees));
    }
}
