/*
 * Makes the templates of the effects that flash up around the hero, and hands the shared ones over
 * in a PrefabLibrary. Badges and PowerUp go through OneShot, which ties an effect's showing to the
 * length of one clip; Invincible is built apart and destroys itself when its ring is done. Static
 * members are set in the order they are written, so Art, PaleTeal and Confetti have to stay above
 * the templates that read them.
 */
namespace Mournvale.Content;

/// <summary>What flashes up around the hero at a checkpoint, a victory or a new power.</summary>
public static class HeroEffects
{
    public static readonly SpriteSheet Art = Assets.Sheet("Hero/hero-effects.svg");
    public static readonly Color PaleTeal = Color.Hex("#9fe8dc");

    private static readonly ParticleStyle Confetti = new(Art["slip-paper"], Art["slip-gold"], Art["slip-teal"])
    {
        Burst = 40,
        Rate = 12,
        Seconds = (1.2f, 2),
        Speed = (3, 8),
        Direction = (25, 155),
        Drag = 2.5f,
        Acceleration = new(0, -5),
        Angle = (0, 360),
        Spin = (-400, 400),
        Scale = (0.7f, 1.1f),
    };

    public static Template Checkpoint { get; } = Badge("filed", 1.5f, Particles.Sparks with { Tint = PaleTeal }, badge =>
        badge.Turned(6).AddTyped("FILED", 0.28f, 0, 0.3f));

    public static Template GoldfishCheckpoint { get; } = Badge("goldfish", 1.5f,
        new(Art["bubble"]) { Burst = 5, Rate = 7, Direction = (40, 140), Acceleration = new(0, 2), Scale = (0.5f, 1) },
        badge => badge.Sways(10, 0.5f));

    public static Template GoldfishBossCheckpoint { get; } = Badge("goldfish", 1.2f, Particles.Sparks,
        badge => badge.AddSprite(Art["sunburst"], order: -1).Scaled(0.4f).Tinted(Palette.Gold).Spins(90));

    public static Template BossWin { get; } = Badge("rosette", 4, Confetti, badge =>
    {
        // The picture sits inside the part named Badge, whose Y the clip drives, so this offset
        // adds to the animation instead of being overwritten: the rosette lingers between 0.75 +
        // 0.1 and 0.75 + 0.15.
        badge.LocalY = 0.75f;
        badge.Sways(7, 1.1f);
    });

    public static Template PowerUp { get; } = OneShot("PowerUp", effect =>
    {
        effect.Add(new ParticleEmitter(Particles.Sparks with { Rate = 16, Tint = PaleTeal }));
        effect.AddSprite(Art["ring"]).Tinted(PaleTeal).Add(new Animator(Ripple(0.6f, loops: true)));
        // This clip moves nothing and only sets how long the effect shows. The ring ripples on its
        // own loop of 0.6 seconds, so it is cut off 0.2 seconds into its fifth ripple.
        return new AnimationClip(2.6f);
    });

    /// <summary>Shown instead of a splat while a developer has made the hero invincible.</summary>
    public static Template Invincible { get; } = new("Invincible", root =>
    {
        root.OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Particles.Sparks with { Seconds = (0.3f, 0.5f) }));
        root.AddSprite(Art["ring"]).Tinted(Palette.Gold)
            .Add(new Animator(Ripple(0.5f).Event(0.5f, nameof(AutoDestroyAnimation.Destroy))));
        root.Add(new AutoDestroyAnimation());
    });

    /// <summary>The library of the effects that every level shares.</summary>
    public static PrefabLibrary StockedLibrary() => new()
    {
        checkPointEffect = Checkpoint,
        checkPointGoldfishEffect = GoldfishCheckpoint,
        checkPointGoldfishBossEffect = GoldfishBossCheckpoint,
        bossWinEffect = BossWin,
        invincibleEffect = Invincible,
        bloodSplats = InkSplats.Templates,
    };

    /// <summary>
    /// The ring has faded to nothing by the last key, which hides the jump back to half size when
    /// the clip loops.
    /// </summary>
    private static AnimationClip Ripple(float seconds, bool loops = false) =>
        new AnimationClip(seconds, loops).Scale("", (0, 0.5f), (seconds, 1.7f)).Opacity("", (0, 1), (seconds, 0));

    /// <summary>A picture that pops up in a shower of particles, lingers and floats off.</summary>
    private static Template Badge(string picture, float seconds, ParticleStyle shower, Action<SceneObject> decorate) =>
        OneShot(picture, effect =>
        {
            effect.Add(new ParticleEmitter(shower) { Order = -2 });
            decorate(effect.AddChild("Badge").AddSprite(Art[picture]));
            // The badge pops past full size, settles by 0.26 seconds and fades over the last 0.3,
            // so one of 1.5 seconds starts to go at 1.2. Keep seconds above 0.5, or the Y key at
            // seconds - 0.3 no longer comes after the one at 0.2.
            return new AnimationClip(seconds)
                .Scale("Badge", (0, 0), (0.14f, 1.25f), (0.26f, 1))
                .Y("Badge", (0, -0.3f), (0.2f, 0.1f), (seconds - 0.3f, 0.15f), (seconds, 0.5f))
                .Opacity("", (seconds - 0.3f, 1), (seconds, 0));
        });

    /// <summary>An effect that shows only while the clip that its dresser returns plays, and follows the hero if asked.</summary>
    internal static Template OneShot(string name, Func<SceneObject, AnimationClip> dress, bool followsHero = true)
    {
        return new(name, root =>
        {
            root.OnLayer(SortLayer.Effects);
            if (followsHero)
                root.Add(new CharacterFollowingElement { y = true });
            var effect = root.AddChild("Effect").Hidden();
            // Dressing has to come before the animator is made: it adds the parts that the clip
            // moves, and the clip's length sets the moment of the end event.
            var clip = dress(effect);
            effect.Add(new Animator(clip.Event(clip.Seconds, nameof(AnimationOnce.AnimationEnd))));
            effect.Add(new AnimationOnce());
        });
    }
}
