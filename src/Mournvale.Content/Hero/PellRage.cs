using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>
/// Pell in a temper: red in the face, his hair on end, his fists clenched and a storm of his own over his head. He runs
/// flat out or not at all, and stamps.
/// </summary>
/// <remarks>
/// For the levels that he storms through: he runs <see cref="RunSpeed"/>, the speed of the push that carries him out of
/// the Temper, and jumps as he does on foot, 3 units high and twice, so that one jump clears about 8.3 units and two
/// about 14. He never slows down, so no jump of his is shorter than these.
/// </remarks>
public static class PellRage
{
    public const float RunSpeed = 10; // units a second

    private const float StrideCycle = 0.38f; // seconds for two strides
    private const float StormX = 0.08f, StormY = 1.14f; // units from his middle: over his head as he leans into a run
    private const float CloudSize = 0.7f;
    private const float TremblePeriod = 0.05f; // seconds from one side to the other

    public static readonly SpriteSheet Art = Assets.Sheet("Hero/rage.svg");

    /// <summary>What his face comes to, for a multiplying tint on the plain head.</summary>
    private static readonly Color Flushed = Color.Hex("#ffb8a8");

    private static readonly PellPose Seething = new()
    {
        Lean = 8,
        Nod = -4,
        Tuft = 8,
        Wind = (-1, 1),
        FrontArm = (-24, 70),
        BackArm = (26, 74),
        FrontLeg = (14, 6),
        BackLeg = (-14, 6),
    };

    private static readonly PellPose Slumped = new()
    {
        Lean = 8,
        Nod = 18,
        Tuft = -14,
        Eyes = "tired",
        Mouth = "wobble",
        FrontArm = (-6, 6),
        BackArm = (10, 4),
    };

    private static readonly PellPose Clenched = new()
    {
        Stretch = 0.97f,
        Lean = 4,
        Nod = 8,
        Eyes = "screwed",
        Mouth = "gritted",
        FrontArm = (-18, 40),
        BackArm = (22, 40),
        FrontLeg = (10, 4),
        BackLeg = (-10, 4),
    };

    /// <summary>Lifted off his feet, stiff with it.</summary>
    private static readonly PellPose Risen = new()
    {
        Lean = -6,
        Nod = -14,
        Tuft = 16,
        Eyes = "furious",
        Mouth = "gritted",
        Wind = (0, 3),
        FrontArm = (-40, 30),
        BackArm = (40, 30),
        FrontLeg = (2, 12),
        BackLeg = (-2, 18),
    };

    private static readonly PellPose Roaring = new()
    {
        Stretch = 1.08f,
        Lean = -12,
        Nod = -22,
        Tuft = 30,
        Eyes = "furious",
        Mouth = "roar",
        Wind = (-2, 6),
        FrontArm = (-130, -20),
        BackArm = (130, 20),
        FrontLeg = (30, 40),
        BackLeg = (-30, 40),
    };

    /// <summary>Seething in the air, where his outburst has left him.</summary>
    private static readonly PellPose Above = Seething with
    {
        Eyes = "furious",
        Mouth = "gritted",
        FrontLeg = (10, 20),
        BackLeg = (-10, 24),
    };

    private static readonly AnimationClip Fume = Loop(0.4f,
        (0, Seething with { Shift = (-0.012f, 0) }),
        (0.1f, Seething with { Shift = (0.012f, -0.01f), Stretch = 0.98f }),
        (0.2f, Seething with { Shift = (-0.01f, 0), Tuft = 12 }),
        (0.3f, Seething with { Shift = (0.012f, -0.008f), Stretch = 1.01f }));

    /// <summary>Head down, fists pumping, each stride a stamp.</summary>
    private static readonly AnimationClip Charge = Gait(StrideCycle,
        new()
        {
            Shift = (0, -0.02f),
            Lean = 20,
            Nod = -6,
            Tuft = 6,
            Wind = (-9, 0),
            FrontArm = (-64, 96),
            BackArm = (58, 104),
            FrontLeg = (46, 16),
            BackLeg = (-44, 80),
        },
        new()
        {
            Stretch = 0.94f,
            Lean = 23,
            Nod = -4,
            Tuft = -4,
            Wind = (-9, 0),
            FrontArm = (-10, 100),
            BackArm = (10, 100),
            FrontLeg = (4, 40),
            BackLeg = (24, 118),
        },
        new()
        {
            Shift = (0, 0.1f),
            Stretch = 1.04f,
            Lean = 18,
            Nod = -8,
            Tuft = 24,
            Wind = (-9, 0),
            FrontArm = (60, 90),
            BackArm = (-60, 96),
            FrontLeg = (-58, 24),
            BackLeg = (76, 70),
        });

