/*
 * Builds what a death leaves behind as templates: a loose head, and a headless body with or
 * without an umbrella flying off. Head and body are separate physics objects on the debris layer,
 * with the same gravity scale and with ink styles derived from Ink. BuildBody puts three headless
 * figures, each with its own death clip, under one rigid body and hands them, with their emitters,
 * to PellDeadBody. It leaves the figures hidden, so none shows until it is revealed.
 */
using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>What is left of the hero at a death: a head that pops off, and a body that is slow to take the hint.</summary>
public static class PellRemains
{
    private const float HeadRadius = 0.33f; // units
    private const float HeadMass = 1.3f;
    private const float GravityScale = 2.2f;
    private const float GagSpeed = 1.8f; // makes up for the slow motion, or the death card would cover the punch line

    /// <summary>
    /// The three ink styles below copy this one, so a change here reaches them all. Static fields
    /// are set in textual order, so it has to stand above them.
    /// </summary>
    private static readonly ParticleStyle Ink = new(HeroEffects.Art["ink"])
    {
        Seconds = (0.35f, 0.6f),
        Scale = (0.4f, 1),
        Angle = (0, 360),
        Acceleration = new(0, -16),
        Fade = (0, 0.25f),
    };

    private static readonly ParticleStyle Spurt =
        Ink with { Rate = 22, Burst = 6, Direction = (72, 108), Speed = (2, 4.2f) };

    private static readonly ParticleStyle Drip = Ink with { Rate = 9, Direction = (240, 300), Scale = (0.3f, 0.6f) };

    private static readonly ParticleStyle Splash =
        Ink with { Burst = 24, Direction = (-10, 190), Speed = (3, 8), Scale = (0.6f, 1.3f), Drag = 2 };

    /// <summary>
    /// A burst of one, its lifetime and speed fixed by equal ends: 4 s at 1.6 units a second carry
    /// the umbrella about 6.4 units, within 20 degrees of straight up.
    /// </summary>
    private static readonly ParticleStyle Escape = new(PellPuppet.Art["umbrella"])
    {
        Burst = 1,
        Seconds = (4, 4),
        Speed = (1.6f, 1.6f),
        Direction = (70, 110),
        Spin = (-25, 25),
    };

    public static Template<PellDeadHead> Head { get; } = new("DeadHead", root =>
    {
        root.Layer = SortLayer.Hero;
        // Drops start from the lowest point of the collider's circle, hence the shared radius.
        root.AddAt(0, -HeadRadius, new ParticleEmitter(Drip) { Order = -1 });
        root.AddPellHead(0, -0.3f, "crossed", "tongue").GroupOrder = 1;
        root.Add(new Collider(Collider.Circle(HeadRadius)) { Layer = PhysicsLayer.Debris });
        var body = root.Add(new RigidBody { Mass = HeadMass, Bounciness = 0.5f });
        root.Add(new PellDeadHead { body = body, gravityScale = GravityScale });
    });

    public static Template<PellDeadBody> Body { get; } = new("DeadBody", BuildBody);

    /// <summary>The body of one who hung from an umbrella, which sails off without him.</summary>
    public static Template<PellDeadBody> BodyAndUmbrella { get; } = new("DeadBody", root =>
    {
        BuildBody(root);
        // BuildBody has already filled PellDeadBody's particles, so the component is not handed
        // this emitter.
        root.AddAt(0.2f, 0.2f, new ParticleEmitter(Escape));
    });

    private static void BuildBody(SceneObject root)
    {
        root.Layer = SortLayer.Hero;
        List<SceneObject> figures =
            [AddHeadless(root, RunsOn()), AddHeadless(root, Surrenders()), AddHeadless(root, FeelsForHisHead())];
        // Index 1 is the figure that plays Surrenders, whose clip scales a part called "Flag": the
        // list's order and this name must both agree with it.
        figures[1].Holds(PellPuppet.Art["white-flag"]).Turned(180).Sways(14, 0.5f).Name = "Flag";
        var splash = root.AddAt(0, 0.1f, new ParticleEmitter(Splash) { Order = 2 });

        // The figures fall over by themselves, so the shape that carries them stays upright.
        root.Add(new Collider(Collider.Box(0.5f, 0.9f, 0, 0.45f - PellPuppet.SoleDepth)) { Layer = PhysicsLayer.Debris });
        // The particles follow the order of chars, with the splash last: 0 to 2 are the figures'
        // spurts, 3 is the splash.
        root.Add(new PellDeadBody
        {
            body = root.Add(new RigidBody { CanTurn = false, Bounciness = 0.2f, Mass = 3 }),
            gravityScale = GravityScale,
            chars = figures,
            particles = [.. figures.Select(figure => figure.Find<ParticleEmitter>()!), splash],
        });
    }

