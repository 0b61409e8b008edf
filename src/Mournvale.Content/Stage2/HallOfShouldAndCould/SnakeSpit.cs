using static Mournvale.Content.HallOfShouldAndCouldThings;

namespace Mournvale.Content;

/// <summary>
/// What the twins spit: fires and bombs, the puffs that carry them up, what they leave where they land, and the marks
/// on the spots that they are aimed at. Only the fires and bombs can hurt, and only they are red.
/// </summary>
internal static class SnakeSpit
{
    private const float HitSeconds = 0.5f;

    /// <summary>The directions, in degrees, in which a rising puff leaves its trail.</summary>
    private static readonly (float, float) Behind = (250, 290);
    private const float Earshot = 17; // units

    /// <summary>
    /// Units of the radius that kills: enough for a fire at the edge of a ledge to leave no room beside it, and little
    /// enough to spare whoever stands on the next bridge.
    /// </summary>
    private const float HitRadius = 0.4f;
    private const float BreakSeconds = 1.2f;

    /// <summary>From a snake's wind-up to the landing of what it spits.</summary>
    private const float AimedSeconds = 2.3f;

    /// <summary>The last part of that, while the projectile is in the air.</summary>
    private const float FallSeconds = 0.45f;

    private static readonly ParticleStyle Sparks = Particles.Embers with
    {
        Rate = 40,
        Seconds = (0.2f, 0.45f),
        Speed = (0.5f, 1.5f),
        Direction = (70, 110),
        Area = new(0.4f, 0.2f),
    };

    private static readonly ParticleStyle Smoke = Particles.Smoke with
    {
        Rate = 24,
        Seconds = (0.3f, 0.6f),
        Speed = (0.3f, 0.8f),
        Scale = (0.4f, 0.7f),
        Tint = Color.Hex("#b8a8c866"),
    };

    public static readonly Template Fire =
        Projectile("Burning regret", BurningRegret, "sfx_burning_regret_burns", Flares);

    public static readonly Template Bomb =
        Projectile("Missed chance", MissedChance, "sfx_missed_chance_fizzes", Fizzes);

    public static readonly Template FirePuff = Puff("Fire puff", Art["fire-puff"], Sparks with { Direction = Behind });
    public static readonly Template BombPuff = Puff("Bomb puff", Art["bomb-puff"], Smoke with { Direction = Behind });

    public static readonly Template FireHit = Hit("Fire hit", "sfx_fire_hit", Palette.Firelight, Particles.Embers with
    {
        Burst = 18,
        Seconds = (0.3f, 0.7f),
        Speed = (2, 6),
        Direction = (10, 170),
        Acceleration = new(0, -8),
    });

    public static readonly Template BombHit = Hit("Bomb hit", "sfx_bomb_hit", Palette.Bone, Particles.Dust with
    {
        Burst = 14,
        Speed = (3, 7),
        Scale = (0.7f, 1.3f),
        Tint = Color.Hex("#b8a8c8aa"),
    });

    public static readonly Template DarkBreak = Break("Dark break", Art["chunk-dark"]);
    public static readonly Template LightBreak = Break("Light break", Art["chunk-light"]);

    /// <summary>A ring of firelight that burns brighter as the fire comes.</summary>
    public static readonly Template FireTarget = Target("Fire target", mark =>
    {
        mark.AddSprite(Art["target-glow"], name: "Glow").Tinted(Palette.Firelight);
        mark.AddSprite(Art["target-ring"], name: "Ring").Tinted(Palette.Gold);
        mark.AddAt(0, 0.1f, new ParticleEmitter(Particles.Embers with { Rate = 10, Area = new(1.2f, 0) }));
    });

    /// <summary>The shadow of a bomb, which grows as the bomb comes.</summary>
    public static readonly Template BombTarget = Target("Bomb target", mark =>
    {
        mark.AddSprite(Art["target-shadow"], name: "Glow");
        mark.AddSprite(Art["target-cross"], 0, 0.35f, name: "Ring");
    });

    private static void Flares(SceneObject fire)
    {
        fire.AddGlow(0, 0, 1.1f, Palette.Firelight.WithAlpha(0.55f), order: -1);
        fire.AddAt(0, 0.3f, new ParticleEmitter(Sparks));
        fire.Add(new Animator(new AnimationClip(0.3f, loops: true)
            .ScaleX("", (0, 1), (0.15f, 0.9f), (0.3f, 1)).ScaleY("", (0, 1), (0.15f, 1.12f), (0.3f, 1))));
    }