    private static readonly ParticleStyle Steam = Particles.Vapour with
    {
        Rate = 4,
        Area = new(0.45f, 0.05f),
        Direction = (70, 110),
        Scale = (0.25f, 0.45f),
        Tint = Palette.Bone.WithAlpha(0.3f),
    };

    /// <summary>Pale dust that the rising figure whirls up from the ground under him.</summary>
    private static readonly ParticleStyle Whirlwind = new(Atmosphere.Art["puff"])
    {
        Rate = 12,
        Area = new(2, 0.1f),
        Seconds = (0.6f, 1.1f),
        Speed = (1.5f, 3.5f),
        Direction = (15, 165),
        Drag = 2.5f,
        Scale = (0.35f, 0.7f),
        Growth = 2,
        Spin = (-240, 240),
        Fade = (0.15f, 0.7f),
        Tint = Palette.Bone.WithAlpha(0.45f),
    };

    private static readonly ParticleStyle Grit = new(Art["chip"])
    {
        Burst = 5,
        Area = new(0.3f, 0),
        Seconds = (0.3f, 0.5f),
        Speed = (2, 4),
        Direction = (50, 130),
        Acceleration = new(0, -20),
        Spin = (-360, 360),
        Scale = (0.5f, 1),
    };

    /// <summary>His moves: the same jumps as on foot, at one speed only.</summary>
    public static CharacterParameters Moves => HeroFeel.Moves with { WalkSpeed = RunSpeed, RunSpeed = RunSpeed };

    /// <summary>Units that one jump of his clears.</summary>
    public static float OneJumpReach => HeroFeel.OneJumpReach * RunSpeed / HeroFeel.WalkSpeed;

    /// <summary>Units that two jumps of his clear.</summary>
    public static float TwoJumpReach => HeroFeel.TwoJumpReach * RunSpeed / HeroFeel.WalkSpeed;

    /// <summary>What a stamp of his leaves: mostly a spurt of dust, now and then a crack in the floor, grit either way.</summary>
    internal static Template[] StampTrails => [Spurt, Spurt, Crack];

    /// <summary>
    /// 5a's figure of him turning into his temper, which the level shows where he starts and lifts by 2.5 units. Its
    /// animator's "state" goes from 0, standing hurt, through 1, clenching his fists and shaking, 2, rising a little as
    /// the red creeps over him, and 3, rising with his hair on end while his storm gathers, to 4, the outburst.
    /// </summary>
    public static Template Transformation { get; } = new("PellRage", root =>
    {
        root.Layer = SortLayer.Hero;

        // The figure comes first, so that its animator is the first that a level finds.
        var pell = root.AddPell(0, 0, new AnimationGraph()
            .State("Hurt", Phase(Hurt(), Calm, Calm))
            .State("Clench", Phase(Clench(), Calm, Calm with { Fists = true }).SoundsAs("sfx_rage_clench"))
            .State("Creep", Phase(Creep(), Calm with { Fists = true }, Creeping).SoundsAs("sfx_rage_rise"))
            .State("Gather", Phase(Gather(), Creeping, Gathered).SoundsAs("sfx_rage_gather"))
            .State("Burst", Phase(Outburst(), Gathered, Gathered with { Fury = true }).SoundsAs("sfx_rage_burst"))
            .GoFromAny("Hurt", a => a.Number("state") == 0, blend: 0.2f)
            .GoFromAny("Clench", a => a.Number("state") == 1, blend: 0.15f)
            .GoFromAny("Creep", a => a.Number("state") == 2, blend: 0.3f)
            .GoFromAny("Gather", a => a.Number("state") == 3, blend: 0.3f)
            .GoFromAny("Burst", a => a.Number("state") == 4, blend: 0.05f));
        pell.AddFists();
        AddStorm(pell, "Storm");
        pell.AddGlow(0, 0.1f, 2.4f, Palette.Firelight.WithAlpha(0.55f), order: -6).Name = "Aura";
        pell.AddSprite(Art["burst"], 0, 0.2f, order: -5, name: "Flash");
        var bolts = pell.AddChild("Bolts");
        bolts.AddSprite(Art["bolt"], -0.75f, 1.9f, order: -4).Turned(-12);
        bolts.AddSprite(Art["bolt"], 0.8f, 1.7f, order: -4).Turned(14).Scaled(-0.8f, 0.8f);
        bolts.AddSprite(Art["bolt"], 0.2f, 2.3f, order: -4).Turned(4).Scaled(0.6f);
        pell.Add(new AnimationSound());
    });

