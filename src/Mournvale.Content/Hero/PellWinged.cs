using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>
/// Pell with a pair of paper wings, the part "PellWings", which beat as he rises, spread as he glides and can be made to
/// fall apart. Every press of jump is a flap, as often as he likes; between flaps he sinks slowly, steering all the
/// while.
/// </summary>
/// <remarks>
/// For the caves that he flies through: he goes <see cref="FlightSpeed"/> sideways, in the air as on the ground. A flap
/// lifts him <see cref="FlapHeight"/> in 0.5 s, however fast he was sinking, and a flap about every 1.2 s holds his
/// height; flapping every 0.25 s he climbs 6 units a second. Between flaps he sinks at most <see cref="GlideFall"/>,
/// covering 1.7 units sideways for every unit that he loses. From the ground a flap clears a step 2 units high.
/// </remarks>
public static class PellWinged
{
    public const float FlightSpeed = 6; // units a second
    public const float FlapHeight = 2; // units
    public const float Gravity = -16; // units a second squared
    public const float GlideFall = 3.5f; // units a second

    private const float AccelerationTime = 0.1f; // seconds from rest to full speed
    private const float TipQuillAngle = 95; // degrees from the wing's arm: the tip quill points straight back
    private const float FanStep = 15; // degrees more for each quill nearer the root
    private const float QuillSize = 1.05f; // against the sheet
    private const float FarWingLead = -16; // degrees: the far wing keeps a little ahead of the near one
    private const float Sinking = 1.2f; // units a second downwards from which he glides instead of hovering
    private const float Rising = 1; // units a second upwards from which his wings beat hard
    private const float ShedSeconds = 4; // for the wings to fall apart
    private const float ShedDrop = 0.9f; // units that a loosened quill falls before it is gone

    public static readonly SpriteSheet Art = Assets.Sheet("Hero/wings.svg");

    /// <summary>The sides of his back that the wings grow from, and where on his coat, in units.</summary>
    private static readonly (string Side, float X, float Y, string Paper, int Order)[] Sides =
        [("Far", 0.02f, 0.42f, "-far", -5), ("Near", -0.12f, 0.34f, "", 2)];

    /// <summary>The quills of a wing, from its tip to its root: each hangs back from its place along the wing's arm.</summary>
    private static readonly (string Sprite, float Along)[] Quills =
        [("quill-long", 0.62f), ("quill-long", 0.47f), ("quill-mid", 0.32f), ("quill-short", 0.17f)];

    /// <summary>Scraps of the wings, on the air.</summary>
    private static readonly ParticleStyle Paper = new(Art["feather-bit"], Art["feather-bit"], Art["scrap"],
        Art["seal-flake"])
    {
        Seconds = (1.2f, 2),
        Speed = (0.4f, 1.2f),
        Direction = (190, 300),
        Acceleration = new(0, -2.5f),
        Drag = 1.5f,
        Angle = (0, 360),
        Spin = (-220, 220),
        Scale = (0.8f, 1.2f),
        Fade = (0.1f, 0.5f),
    };

    /// <summary>What flies off the wings as they open.</summary>
    private static readonly ParticleStyle Unfolding = Paper with
    {
        Burst = 14,
        Speed = (1.5f, 3.5f),
        Direction = (90, 250),
        Drag = 2.5f,
    };

    private static readonly PellPose Aloft = new()
    {
        Nod = -4,
        Tuft = 10,
        Wind = (0, 2),
        FrontArm = (-30, 30),
        BackArm = (36, 24),
        FrontLeg = (10, 26),
        BackLeg = (-6, 34),
    };

    /// <summary>Stretched out along the air, arms swept back.</summary>
    private static readonly PellPose Soaring = new()
    {
        Lean = 22,
        Nod = -14,
        Tuft = 22,
        Mouth = "oh",
        Wind = (-4, 1),
        FrontArm = (-72, 10),
        BackArm = (-60, 16),
        FrontLeg = (-24, 30),
        BackLeg = (-36, 20),
    };