    private static void Fizzes(SceneObject bomb)
    {
        bomb.AddAt(0.5f, 0.8f, new ParticleEmitter(Sparks with { Rate = 25, Area = new(0.05f, 0.05f) }));
        bomb.Sways(10, 0.5f);
    }

    /// <summary>A ball of about a unit across that kills on touch, and sounds while it is near.</summary>
    private static Template Projectile(string name, ObstacleEntry entry, string sound, Action<SceneObject> details) =>
        new(name, projectile =>
        {
            projectile.Layer = SortLayer.Effects;
            details(projectile.AddSprite(entry.Picture));
            projectile.Add(new Collider(Collider.Circle(HitRadius)) { IsTrigger = true, Layer = PhysicsLayer.Enemies });
            projectile.Add(new NearbyLoop(Assets.Effect(sound), Earshot));
            projectile.Add(new ObstacleObject());
            projectile.Add(new Obstacle { obstacleData = entry.Record });
        });

    private static Template Puff(string name, Sprite look, ParticleStyle trail) => new(name, puff =>
    {
        puff.Layer = SortLayer.Effects;
        puff.AddSprite(look).Spins(-200);
        puff.AddAt(0, 0, new ParticleEmitter(trail));
    });

    private static Template Hit(string name, string sound, Color flash, ParticleStyle debris) => new(name, hit =>
    {
        hit.Layer = SortLayer.Effects;
        hit.AddGlow(0, 0, 1.6f, flash.WithAlpha(0.6f), order: -1).Name = "Flash";
        hit.AddSprite(Art["burst"], name: "Burst").Tinted(flash);
        hit.AddAt(0, 0, new ParticleEmitter(debris));
        Ends(hit, new AnimationClip(HitSeconds)
            .Scale("Burst", (0, 0.4f), (0.08f, 1.25f), (HitSeconds, 0.9f))
            .Opacity("Burst", (0.1f, 1), (0.3f, 0))
            .Opacity("Flash", (0, 1), (HitSeconds, 0))
            .SoundsAt(0), sound);
    });

    private static Template Break(string name, Sprite chunk) => new(name, rubble =>
    {
        rubble.Layer = SortLayer.Effects;
        rubble.AddAt(0, 0.2f, new ParticleEmitter(new ParticleStyle(chunk)
        {
            Burst = 10,
            Area = new(1.4f, 0.3f),
            Seconds = (0.8f, BreakSeconds),
            Speed = (2, 6),
            Direction = (30, 150),
            Spin = (-300, 300),
            Acceleration = new(0, -30),
            Scale = (0.6f, 1.2f),
        }));
        rubble.AddAt(0, 0, new ParticleEmitter(Particles.Dust with { Burst = 12, Area = new(1.5f, 0.2f) }));
        Ends(rubble, new AnimationClip(BreakSeconds).SoundsAt(0), "sfx_bridge_break");
    });

    private static Template Target(string name, Action<SceneObject> build) => new(name, mark =>
    {
        mark.Layer = SortLayer.Effects;
        build(mark);
        mark.Add(new AutoDestroyAnimation());
        mark.Add(new Animator(new AnimationClip(AimedSeconds)
            .Scale("Glow", (0, 0.3f), (0.3f, 0.8f), (AimedSeconds - FallSeconds, 0.9f), (AimedSeconds, 1.3f))
            .Opacity("Glow", (0, 0), (0.3f, 0.7f), (AimedSeconds - FallSeconds, 0.75f), (AimedSeconds - 0.1f, 1))
            .Scale("Ring", (0, 1.4f), (0.3f, 1), (AimedSeconds - FallSeconds, 1), (AimedSeconds, 0.6f))
            .Opacity("Ring", (0, 0), (0.2f, 1))
            .Event(AimedSeconds, nameof(AutoDestroyAnimation.Destroy))));
    });

    /// <summary>Plays a clip with a sound at its start, and gives the effect back to the pool at its end.</summary>
    private static void Ends(SceneObject effect, AnimationClip clip, string sound)
    {
        effect.Add(new AutoDestroyAnimation());
        effect.Performs(clip.Event(clip.Seconds, nameof(AutoDestroyAnimation.Destroy)), sound);
    }
}
