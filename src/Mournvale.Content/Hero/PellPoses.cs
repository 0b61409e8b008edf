/*
 * Turns still poses into timed clips, and clips into templates that each hang a puppet on their
 * root through AddPell. Rising and collapsing wait for a flag on the puppet's animator, "isGetup"
 * or "isDrop", while turning away and warping run by the clock alone. Static initializers run from
 * top to bottom, so a pose must stay above the clips that are built from it, or they would meet a
 * null.
 */
using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>The figures that stand in for the hero when he gets up, turns away, is warped off or gives out.</summary>
public static class PellPoses
{
    /// <summary>
    /// Written as if upright and tipped over last, because Toppled reads Shift and replaces it.
    /// With soles 0.75 below the middle, 90 degrees turns (0.45, 0) into (-0.3, -0.53): 0.45 - 0.75
    /// across, and down by 0.75 less the 0.22 of half his girth.
    /// </summary>
    private static readonly PellPose Sprawled = new PellPose
    {
        Shift = (0.45f, 0),
        Nod = 20,
        Eyes = "shut",
        Mouth = "oh",
        FrontArm = (6, 24),
        BackArm = (-10, 0),
        FrontLeg = (-14, 0),
        BackLeg = (20, 60),
    }.Toppled(90);

    /// <summary>On the floor with his legs out in front.</summary>
    public static readonly PellPose Sitting = new()
    {
        Shift = (-0.1f, -0.28f),
        Eyes = "tired",
        FrontArm = (-30, 0),
        BackArm = (40, 30),
        FrontLeg = (86, 0),
        BackLeg = (100, 24),
    };

    /// <summary>
    /// Names no legs, so they hang straight. The trudge sets them in both its poses, and the drop
    /// begins from them as they are.
    /// </summary>
    private static readonly PellPose Spent = new()
    {
        Shift = (0, -0.03f),
        Lean = 26,
        Nod = 14,
        Tuft = -22,
        Eyes = "tired",
        Mouth = "tongue",
        FrontArm = (20, 6),
        BackArm = (30, 4),
    };

    /// <summary>
    /// Also written upright, for Toppled with negative degrees. The back arm at 160 points almost
    /// overhead, so it reaches out along the floor once he is down, and at -88 degrees the Shift of
    /// -0.3 puts his middle about 0.45 ahead.
    /// </summary>
    private static readonly PellPose Prone = new()
    {
        Shift = (-0.3f, 0),
        Nod = -26,
        Eyes = "shut",
        Mouth = "tongue",
        BackArm = (160, 0),
        FrontArm = (8, 0),
    };

    /// <summary>
    /// Changes only fields that Toppled leaves alone, so he stays flat as he breathes; Loop itself
    /// adds the return to the first pose at 2.4 seconds.
    /// </summary>
    public static AnimationClip Lie { get; } = Loop(2.4f,
        (0, Sprawled), (1.2f, Sprawled with { Lean = 3, Mouth = "worried", FrontArm = (12, 30) }));

    /// <summary>
    /// Starts from the pose of Lie, so that only the eyes jump. Sitting has no Roll, so the turn
    /// from 90 degrees to upright happens between 0.35 and 0.6 seconds.
    /// </summary>
    public static AnimationClip GetUp { get; } = Once(
        (0, Sprawled with { Eyes = "wide" }),
        (0.35f, Sprawled with { Eyes = "wide", Nod = 28, FrontLeg = (20, 20) }),
        (0.6f, Sitting with { Lean = 12, Tuft = -24, Eyes = "screwed" }),
        (0.85f, Sitting with { Nod = -10, Tuft = 20, Eyes = "screwed", Mouth = "wobble", FrontArm = (-120, -40) }),
        (1, Sitting with { Nod = 8, Tuft = -20, Eyes = "screwed", Mouth = "wobble", FrontArm = (-110, -70) }),
        (1.15f, Sitting with { Nod = -8, Tuft = 16, FrontArm = (-120, -40) }),
        (1.45f, Sitting with { Lean = 10 }),
        (1.75f, Crouching with { Eyes = "tired" }),
        (2, Standing with { Stretch = 1.06f, Tuft = 16 }),
        (2.2f, Standing));

    /// <summary>Seen from behind, gazing up at something.</summary>
    public static AnimationClip FaceAway { get; } = Once(
            (0, Standing),
            (0.12f, Standing with { Stretch = 0.93f, Glance = 0.08f }),
            (0.26f, Standing with { Stretch = 1.05f, Tuft = 14, FrontArm = (-40, 10), BackArm = (36, -10) }),
            (0.5f, Standing with { FrontArm = (-32, 12), BackArm = (24, -8) }),
            (1.4f, Standing with { Nod = -6, Wind = (-2, 0), FrontArm = (-32, 12), BackArm = (24, -8) }))
        .Sprite("Head", (0, PellPuppet.Art["head"]), (0.14f, PellPuppet.Art["head-behind"]))
        .Sprite("Torso", (0, PellPuppet.Art["coat"]), (0.14f, PellPuppet.Art["coat-behind"]))
        .Shown("Face", (0, true), (0.14f, false))
        .ScaleX("BackShin", (0.1f, 1), (0.2f, -0.7f)).ScaleX("FrontShin", (0.1f, 1), (0.2f, 0.7f));

