/*
 * Holds the key poses and clips of Pell's moves on foot. A few base poses come first, and the
 * clips vary them with copies that name only what differs; Loop makes a clip that repeats, Once
 * one that plays through its keys, and Gait and Somersault build clips that follow a pattern.
 * Static members are set in the order they are written, so a base pose has to stay above the clips
 * that use it. TitleLandscape poses him from HoldingLetter too, so a change to that pose also
 * shows on the title screen.
 */
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>Pell's everyday moves: standing about, walking, running and jumping.</summary>
public static class PellClips
{
    /// <summary>
    /// At the full speeds in HeroFeel one cycle covers 8 × 0.64 = 5.12 units walking and 11 × 0.44
    /// = 4.84 running, so a change of speed there alters how the steps fit the ground.
    /// </summary>
    private const float WalkCycle = 0.64f, RunCycle = 0.44f; // seconds for two steps

    /// <summary>
    /// Every value is at its default, so a pose written as new() starts from the same figure as one
    /// varied from Standing.
    /// </summary>
    public static readonly PellPose Standing = new();

    public static readonly PellPose Crouching = new()
    {
        Shift = (-0.03f, -0.09f),
        Stretch = 0.88f,
        Lean = 16,
        Nod = 6,
        Tuft = -16,
        FrontArm = (-50, 40),
        BackArm = (50, 30),
        FrontLeg = (52, 84),
        BackLeg = (36, 76),
    };

    /// <summary>
    /// ShowsLetter is either on or off and cannot be blended, so Fidget switches it while the front
    /// arm is at (-10, 70), on at 0.5 seconds and off at 3.4; move the arm in one of those keys and
    /// the letter appears and vanishes in different places.
    /// </summary>
    public static readonly PellPose HoldingLetter = new()
    {
        Lean = -2,
        Nod = 14,
        FrontArm = (56, 20),
        BackArm = (34, 44),
        ShowsLetter = true,
    };

    public static readonly PellPose Rising = new()
    {
        Lean = 6,
        Nod = -10,
        Tuft = 14,
        Mouth = "oh",
        FrontArm = (-72, 22),
        BackArm = (112, 22),
        FrontLeg = (74, 88),
        BackLeg = (-28, 44),
    };

    public static readonly PellPose Falling = new()
    {
        Stretch = 1.04f,
        Lean = -3,
        Nod = 12,
        Tuft = -8,
        Mouth = "oh",
        FrontArm = (-98, -28),
        BackArm = (104, 30),
        FrontLeg = (34, 34),
        BackLeg = (-8, 40),
    };

    /// <summary>
    /// He swells for 1.2 seconds and sinks back over the 1.4 that are left of the loop.
    /// </summary>
    public static AnimationClip Idle { get; } = Loop(2.6f,
        (0, Standing),
        (1.2f, Standing with
        {
            Stretch = 1.025f,
            Lean = -1.5f,
            Nod = -3,
            Tuft = 7,
            FrontArm = (-20, 16),
            BackArm = (26, 8),
        }));

    /// <summary>He takes out his sister's letter, nearly opens it, and puts it away for later.</summary>
    public static AnimationClip Fidget { get; } = Once(
        (0, Standing),
        (0.35f, Standing with { Nod = 12, FrontArm = (-30, 70) }),
        (0.5f, Standing with { Nod = 12, FrontArm = (-10, 70), ShowsLetter = true }),
        (0.9f, HoldingLetter),
        (1.9f, HoldingLetter with { Nod = 18, BackArm = (70, 40), Mouth = "wobble" }),
        (2.3f, HoldingLetter with { Stretch = 1.05f, Nod = -8, Eyes = "shut" }),
        (2.9f, HoldingLetter with { Stretch = 0.96f, Lean = 5, Nod = 16, Tuft = -12, Eyes = "shut", Mouth = "oh" }),
        (3.4f, Standing with { Nod = 8, FrontArm = (-10, 70) }),
        (3.8f, Standing));