    private static readonly AnimationClip Hover = Loop(1.1f,
        (0, Aloft),
        (0.3f, Aloft with { Shift = (0, 0.03f), Stretch = 1.02f, FrontLeg = (4, 20), BackLeg = (-12, 28) }),
        (0.75f, Aloft with { Shift = (0, -0.02f), Tuft = 4, FrontArm = (-26, 36) }));

    /// <summary>A kick of the legs to go with a beat of the wings.</summary>
    private static readonly AnimationClip Flap = Once(
        (0, Aloft with { Stretch = 0.94f, FrontArm = (-10, 14), BackArm = (14, 10), FrontLeg = (40, 80), BackLeg = (30, 90) }),
        (0.12f, Aloft with { Shift = (0, 0.04f), Stretch = 1.06f, Tuft = 20, FrontLeg = (0, 10), BackLeg = (-14, 16) }),
        (0.3f, Aloft));

    private static readonly AnimationClip Glide = Loop(1.6f,
        (0, Soaring), (0.8f, Soaring with { Shift = (0, -0.02f), Lean = 20, Tuft = 16, FrontLeg = (-18, 36) }));

    private static readonly AnimationGraph Flight = Build();

    /// <summary>How the wings move by themselves, going by his "vSpeed" and, once, by "isFading".</summary>
    private static readonly AnimationGraph Beating = new AnimationGraph()
        .State("Hover", Strokes(1.1f, (0, 0, -4), (0.3f, 55, 6)))
        .State("Beat", Strokes(0.32f, (0, -20, -8), (0.12f, 100, 10)))
        .State("Glide", Strokes(1.6f, (0, 62, 8), (0.8f, 57, 10)))
        .State("Fade", Shedding())
        .GoFromAny("Fade", a => a.Is("isFading"), blend: 0.4f)
        .Go("Fade", "Hover", a => !a.Is("isFading"), blend: 0)
        .Go("Hover", "Beat", a => a.Number("vSpeed") > Rising, blend: 0.05f)
        .Go("Hover", "Glide", a => a.Number("vSpeed") < -Sinking, blend: 0.3f)
        .Go("Beat", "Glide", a => a.Number("vSpeed") < -Sinking, blend: 0.25f)
        .Go("Beat", "Hover", a => a.Number("vSpeed") <= Rising, blend: 0.2f)
        .Go("Glide", "Beat", a => a.Number("vSpeed") > Rising, blend: 0.05f)
        .Go("Glide", "Hover", a => a.Number("vSpeed") >= 0, blend: 0.3f);

    /// <summary>Sparks and paper feathers that rise about him as he gets his wings.</summary>
    private static readonly Template Rise = HeroEffects.OneShot("Rise", effect =>
    {
        // Behind him, with the sunburst, so that it never hides his face.
        effect.Layer = SortLayer.Play;
        effect.Add(new ParticleEmitter(Particles.Sparks with { Rate = 14, Tint = HeroEffects.PaleTeal }));
        effect.AddChild("Feathers").Add(new ParticleEmitter(Paper with
        {
            Rate = 7,
            Area = new(1.2f, 0.6f),
            Direction = (60, 120),
            Speed = (0.6f, 1.6f),
            Acceleration = new(0, 0.6f),
        }));
        effect.AddSprite(HeroEffects.Art["ring"]).Tinted(HeroEffects.PaleTeal)
            .Add(new Animator(new AnimationClip(0.9f, loops: true)
                .Scale("", (0, 0.6f), (0.9f, 1.8f)).Opacity("", (0, 0.8f), (0.9f, 0))));
        return new AnimationClip(5);
    }, followsHero: false);

    /// <summary>His moves: a flap for a jump, as many as he likes, each as high as the last.</summary>
    public static CharacterParameters Moves => HeroFeel.Moves with
    {
        WalkSpeed = FlightSpeed,
        RunSpeed = FlightSpeed,
        AccelerationTime = AccelerationTime,
        JumpHeight = FlapHeight,
        NumberOfJumps = int.MaxValue,
        CutsJumpsShort = false,
    };