    /// <summary>The dust that whirls on the ground under the figure while it rises; the level switches it on and off.</summary>
    public static Template FootDust { get; } = new("PellRageFootDust", root =>
    {
        root.Layer = SortLayer.Effects;
        root.AddAt(0, 0.1f, new ParticleEmitter(Whirlwind));
        var flattened = root.AddChild("Whirl", 0, 0.15f).Scaled(1, 0.28f);
        flattened.AddSprite(Art["whirl"]).Scaled(1.6f).Spins(-320);
        flattened.AddSprite(Art["whirl"]).Scaled(1.1f).Turned(70).Spins(-460).Faded(0.7f);
    });

    private static readonly Temper Calm = new(0, 0, 0, Fists: false, Spiked: false, Fury: false);
    private static readonly Temper Creeping = new(0.75f, 0.35f, 0.4f, Fists: true, Spiked: false, Fury: false);
    private static readonly Temper Gathered = new(1, 1, 0.9f, Fists: true, Spiked: true, Fury: false);

    private static readonly Template Spurt = new("RageSpurt", root =>
    {
        root.Layer = SortLayer.Effects;
        var step = root.AddChild("Spurt");
        step.AddSprite(Art["stomp-flare"]).Add(new Animator(new AnimationClip(0.4f)
            .ScaleX("", (0, 0.5f), (0.12f, 1.1f)).Opacity("", (0, 1), (0.15f, 1), (0.4f, 0))));
        root.Add(new ParticleEmitter(Grit) { Order = 1 });
        root.Add(new FootStepFury { step = step });
    });

    private static readonly Template Crack = new("RageCrack", root =>
    {
        root.Layer = SortLayer.Effects;
        root.AddSprite(Art["stomp-crack"], 0, 0.02f).Add(new Animator(new AnimationClip(1.5f)
            .ScaleX("", (0, 0.3f), (0.08f, 1)).Opacity("", (0, 1), (1, 1), (1.5f, 0))));
        root.Add(new ParticleEmitter(Grit with { Burst = 8 }) { Order = 1 });
        root.Add(new FootStepFury2());
    });