    /// <summary>He looks behind him and at the player, and yawns.</summary>
    public static AnimationClip LookAround { get; } = Once(
        (0, Standing),
        (0.3f, Standing with { Glance = -0.2f, Lean = -4, Tuft = -10 }),
        (1.1f, Standing with { Glance = -0.2f, Lean = -4, Nod = 4 }),
        (1.35f, Standing with { Glance = -0.12f, Nod = -5, Tuft = 8 }),
        (2.1f, Standing with { Glance = -0.12f, Nod = -6 }),
        (2.4f, Standing with { Eyes = "shut", Mouth = "yawn", FrontArm = (-50, -40), BackArm = (60, 60) }),
        (3.1f, new()
        {
            Stretch = 1.08f,
            Lean = -8,
            Nod = -14,
            Eyes = "shut",
            Mouth = "yawn",
            FrontArm = (-120, -20),
            BackArm = (120, 20),
        }),
        (3.6f, Standing with { Stretch = 0.96f, Nod = 6, Tuft = -12, Eyes = "tired" }),
        (4.1f, Standing));

    public static AnimationClip ReadLetter { get; } = Loop(3,
        (0, HoldingLetter), (1.5f, HoldingLetter with { Stretch = 1.02f, Nod = 10, FrontArm = (60, 20) }));

    /// <summary>He looks back over his shoulder.</summary>
    public static AnimationClip Turn { get; } = Once(
        (0, Standing),
        (0.14f, Standing with { Glance = -0.2f, Stretch = 1.05f, Lean = 6, Tuft = -18, Mouth = "oh", FrontArm = (10, 50) }),
        (0.4f, Standing with { Glance = -0.2f, Lean = 4, Nod = 5, Mouth = "oh", FrontArm = (4, 44) }));

    /// <summary>
    /// The keys are 0.15 to 0.3 seconds apart, so the mouth does not open to an even beat.
    /// </summary>
    public static AnimationClip Talk { get; } = Loop(1.2f,
        (0, Standing with { Mouth = "oh", BackArm = (50, 40) }),
        (0.15f, Standing with { Nod = 3, BackArm = (56, 44) }),
        (0.3f, Standing with { Mouth = "oh", Nod = -3, Tuft = 8, BackArm = (64, 40) }),
        (0.55f, Standing with { Mouth = "wobble", Nod = 2, BackArm = (56, 30) }),
        (0.75f, Standing with { Mouth = "oh", Nod = -2, BackArm = (46, 34) }),
        (0.9f, Standing with { BackArm = (44, 38) }));

    /// <summary>
    /// The hop is the Shift of 0.22, which moves the figure and not the character. The last key is
    /// not Standing, so he ends still frightened and the next clip has to take over from the raised
    /// arms.
    /// </summary>
    public static AnimationClip Startled { get; } = Once(
        (0, Crouching with { Eyes = "screwed" }),
        (0.14f, Falling with
        {
            Shift = (-0.06f, 0.22f),
            Stretch = 1.12f,
            Lean = -10,
            Nod = -8,
            Eyes = "wide",
            Mouth = "yawn",
        }),
        (0.34f, Standing with { Stretch = 0.92f, Lean = -8, Eyes = "wide", Mouth = "oh", FrontArm = (-50, 60) }),
        (0.6f, Standing with
        {
            Lean = -6,
            Nod = -6,
            Eyes = "wide",
            Mouth = "wobble",
            FrontArm = (10, 90),
            BackArm = (40, 80),
        }));

    /// <summary>
    /// The two poses are the foot coming down and the legs passing; Gait makes four keys of them,
    /// at 0, 0.16, 0.32 and 0.48 seconds.
    /// </summary>
    public static AnimationClip Walk { get; } = Gait(WalkCycle,
        new()
        {
            Shift = (0, -0.03f),
            Lean = 4,
            Tuft = -5,
            Wind = (-1.2f, 0),
            FrontArm = (-36, 14),
            BackArm = (40, 24),
            FrontLeg = (30, 4),
            BackLeg = (-24, 14),
        },
        new()
        {
            Shift = (0, 0.012f),
            Lean = 3,
            Nod = 2,
            Tuft = 8,
            Wind = (-1.2f, 0),
            FrontArm = (0, 18),
            BackArm = (4, 18),
            FrontLeg = (-2, 2),
            BackLeg = (20, 62),
        });

