namespace Mournvale.Content;

/// <summary>
/// The Rain Inside: a piece of the old man's sitting room adrift in the dark, its wallpaper running, rain coming down
/// from clouds under a ceiling that is not there, buckets set out for it that float off one by one; and along the
/// chase, the rest of his room going by.
/// </summary>
internal static class RainInsideScenery
{
    /// <summary>Where the bus pass floats, in the far left column, beyond the ring until the tears begin.</summary>
    internal static readonly Spot BusPassPlace = (-12, 0);

    /// <summary>The first token in the column right of his, and the two that give the ring back its size on the way.</summary>
    internal static readonly Spot[] TokenPlaces = [(6, 0), (65, 17), (161.5f, 32.5f)];

    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/RainInside/props.svg");

    private const float WallDistance = 0.25f;
    private const float WallSize = 2.4f;
    private const float CloudDistance = 0.1f;
    private static readonly (float X, float Y, float Size, float Seconds)[] Clouds =
        [(-15, 13.5f, 1.6f, 9), (-2, 15, 2.1f, 12), (13, 13, 1.7f, 10)];

    public static void Dress(LevelBuilder level)
    {
        QuietBackdrop.Dark(level, RainInsideScene.Area, seed: 6);
        TheRoom(level);
        TheRain(level);
        TheRestOfTheRoom(level);
        QuietBackdrop.Near(level, "near-curtain", -30, 4);
        QuietBackdrop.Near(level, "near-lamp", 31, -6);
    }

    /// <summary>The wall behind the columns, with its window and its stains, and the clouds that rain in the room.</summary>
    private static void TheRoom(LevelBuilder level)
    {
        var room = level.Backdrop(SortLayer.Middle, WallDistance);
        room.Put(Art["wall"], 0, 1).Scaled(WallSize).Bobs(0.15f, 11);
        var clouds = level.Backdrop(SortLayer.Scenery, CloudDistance);
        foreach (var (x, y, size, seconds) in Clouds)
            clouds.Put(Art["raincloud"], x, y).Scaled(size).Wanders(0.6f, seconds, x / 9);
    }

    /// <summary>Rain over the whole view: pale streaks that fall straight, since there is no wind in a room.</summary>
    private static void TheRain(LevelBuilder level)
    {
        var rain = OpeningSlides.Rain with
        {
            Area = Stage.Size * QuietBackdrop.WideView * 1.1f,
            Rate = 300,
            Most = 260,
            Direction = (270, 270),
            Angle = (0, 0),
            Scale = (1.2f, 2),
            Speed = (16, 20),
            Seconds = (1.4f, 1.8f),
            IsLocal = false,
        };
        level.Weather(rain with { Tint = HeroEffects.PaleTeal.WithAlpha(0.3f) }, SortLayer.Middle);
        level.Weather(rain with { Rate = 120, Most = 110, Tint = HeroEffects.PaleTeal.WithAlpha(0.5f) });
    }

    /// <summary>What the chase goes past: his chair, his buckets, his lamp and the sideboard.</summary>
    private static void TheRestOfTheRoom(LevelBuilder level)
    {
        var pieces = QuietBackdrop.Pieces(level);
        QuietBackdrop.Belonging(pieces, Art["bucket"], -17, -9, 1.3f, 3);
        QuietBackdrop.Belonging(pieces, Art["bucket"], 17, -10, 1.1f, -4);
        QuietBackdrop.Belonging(pieces, Art["sofa"], 40, -14, 1.8f, 1.5f);
        QuietBackdrop.Belonging(pieces, Art["standard-lamp"], 88, 26, 1.6f, -2.5f);
        QuietBackdrop.Belonging(pieces, Art["bucket"], 116, 6, 1.3f, 5);
        QuietBackdrop.Belonging(pieces, Art["sideboard"], 150, 12, 1.7f, -1.5f);
        QuietBackdrop.Belonging(pieces, Art["bucket"], 182, 42, 1.2f, -3);
        var house = QuietBackdrop.Art;
        QuietBackdrop.Belonging(pieces, house["armchair"], 212, 36, 1.6f, 2);
        QuietBackdrop.Belonging(pieces, house["clock"], 100, -20, 1.5f, -3);
    }
}
