using static Mournvale.Content.OfficeHazards;

namespace Mournvale.Tests;

/// <summary>Plays small levels of the floating stage: a weightless hero, a ring of eyes and a ring of feelings.</summary>
public static class FloatingRig
{
    /// <summary>Pell without weight, legs or a jump, whom only the level script moves.</summary>
    public static Template<PellCharacter> FloatingHero { get; } = new("Pell", root =>
    {
        root.Add(new PlatformController(0.8f, 1.5f) { Gravity = 0 });
        root.Add(new PellCharacter
        {
            Parameters = new() { WalkSpeed = 0, RunSpeed = 0, CanJump = false },
            footStepPosition = [root],
        });
        root.Add(new KovPlayerBounds());
        root.Add(new Animator(AnimationClip.Rest));
        root.Add(new PellFloating());
        var mote = Atmosphere.Art["mote"];
        AddDash(root, mote, mote);
    });

    /// <summary>The dash, with its sparks and a silhouette whose left end is drawn apart from the rest.</summary>
    public static PellFloatingDash AddDash(SceneObject root, Sprite leftEnd, Sprite rest)
    {
        var sparks = root.Add(new ParticleEmitter(new(rest)));
        return root.Add(new PellFloatingDash
        {
            sparkle = sparks,
            dashCloud = sparks,
            shilouettePrefab = new("Silhouette", o => o.Add(new PellFloatingDashShilouette
            {
                spriteLeft = leftEnd,
                spriteMid = rest,
                spriteRight = rest,
                renderer = o.Add(new SpriteView(null)),
            })),
        });
    }

    /// <summary>
    /// Opens a level of the floating stage in bounds of 80 by 60 around the origin, where the hero floats at (0, 0).
    /// </summary>
    public static Rig OpenFloating(this Rig rig, Level4 script, Action<LevelBuilder>? compose = null) =>
        rig.OpenBareLevel(level =>
        {
            level.Manager.PlayerPrefab = FloatingHero;
            script.levelBounds = level.Bounds(-40, -30, 40, 30);
            script.levelBoundsLock = level.Root.AddChild("Lock").Add(new LevelLimits(new(-20, -12, 20, 12)));
            script.feelings = level.Root.AddFeelings();
            level.Start(0, -LevelBuilder.HeroLift);
            level.Place(PaperSpikes, (35, -25));
            compose?.Invoke(level);
            return script;
        });

    /// <summary>A ring of six items, the first of grief and the second without a flower; their parts kill when given a level.</summary>
    public static DeathCircle AddDeathCircle(this SceneObject root, LevelBuilder? deadly = null)
    {
        var ring = root.AddChild("Death circle");
        var middle = ring.AddChild("Eye ball");
        var eyeBall = middle.Add(new DeathCircleEyeBall
        {
            eyeAnimator = middle.Add(new Animator(AnimationClip.Rest)),
            eyeBall = middle.AddChild("Pupil"),
            trail = middle.Add(new TrailView(0.2f, 0.5f)),
        });
        var circle = ring.Add(new DeathCircle { eyeBall = eyeBall, currentScale = 1.6f });
        for (int i = 0; i < 6; i++)
        {
            var place = Directions.FromAngle(60 * i) * 8;
            var item = ring.AddChild($"Item {i}", place.X, place.Y);
            var (eye, pupil, collider) = (item.Add(new Animator(AnimationClip.Rest)), item.AddChild("Pupil"), item.AddChild("Collider"));
            var flower = i == 1 ? null : item.AddChild("Flower").Add(new Animator(AnimationClip.Rest));
            circle.items.Add(i == 0
                ? item.Add(new DeathCircleItemGrief
                {
                    eyeAnimator = eye,
                    eyeBall = pupil,
                    obstacleCollider = collider,
                    flowerAnimator = flower,
                    arrow = item.AddChild("Arrow"),
                })
                : item.Add(new DeathCircleItem
                {
                    eyeAnimator = eye,
                    eyeBall = pupil,
                    obstacleCollider = collider,
                    flowerAnimator = flower,
                }));
            deadly?.Place(PaperSpikes, (0, 0)).Obstacle.Owner.SetParent(collider);
        }
        return circle;
    }

    private static OrbittingFeelings AddFeelings(this SceneObject root)
    {
        var ring = root.AddChild("Feelings");
        var orbit = ring.Add(new OrbittingFeelings());
        for (int i = 0; i < 3; i++)
        {
            var figure = ring.AddChild($"Feeling {i}");
            orbit.feelings.Add(figure.Add(new Feeling
            {
                front = figure.AddChild("Front"),
                back = figure.AddChild("Back"),
                animator = figure.Add(new Animator(AnimationClip.Rest)),
            }));
            orbit.feelingsAngularOffset.Add(i * 120);
        }
        orbit.StartOrbitting();
        return orbit;
    }
}