    /// <summary>
    /// The third pose, lifted by 0.08, is the moment off the ground; with it Gait makes six keys,
    /// about 0.073 seconds apart.
    /// </summary>
    public static AnimationClip Run { get; } = Gait(RunCycle,
        new()
        {
            Shift = (0, -0.01f),
            Lean = 13,
            Nod = -7,
            Tuft = 4,
            Wind = (-7, 0),
            FrontArm = (-56, 62),
            BackArm = (66, 70),
            FrontLeg = (40, 18),
            BackLeg = (-40, 78),
        },
        new()
        {
            Stretch = 0.95f,
            Lean = 16,
            Nod = -5,
            Tuft = -6,
            Wind = (-7, 0),
            FrontArm = (0, 76),
            BackArm = (6, 72),
            FrontLeg = (2, 38),
            BackLeg = (22, 112),
        },
        new()
        {
            Shift = (0, 0.08f),
            Stretch = 1.03f,
            Lean = 12,
            Nod = -10,
            Tuft = 22,
            Wind = (-7, 0),
            FrontArm = (70, 72),
            BackArm = (-66, 56),
            FrontLeg = (-54, 22),
            BackLeg = (70, 66),
        });

    /// <summary>
    /// The clip lasts about as long as the rise: by HeroFeel he takes off at √(2 × 3 × 35) = 14.5
    /// units a second and is at the top after 14.5 / 35 = 0.41 seconds. A change to the jump height
    /// or gravity there calls for new times here.
    /// </summary>
    public static AnimationClip Jump { get; } = Once(
        (0, Rising with { Stretch = 1.15f, Tuft = 28, FrontArm = (-40, 10), FrontLeg = (12, 14), BackLeg = (-16, 12) }),
        (0.2f, Rising with { Stretch = 1.04f }),
        (0.4f, Rising with { Stretch = 0.97f, Tuft = 0, FrontLeg = (80, 100), BackLeg = (-14, 70) }));

    public static AnimationClip Flip { get; } = Somersault(new()
    {
        Stretch = 0.94f,
        Lean = 22,
        Nod = 16,
        Tuft = 24,
        Eyes = "screwed",
        Mouth = "wobble",
        Wind = (-6, 5),
        FrontArm = (40, 60),
        BackArm = (40, 60),
        FrontLeg = (104, 124),
        BackLeg = (88, 120),
    });

    /// <summary>
    /// It opens on the plain Falling pose, with which Flip also ends, so the one can follow the
    /// other without a jump of the limbs.
    /// </summary>
    public static AnimationClip Fall { get; } = Loop(0.36f,
        (0, Falling),
        (0.18f, Falling with
        {
            Tuft = 8,
            FrontArm = (-118, -12),
            BackArm = (122, 12),
            FrontLeg = (18, 44),
            BackLeg = (8, 26),
        }));

    /// <summary>
    /// The squash deepens to 0.82 within 0.05 seconds, springs past full height to 1.05, and is
    /// back at Standing by 0.28.
    /// </summary>
    public static AnimationClip Land { get; } = Once(
        (0, Crouching with { Stretch = 0.9f, Eyes = "shut" }),
        (0.05f, Crouching with { Stretch = 0.82f, Eyes = "shut" }),
        (0.17f, Standing with { Stretch = 1.05f, Tuft = 16 }),
        (0.28f, Standing));

    /// <summary>Two steps from the poses of one, the first of which has the front foot coming down.</summary>
    public static AnimationClip Gait(float seconds, params PellPose[] step)
    {
        // The second half of the cycle repeats the first on the other foot. That is why the step
        // events, at 8% and 58%, lie half a cycle apart, just after each foot comes down: in Walk
        // at about 0.05 and 0.37 seconds. Their last argument, 0 or 1, tells the two steps apart.
        PellPose[] poses = [.. step, .. step.Select(pose => pose.OtherFoot)];
        return Loop(seconds, [.. poses.Select((pose, i) => (seconds * i / poses.Length, pose))])
            .Event(seconds * 0.08f, nameof(PellCharacter.FootStep), 0)
            .Event(seconds * 0.58f, nameof(PellCharacter.FootStep), 1);
    }

    /// <summary>
    /// Roll runs on to -360, where he is upright again; a last key of 0 would unwind the whole
    /// turn. The tuck spins fastest, 210 degrees in 0.21 seconds, and the turn slows as he opens
    /// into Falling: 62 degrees in 0.08 seconds, then 18 in 0.09.
    /// </summary>
    private static AnimationClip Somersault(PellPose tucked) => Once(
        (0, Rising with { Stretch = 1.12f }),
        (0.08f, tucked with { Roll = -70 }),
        (0.29f, tucked with { Roll = -280 }),
        (0.37f, Falling with { Roll = -342 }),
        (0.46f, Falling with { Roll = -360 }));
}
