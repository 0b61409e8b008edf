namespace Mournvale.Content;

/// <summary>What is out to get him in the Dripstone Caves besides the Undertow's own stone, bats and drips.</summary>
public static class DripstoneCavesHazards
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/DripstoneCaves/hazards.svg");

    /// <summary>
    /// A spurt of boiling spring water 4.8 high out of a vent in the floor, standing on its pivot: it hisses up to a
    /// low roof and drops back, again and again, while the vent bubbles in between.
    /// </summary>
    public static readonly Hazard LettingOffSteam = new(new ObstacleEntry("letting_off_steam", Art["spring-spurt"]))
    {
        HitShape = Collider.Box(new Rect(-0.3f, 0, 0.3f, 4.6f)),
        Cover = Art["spring-vent"],
        Details = spurt => spurt.Wanders(0.04f, 0.12f),
        StartSound = "sfx_dripstone_spring_spurts",
    };

    /// <summary>A spurt from the floor that stands for some seconds and rests for some, starting after a delay.</summary>
    public static PlacedHazard SpringAt(this LevelBuilder level, float x, float shown, float rest, float after = 0) =>
        level.Place(LettingOffSteam, x).Beats(shown, rest, after);
}
