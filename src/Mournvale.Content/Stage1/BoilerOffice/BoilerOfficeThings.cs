/*
 * Defines the hazards of the boiler floor and its two mementos. Each hazard brings its picture,
 * collider and sounds, while BoilerOfficeScene decides where it stands and how it moves or keeps
 * time. The colliders are smaller than the pictures, so that a graze is forgiven: the cinder is
 * drawn with a radius of 0.55 and hits with 0.38. WaterMain is a copy of Pipe with some parts
 * replaced, and keeps its ObstacleEntry.
 */
namespace Mournvale.Content;

/// <summary>The hazards and mementos of the boiler floor.</summary>
public static class BoilerOfficeThings
{
    /// <summary>
    /// Has to stay above the hazards and mementos, which take sprites from it as they are built,
    /// since static fields are set from the top down. Pipe must precede WaterMain for the same
    /// reason.
    /// </summary>
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/BoilerOffice/things.svg");

    /// <summary>
    /// Changes the height alone, by a tenth at most, and ends on the value it began with.
    /// </summary>
    private static readonly AnimationClip Flicker = new AnimationClip(0.7f, loops: true)
        .ScaleY("", (0, 1), (0.15f, 1.1f), (0.3f, 0.96f), (0.5f, 1.06f), (0.7f, 1));

    /// <summary>A jet 3.3 high, standing on its pivot.</summary>
    public static readonly Hazard Steam = new(new ObstacleEntry("steam_vent", Art["steam-and-vent"]))
    {
        Picture = Art["steam"],
        Details = jet => jet.Sways(1.2f, 0.13f).AddAt(0, 2.8f, new ParticleEmitter(Particles.Vapour with { Rate = 14 })),
        HitShape = [new(-0.15f, 0.1f), new(0.15f, 0.1f), new(0.38f, 2.9f), new(-0.38f, 2.9f)],
        Cover = Art["vent"],
        StartSound = "sfx_steam_vent",
    };

    /// <summary>1.5 wide and about one high, standing on its pivot.</summary>
    public static readonly Hazard BurningIssues = new(new ObstacleEntry("burning_issues", Art["coals"]))
    {
        Details = flames => flames.Add(new Animator(Flicker)),
        HitShape = Collider.Box(new Rect(-0.58f, 0, 0.58f, 0.62f)),
        LoopSound = "sfx_coals_crackle",
    };

    /// <summary>A ball of radius 0.55 around its pivot.</summary>
    public static readonly Hazard Cinder = new(new ObstacleEntry("cinder", Art["cinder"]))
    {
        Details = ball =>
        {
            // The collider is a circle round the same centre, so spinning doesn't alter what the
            // ball hits.
            ball.Spins(420).AddGlow(0, 0, 1.2f, Palette.Firelight.WithAlpha(0.5f), order: -1);
            // Sparks leave on all sides because the scene sends cinders both along the floor and
            // up and down.
            ball.AddAt(0, 0, new ParticleEmitter(Particles.Embers with
            {
                Rate = 18,
                Direction = (0, 360),
                Seconds = (0.3f, 0.6f),
            }));
        },
        HitShape = Collider.Circle(0.38f),
        StartSound = "sfx_cinder_spit",
    };

    /// <summary>A cog of radius 1.3 around its pivot.</summary>
    public static readonly Hazard DailyGrind = new(new ObstacleEntry("daily_grind", Art["cog"]))
    {
        Details = cog => cog.Spins(-170),
        HitShape = Collider.Circle(1.05f),
        LoopSound = "sfx_cog_grind",
    };

    /// <summary>2.2 by 0.8 around its pivot.</summary>
    public static readonly Hazard Pipe = new(new ObstacleEntry("pipeline", Art["pipe"]))
    {
        HitShape = Collider.Box(1.9f, 0.52f),
        Wreck = Art["pipe-bent"],
        WarningSound = "sfx_pipe_groan",
        EndSound = "sfx_pipe_clang",
    };

    /// <summary>5 by 1.5 around its pivot.</summary>
    public static readonly Hazard WaterMain = Pipe with
    {
        Picture = Art["water-main"],
        HitShape = Collider.Box(4.6f, 1.15f),
        Wreck = Art["water-main-bent"],
        WarningSound = "sfx_main_groan",
        EndSound = "sfx_main_clang",
        Weight = 0.1f,
    };

    public static readonly MementoEntry DeskCactus = new("desk_cactus", Art["cactus"]);
    /// <summary>
    /// The scene hangs it at 149.75, midway between the two rising cogs at 146.5 and 153.
    /// </summary>
    public static readonly MementoEntry LeavingCard = new("leaving_card", Art["leaving-card"]);
}