    /// <summary>His figure at his usual middle, with the storm that he carries about as the part "Fury RedHead".</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        var pell = root.AddPell(0, 0, PellGraph.OnFootWith(Fume, Charge, Charge, fidgets: false));
        pell.KeepsFace("furious", "gritted");
        pell.Redraws("Head", "head-fury").Redraws("Tuft", "tuft-fury").Redraws("Cheek", "cheek-fury");
        pell.AddFists();
        AddStorm(root, "Fury RedHead");
        return pell;
    }

    /// <summary>A cloud that bobs over his head, crackling now and then, with the steam of him rising into it.</summary>
    private static void AddStorm(SceneObject parent, string name)
    {
        var storm = parent.AddChild(name, StormX, StormY);
        var cloud = storm.AddChild("Cloud").Scaled(CloudSize).Bobs(0.05f, 1.3f);
        cloud.AddSprite(Art["storm-cloud"], order: 1);
        cloud.AddSprite(Art["storm-bolt"], -0.18f, -0.02f, order: 0, name: "Crackle").Turned(-8);
        cloud.Add(new Animator(new AnimationClip(2.6f, loops: true)
            .Opacity("Crackle", (0, 0), (0.56f, 1), (0.62f, 0), (0.71f, 1), (0.76f, 0), (1.91f, 1), (1.97f, 0))
            .With(Curve.Step)));
        storm.AddChild("Steam", 0, -0.3f).Add(new ParticleEmitter(Steam) { Order = -1 });
    }

    private static AnimationClip Hurt() => Loop(2.8f,
        (0, Slumped), (1.4f, Slumped with { Stretch = 0.98f, Nod = 22, Tuft = -18, FrontArm = (-2, 10) }));

    private static AnimationClip Clench() => Once(
            (0, Slumped), (0.3f, Clenched with { Stretch = 1.02f }), (1.2f, Clenched), (3.2f, Clenched with { Nod = 2 }))
        .Trembles(3.2f, 0.006f, 0.025f);

    private static AnimationClip Creep() => Once(
            (0, Clenched),
            (0.6f, Clenched with { Lean = 0, Nod = -2, FrontArm = (-10, 20), BackArm = (14, 20), FrontLeg = (6, 20) }),
            (2.6f, Risen with { Eyes = "screwed", Tuft = 4, BackLeg = (-4, 28) }))
        .Trembles(2.6f, 0.025f, 0.035f);

    private static AnimationClip Gather() => Once((0, Risen with { Eyes = "screwed", Tuft = 4 }), (1, Risen),
            (3.1f, Risen with { Stretch = 1.04f, Lean = -8, Tuft = 22 }))
        .Trembles(3.1f, 0.035f, 0.05f);

    /// <summary>He flings out his arms in a flash of lightning, and is left seething in the air.</summary>
    private static AnimationClip Outburst() => Once(
            (0, Roaring with { Stretch = 0.9f }), (0.12f, Roaring), (0.5f, Roaring with { Nod = -16 }),
            (0.8f, Above),
            (1.6f, Above with { Nod = -8, Tuft = 14 }))
        .Trembles(1.6f, 0.02f, 0.01f)
        .Scale("Flash", (0, 0), (0.1f, 1.6f), (0.45f, 0.4f), (0.7f, 0))
        .Opacity("Bolts", (0, 0), (0.03f, 1), (0.32f, 0), (0.38f, 1), (0.62f, 0), (0.7f, 1), (0.95f, 0), (1.05f, 1),
            (1.3f, 0), (1.38f, 1)).With(Curve.Step);

    /// <summary>Adds to the poses of a phase what comes over him in it: the red, his fists, his hair and his storm.</summary>
    private static AnimationClip Phase(AnimationClip poses, Temper from, Temper to)
    {
        float end = poses.Seconds;
        var clip = poses
            .Tint("Head", (0, Face(from, to)), (end, Face(to, to)))
            .Sprite("Head", (0, PellPuppet.Art[to.Fury ? "head-fury" : "head"]))
            .Sprite("Cheek", (0, PellPuppet.Art[to.Fury ? "cheek-fury" : "cheek"]))
            .Sprite("Tuft", (0, PellPuppet.Art[to.Spiked ? "tuft-fury" : "tuft"]))
            .Shown("FrontFist", (0, to.Fists)).Shown("BackFist", (0, to.Fists)).Shown("Steam", (0, to.Spiked))
            .Scale("Storm", (0, from.Storm), (end, to.Storm))
            .Opacity("Aura", (0, from.Aura), (end, to.Aura));
        return to.Fury ? clip : clip.Scale("Flash", (0, 0)).Opacity("Bolts", (0, 0));

        // The fury's own head is drawn red, and any other is tinted towards it.
        static Color Face(Temper temper, Temper phase) =>
            phase.Fury ? Color.White : Color.Lerp(Color.White, Flushed, temper.Red);
    }

    private static AnimationClip Trembles(this AnimationClip clip, float seconds, float from, float to)
    {
        int beats = (int)(seconds / TremblePeriod);
        return clip.X("", [.. Enumerable.Range(0, beats + 1).Select(beat =>
                (beat * TremblePeriod, (beat % 2 == 0 ? 1 : -1) * float.Lerp(from, to, beat / (float)beats)))])
            .With(Curve.Linear);
    }

    private static AnimationClip SoundsAs(this AnimationClip clip, string sound) =>
        clip.Event(0, nameof(AnimationSound.PlaySFX), sound);

    /// <summary>How far his temper has come over him.</summary>
    /// <param name="Red">From his own face, 0, to a flushed one, 1.</param>
    /// <param name="Storm">The size of his storm, against its full size.</param>
    /// <param name="Aura">The strength of the glow about him.</param>
    private readonly record struct Temper(float Red, float Storm, float Aura, bool Fists, bool Spiked, bool Fury);
}
