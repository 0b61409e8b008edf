namespace Mournvale.Content;

/// <summary>The hazards that turn up all over the Office's ground floors.</summary>
public static class OfficeHazards
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/office-hazards.svg");

    /// <summary>A unit wide and nearly one high, standing on its pivot.</summary>
    public static readonly Hazard PaperSpikes = new(new ObstacleEntry("paper_spikes", Art["spikes"]))
    {
        HitShape = Collider.Box(new Rect(-0.34f, 0, 0.34f, 0.66f)),
        StartSound = "sfx_spikes_spring",
    };

    /// <summary>A saw of radius 0.95 around its pivot.</summary>
    public static readonly Hazard PunctualClock = new(new ObstacleEntry("punctual_clock", Art["clock"]))
    {
        Picture = Art["clock-dial"],
        Details = dial =>
        {
            dial.AddSprite(Art["clock-blade"], order: -2).Spins(-260);
            dial.AddSprite(Art["clock-pointer"], order: 2).Spins(-120);
        },
        HitShape = Collider.Circle(0.76f),
        Wreck = Art["clock-dial"],
        StartSound = "sfx_clock_sweep",
        LoopSound = "sfx_clock_saw",
    };

    /// <summary>1.5 by 0.9 around its pivot.</summary>
    public static readonly Hazard LostSuitcase = new(new ObstacleEntry("lost_suitcase", Art["suitcase"]))
    {
        HitShape = Collider.Box(1.26f, 0.76f),
        Wreck = Art["suitcase-burst"],
        StartSound = "sfx_suitcase_drop",
        EndSound = "sfx_suitcase_burst",
        Weight = 0.04f,
    };
}
