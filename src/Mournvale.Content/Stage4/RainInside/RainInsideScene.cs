using static Mournvale.Content.RainInsideScenery;

namespace Mournvale.Content;

/// <summary>
/// Level 4c: the old man's sitting room has come loose in the dark, and it is raining in it. Pell hops between five
/// columns as his tears fall on him to the beat; then the ring of kind looks closes in and sets off, and he must keep
/// inside it past the clouds and the tears that hang where nothing falls.
/// </summary>
public sealed class RainInsideScene() : LevelScene(RainInsideCatalogue.Level, QuietTheme.Afloat)
{
    /// <summary>The chase's box, which the dark is laid over; the finish lies beyond its right side.</summary>
    internal static readonly Rect Area = new(-24, -22, 238, 44);

    private const int Tempo = 75; // beats a minute
    private const float RingSpeed = 7.5f; // units a second: six to a beat
    private const float WidestRing = 8; // units of radius at full health
    private const float RingHealth = 30; // so that its shrinking of 0.2 a second tells
    private const float ExitBeyond = 8; // units past the finish

    private const float TearBob = 0.8f, CloudSpeed = 1.5f; // units a second
    private const float HangingTearSize = 1.5f, ThingSize = 1.3f; // of their drawings, so that they tell in the wide view
    private const float CardSpin = 120; // degrees a second
    private const float UmbrellaSpeed = 2; // units a second

    private static readonly (Spot At, Spot To)[] HangingTears =
    [
        ((20, 4), (20, 5.5f)), ((30, -4), (30, -5.5f)), ((71, 21), (71, 22.5f)), ((114, -12.5f), (114, -14)),
        ((170, 36.5f), (170, 38)), ((214, 11.5f), (214, 10)),
    ];

    /// <summary>Each goes to and fro beside a slanting stretch of the path, as far from it all the way.</summary>
    private static readonly (Spot At, Spot To)[] Clouds =
        [((86.5f, 14), (92.5f, 8)), ((128, 24), (134, 30)), ((186.5f, 32), (192.5f, 26))];

    private static readonly Spot[] Cards = [(42, 13), (150, 28)];

    private static readonly (Spot At, Spot To)[] Umbrellas = [((121.5f, -4), (121.5f, 10)), ((200, 20.5f), (208, 20.5f))];

    /// <summary>The chase's path as (heading, beats): 48 beats, from the song's 81.6 s to its 120 s.</summary>
    internal static readonly List<Vector2> Path =
    [
        new(2, 6), new(1, 4), new(2, 4), new(3, 6), new(2, 4),
        new(0, 4), new(1, 4), new(2, 6), new(3, 4), new(2, 6),
    ];

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(Area.Left, Area.Bottom, Area.Right, Area.Top);
        var lockBox = level.Bounds(-20, -12, 20, 12);
        level.StartAfloat(0, 0);
        level.Ambience("amb_rain_inside", 0.5f, "sfx_rain_inside_drip");

        Dress(level);
        TheWayThroughTheRain(level);
        var tears = level.Root.AddChild("Tears");
        level.Memento(RainInsideThings.BusPass, BusPassPlace);
        var ring = KindRing.Add(level, WidestRing);
        (ring.maxHP, ring.HP) = (RingHealth, RingHealth);
        var finish = Level4.LayPath(Path, RingSpeed, Tempo)[^1];
        level.Exit(finish.X + ExitBeyond, Stage4Catalogue.Stage.Levels[3].SceneName);
        return new Level4c
        {
            feelings = Feelings.AddRing(level),
            tokens = [.. TokenPlaces.Select(place => Feelings.Token(level, place.X, place.Y))],
            pinDrop = Feelings.Pin(level),
            levelBounds = level.Manager.levelBounds!,
            levelBoundsLock = lockBox,
            pathNodes = Path,
            pathBPM = Tempo,
            pathSpeed = RingSpeed,
            deathCircle = ring,
            tearsContainer = tears,
            tearDropPrefab = RainInsideThings.Tear,
        }.WithSongs("4c");
    }

    /// <summary>
    /// Along the chase, tears hang where nothing falls and clouds go to and fro, each four units or more off the ring's
    /// path, so that he is safe in the middle of the ring, whenever he passes, and not near its edge.
    /// </summary>
    private static void TheWayThroughTheRain(LevelBuilder level)
    {
        foreach (var (at, to) in HangingTears)
            level.Place(RainInsideThings.HangingTear, at).Scaled(HangingTearSize).Paces(to, TearBob);
        foreach (var (at, to) in Clouds)
            level.Place(RainInsideThings.ColdFront, at).Scaled(ThingSize).Paces(to, CloudSpeed);
        foreach (var at in Cards)
            level.Place(RainInsideThings.WithSympathy, at).Scaled(ThingSize).Spins(CardSpin);
        foreach (var (at, to) in Umbrellas)
            level.Place(RainInsideThings.FairWeatherFriend, at).Scaled(ThingSize).Paces(to, UmbrellaSpeed);
    }
}