    /// <summary>
    /// The stump and its spurt hang on the torso, so they go with it as the figure falls. BuildBody
    /// later looks up this same emitter.
    /// </summary>
    private static SceneObject AddHeadless(SceneObject root, AnimationClip clip)
    {
        var figure = root.AddPell(0, 0, clip).Hidden();
        figure.Get<Animator>()!.Speed = GagSpeed;
        figure.FindChild("Head")!.Hidden();
        figure.FindChild("Torso")!.AddSprite(PellPuppet.Art["neck"], 0, 0.5f).Add(new ParticleEmitter(Spurt));
        return figure;
    }

    /// <summary>
    /// The fall overshoots to 100 degrees, rocks back to 84 and rests at 90. Key times are counted
    /// before GagSpeed: the last, 0.9, comes after 0.9 / 1.8 = 0.5 s.
    /// </summary>
    private static AnimationClip RunsOn()
    {
        var stride = new PellPose
        {
            Lean = 8,
            FrontArm = (-110, -20),
            BackArm = (70, 70),
            FrontLeg = (56, 40),
            BackLeg = (-44, 70),
        };
        var legsUp = new PellPose
        {
            Shift = (0.4f, 0),
            FrontArm = (150, 0),
            BackArm = (60, 20),
            FrontLeg = (84, 6),
            BackLeg = (64, 20),
        };
        return Once(
            (0, stride), (0.1f, stride.OtherFoot), (0.2f, stride), (0.32f, stride.OtherFoot),
            (0.46f, stride with { Lean = -10 }),
            (0.62f, legsUp.Toppled(100)),
            (0.74f, (legsUp with { FrontLeg = (60, 40), BackLeg = (90, 0) }).Toppled(84)),
            (0.9f, legsUp.Toppled(90)));
    }

    /// <summary>
    /// He lies flat by 0.6, and only then does the flag grow from nothing, reaching its largest at
    /// 0.8 just as the arm that waves it is up.
    /// </summary>
    private static AnimationClip Surrenders()
    {
        var stiff = new PellPose { FrontArm = (0, 0), BackArm = (6, 0) };
        var flat = (stiff with { Shift = (0.3f, 0), FrontLeg = (-12, 0), BackLeg = (-12, 0) }).Toppled(90);
        return Once(
                (0, stiff with { Stretch = 1.15f }), (0.15f, stiff), (0.33f, stiff.Toppled(25)), (0.46f, flat),
                (0.53f, flat with { Roll = 82, FrontLeg = (20, 0) }), (0.6f, flat),
                (0.8f, flat with { FrontArm = (84, 6) }))
            .Scale("Flag", (0.62f, 0), (0.8f, 1.15f), (0.88f, 1));
    }

    /// <summary>
    /// The arms close in and open twice around the place of the hidden head before he drops to a
    /// seat, squashed at 0.66 and slumped forward by 0.85.
    /// </summary>
    private static AnimationClip FeelsForHisHead()
    {
        var patting = Standing with { FrontArm = (-150, -50), BackArm = (150, 40) };
        var wide = Standing with { FrontArm = (-125, -20), BackArm = (125, 20) };
        var slumped = PellPoses.Sitting with { Lean = 18, FrontArm = (10, 20), BackArm = (50, 20) };
        return Once(
            (0, wide with { Stretch = 1.12f }), (0.12f, patting), (0.22f, wide), (0.32f, patting),
            (0.48f, Standing with { Stretch = 1.06f, FrontArm = (-60, -70), BackArm = (60, 70) }),
            (0.66f, slumped with { Stretch = 0.82f, Lean = -6 }), (0.85f, slumped));
    }
}