    /// <summary>
    /// 5c's figure of him standing, whose animator's "fly" unfolds his wings and takes him off his feet; the level lifts
    /// it, and then shows him instead.
    /// </summary>
    public static Template PowerUpFigure { get; } = new("PellPowerUp", root =>
    {
        root.Layer = SortLayer.Hero;
        var waiting = Standing with { Nod = -8, FrontArm = (-6, 40), BackArm = (10, 36) };
        var pell = root.AddPell(0, 0, new AnimationGraph()
            .State("Stand", Loop(2.4f, (0, waiting), (1.2f, waiting with { Stretch = 1.02f, Nod = -12, Tuft = 8 }))
                .Scale("PellWings", (0, 0)).Shown("Unfolding", (0, false)))
            .State("Unfold", Once((0, Crouching with { Eyes = "wide" }), (0.15f, Aloft with { Stretch = 1.1f }),
                    (0.6f, Aloft))
                .Scale("PellWings", (0, 0), (0.2f, 0.7f), (0.35f, 1.15f), (0.5f, 1)).Shown("Unfolding", (0, true))
                .Event(0, nameof(AnimationSound.PlaySFX), "sfx_wings_unfold"))
            .State("Aloft", Hover)
            .Go("Stand", "Unfold", a => a.Is("fly"), blend: 0.05f).GoAtEnd("Unfold", "Aloft")
            .GoFromAny("Stand", a => !a.Is("fly"), blend: 0));
        AddWings(pell);
        pell.AddChild("Unfolding", -0.2f, 0.2f).Hidden().Add(new ParticleEmitter(Unfolding) { Order = -6 });
        pell.Add(new AnimationSound());
    });

    /// <summary>
    /// The light of his rising in 5c: a sunburst and a glow, and paper feathers and sparks about him. The level moves it
    /// to him, and it shines until the level stops it.
    /// </summary>
    public static Template<PellPowerUpFly> PowerUpFly { get; } = new("PellPowerUpFly", root =>
    {
        var (sunburst, circle) = root.AddSunburst(HeroEffects.PaleTeal);
        root.Add(new PellPowerUpFly
        {
            objek = root,
            sunburst = sunburst,
            circle = circle,
            powerupEffectPrefab = Rise,
        });
    });

    /// <summary>5e's puff of paper where his wings fall away, which plays each time it is shown.</summary>
    public static Template Changed { get; } = new("PellChanged", root =>
    {
        root.OnLayer(SortLayer.Effects).Hidden();
        root.AddChild("Scraps", -0.15f, 0.3f).Add(new ParticleEmitter(Paper with
        {
            Burst = 18,
            Seconds = (1.4f, 2.4f),
            Speed = (1.5f, 4),
            Direction = (20, 160),
            Drag = 2.2f,
        }));
        root.AddChild("Puff", -0.15f, 0.3f).Add(new ParticleEmitter(Particles.Dust with
        {
            Burst = 10,
            Tint = Palette.Paper.WithAlpha(0.7f),
        }));
        root.Add(new AnimationSound());
        root.Add(new Animator(new AnimationClip(1).Event(0, nameof(AnimationSound.PlaySFX), "sfx_wings_shed")));
    });