    /// <summary>
    /// Clearing "isGetup" puts him back on the floor from any state, even once he stands, and
    /// without a blend.
    /// </summary>
    public static Template Raise { get; } = RaiseTo(Idle);

    /// <summary>He lies until told "isGetup", gets up, and then stands as the clip has him stand.</summary>
    public static Template RaiseTo(AnimationClip stand) => new("Raise", root => root.AddPell(0, 0,
        new AnimationGraph().State("Lie", Lie).State("GetUp", GetUp).State("Stand", stand)
            .Go("Lie", "GetUp", a => a.Is("isGetup")).GoAtEnd("GetUp", "Stand", blend: 0.3f)
            .GoFromAny("Lie", a => !a.Is("isGetup"), blend: 0)));

    public static Template TurnBack { get; } = new("TurnBack", root => root.AddPell(0, 0, FaceAway));

    /// <summary>
    /// Drop has no way out at its end, so he stays down until "isDrop" is cleared, which cuts
    /// straight back to the trudge. He tips to -92 degrees, rebounds to -82 and settles at -88.
    /// Each Shift is set before Toppled, since setting it afterwards would throw away the offset
    /// that keeps him on the floor.
    /// </summary>
    public static Template Exhaustion { get; } = new("Exhaustion", root => root.AddPell(0, 0, new AnimationGraph()
        .State("Trudge", Gait(1.6f,
            Spent with { FrontLeg = (26, 22), BackLeg = (-12, 22) },
            Spent with
            {
                Shift = (0, -0.01f),
                Lean = 20,
                Nod = 8,
                FrontArm = (12, 6),
                BackArm = (16, 4),
                FrontLeg = (12, 22),
                BackLeg = (16, 46),
            }))
        .State("Drop", Once(
            (0, Spent),
            (0.4f, Spent with { Lean = -6, Nod = -14, Tuft = 14, Eyes = "shut" }),
            (0.65f, (Prone with { Shift = (-0.1f, 0), Nod = -10, BackArm = (60, 0) }).Toppled(-30)),
            (0.82f, (Prone with { FrontLeg = (-20, 60), BackLeg = (-10, 40) }).Toppled(-92)),
            (0.94f, (Prone with { FrontLeg = (-10, 90), BackLeg = (0, 70) }).Toppled(-82)),
            (1.2f, (Prone with { FrontLeg = (14, 0), BackLeg = (8, 20) }).Toppled(-88))))
        .Go("Trudge", "Drop", a => a.Is("isDrop"), blend: 0.2f)
        .Go("Drop", "Trudge", a => !a.Is("isDrop"), blend: 0)));

    /// <summary>
    /// Two animators share the work: the puppet's own moves his limbs, and the one on the root
    /// moves "Beam", "Sparks" and "Pell" by name, so those names must match.
    /// </summary>
    public static Template Warp { get; } = new("Warp", root =>
    {
        var lifted = Falling with { Eyes = "wide", Wind = (-2, 6) };
        root.AddSprite(HeroEffects.Art["beam"], 0, -PellPuppet.SoleDepth, order: -1, name: "Beam");
        root.AddAt(0, 0, new ParticleEmitter(Particles.Sparks with
        {
            Burst = 0,
            Rate = 26,
            Area = new(1, 1.5f),
            Direction = (85, 95),
            Speed = (3, 6),
            Tint = Palette.Bone,
        })).Owner.Name = "Sparks";
        // Ends at 1.1 seconds and holds its last pose while the root's clip carries him off.
        root.AddPell(0, 0, Once(
            (0, Standing), (0.2f, Standing with { Nod = -18, Mouth = "oh" }), (0.5f, lifted),
            (1.1f, lifted with { Nod = 20 })));
        // ScaleX swings between 1 and -1 in ever shorter steps, 0.16 seconds down to 0.1, so the
        // flat figure seems to spin faster and faster. He dips and squashes at 1 second, then is
        // drawn out tall and thin, and his width reaches 0 at 1.2, before the climb ends at 1.3.
        root.Add(new Animator(new AnimationClip(1.5f)
            .ScaleX("Beam", (0, 0), (0.25f, 1), (1.1f, 1.15f), (1.45f, 0))
            .Opacity("Sparks", (1.2f, 1), (1.5f, 0))
            .Y("Pell", (0.25f, 0), (0.9f, 0.7f), (1, 0.6f), (1.3f, 4))
            .ScaleX("Pell", (0.5f, 1), (0.66f, -1), (0.79f, 1), (0.9f, -1), (1, 1), (1.2f, 0))
            .ScaleY("Pell", (0.9f, 1), (1, 0.85f), (1.25f, 2.6f))));
    });
}
