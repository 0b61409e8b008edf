namespace Mournvale.Content;

/// <summary>The mementos left up in Vivar's Canopy, and the two things of his that kill.</summary>
public static class VivarsCanopyThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/VivarsCanopy/things.svg");

    public static readonly MementoEntry UnsentCard = new("unsent-card", Art["unsent-card"]);
    public static readonly MementoEntry NapkinNumber = new("napkin-number", Art["napkin-number"]);

    /// <summary>The crescent of wind from his wing, 1.6 high around its pivot, that slices along the bridges.</summary>
    public static readonly Hazard PartingShot = new(new ObstacleEntry("parting_shot", Vivar.Art["slash"]))
    {
        HitShape = Collider.Box(new Rect(-0.35f, -0.75f, 0.45f, 0.75f)),
        WarningSound = null,
        StartSound = "sfx_parting_shot_whooshes",
    };

    /// <summary>Vivar on an attack run, 2.6 long and facing right around his middle.</summary>
    public static readonly Hazard TalkingDown = new(new ObstacleEntry("talking_down", Vivar.Art["dive"]))
    {
        HitShape = Collider.Box(new Rect(-1, -0.4f, 1.1f, 0.35f)),
        WarningSound = null,
        StartSound = "sfx_talking_down_dives",
    };
}