    /// <summary>His figure at his usual middle, with his wings on his back.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        var pell = root.AddPell(0, 0, Flight);
        AddWings(pell);
        return pell;
    }

    /// <summary>Puts the wings, whose animator beats them by itself, between his shoulders.</summary>
    private static void AddWings(SceneObject pell)
    {
        var wings = pell.FindChild("Torso")!.AddChild("PellWings");
        foreach (var (side, x, y, paper, order) in Sides)
        {
            var wing = wings.AddChild($"{side}Wing", x, y);
            foreach (var (index, (quill, along)) in Quills.Index())
            {
                wing.AddSprite(Art[quill + paper], 0, along, order, $"{side}Quill{index}")
                    .Turned(TipQuillAngle + FanStep * index).Scaled(QuillSize);
            }
            wing.AddSprite(Art["covert" + paper], 0, 0.08f, order, $"{side}Covert").Scaled(QuillSize, 1.35f * QuillSize);
        }
        wings.AddChild("Shedding", -0.3f, 0.2f).Hidden().Add(new ParticleEmitter(Paper with { Rate = 7 }) { Order = -6 });
        wings.Add(new Animator(Beating));
    }

    private static AnimationGraph Build()
    {
        var graph = new AnimationGraph()
            .State("Idle", Idle).State("Walk", Walk).State("Land", Land)
            .State("Hover", Hover).State("Flap", Flap).State("Flap2", Flap).State("Glide", Glide)
            .GoFromAny("Flap", a => a.Is("JustStartedJumping"), blend: 0.05f)
            .Go("Flap", "Flap2", a => a.Is("JustStartedJumping"), blend: 0.05f)
            .GoAtEnd("Flap", "Hover", blend: 0.15f).GoAtEnd("Flap2", "Hover", blend: 0.15f)
            .Go("Hover", "Glide", a => a.Number("vSpeed") < -Sinking, blend: 0.3f)
            .Go("Glide", "Hover", a => a.Number("vSpeed") >= 0, blend: 0.3f);
        foreach (string state in (string[])["Hover", "Flap", "Flap2", "Glide"])
            graph.Go(state, "Land", a => a.Is("Grounded") && a.Number("vSpeed") <= 0, blend: 0.05f);
        foreach (string state in (string[])["Idle", "Walk", "Land"])
        {
            graph.Go(state, "Glide", a => !a.Is("Grounded") && a.Number("vSpeed") < -Sinking, blend: 0.2f)
                .Go(state, "Hover", a => !a.Is("Grounded") && a.Number("vSpeed") >= -Sinking, blend: 0.12f);
        }
        return graph
            .Go("Idle", "Walk", a => a.Number("Speed") > 0.2f).Go("Walk", "Idle", a => a.Number("Speed") <= 0.2f, 0.14f)
            .Go("Land", "Walk", a => a.Number("Speed") > 0.2f && a.Progress > 0.25f).GoAtEnd("Land", "Idle");
    }

    /// <summary>A loop of the wings between two attitudes, each a wing's angle and how far its quills are fanned.</summary>
    private static AnimationClip Strokes(float seconds, params (float Time, float Angle, float Fan)[] keys)
    {
        (float Time, float Angle, float Fan)[] loop = [.. keys, (seconds, keys[0].Angle, keys[0].Fan)];
        var clip = new AnimationClip(seconds, loops: true);
        foreach (var (side, _, _, _, _) in Sides)
        {
            float lead = side == "Far" ? FarWingLead : 0;
            clip.Angle($"{side}Wing", [.. loop.Select(key => (key.Time, key.Angle + lead))]);
            for (int quill = 1; quill < Quills.Length; quill++)
                clip.Angle($"{side}Quill{quill}", [.. loop.Select(key => (key.Time, key.Fan * quill))]);
        }
        return clip.Shown("Shedding", (0, false));
    }

    /// <summary>The wings droop and come apart, a quill at a time, and what is left of them fades away.</summary>
    private static AnimationClip Shedding()
    {
        var clip = new AnimationClip(ShedSeconds).Shown("Shedding", (0, false), (0.3f, true))
            .Opacity("", (0, 1), (ShedSeconds - 1, 1), (ShedSeconds, 0))
            .Event(0, nameof(AnimationSound.PlaySFX), "sfx_wings_fall");
        foreach (var (order, (side, _, _, _, _)) in Sides.Index())
        {
            float lead = side == "Far" ? FarWingLead : 0;
            clip.Angle($"{side}Wing", (0, 30 + lead), (0.8f, 80 + lead), (2, 100 + lead));
            for (int quill = 0; quill < Quills.Length; quill++)
            {
                // Down, in the frame of a wing that hangs at about a hundred degrees.
                float loose = 0.5f + 0.7f * quill + 0.3f * order, gone = loose + 1.1f;
                string part = $"{side}Quill{quill}";
                clip.X(part, (loose, 0), (gone, -ShedDrop)).Y(part, (loose, 0), (gone, 0.15f))
                    .Angle(part, (0, -4f * quill), (loose, -6f * quill), (gone, 110 - 6f * quill))
                    .Opacity(part, (loose, 1), (gone, 0));
            }
            clip.Opacity($"{side}Covert", (ShedSeconds - 1.2f, 1), (ShedSeconds - 0.4f, 0));
        }
        return clip;
    }
}
