using static Mournvale.Content.ClosingRingThings;

namespace Mournvale.Content;

/// <summary>
/// Level 4b: the wake after the funeral, where Pell kept busy. A token sets the ring of kind looks off along its beat
/// path, through the washing-up, the sandwiches and the tea, and he must keep inside it as it closes until it lets go.
/// </summary>
public sealed class ClosingRingScene() : LevelScene(ClosingRingCatalogue.Level, QuietTheme.Afloat)
{
    internal const int BeatsAMinute = 105;
    internal const float RingSpeed = 11.5f; // units a second along the path
    internal const float RingRadius = 8;

    /// <summary>The ring's way as (heading, beats), a phrase of the song to a line: heading 0 is up, 2 right.</summary>
    internal static readonly Vector2[] Path =
    [
        new(2, 4), new(1, 2), new(2, 2), new(3, 2), new(2, 2), new(1, 2), new(2, 2),
        new(0, 2), new(1, 2), new(0, 2), new(7, 2), new(0, 2), new(1, 2), new(2, 4),
        new(3, 2), new(2, 1), new(3, 2), new(2, 1), new(4, 2), new(3, 2), new(2, 2), new(1, 2), new(2, 2),
        new(4, 2), new(5, 2), new(4, 2), new(3, 2), new(4, 2), new(5, 2), new(6, 2), new(5, 2),
        new(6, 4), new(7, 2), new(6, 2), new(5, 2), new(6, 2), new(7, 2), new(0, 2),
        new(0, 2), new(1, 2), new(0, 2), new(7, 2), new(0, 2), new(1, 2), new(2, 2), new(1, 2),
        new(2, 1), new(1, 1), new(2, 1), new(3, 1), new(2, 1), new(1, 1), new(2, 1), new(3, 1),
        new(2, 2), new(1, 2), new(0, 2), new(1, 2),
        new(2, 2), new(3, 2), new(4, 2), new(3, 2), new(2, 2), new(1, 2), new(0, 2), new(1, 2),
        new(2, 4), new(3, 2), new(2, 2), new(1, 2), new(2, 2), new(3, 2), new(2, 2),
    ];

    /// <summary>The corners of the ring's way in the level.</summary>
    internal static readonly List<Vector2> Corners = Level4.LayPath(Path, RingSpeed, BeatsAMinute);

    internal static readonly Rect Chase = new(-36, -52, 396, 128);

    private const float MementoAside = 3.2f; // units off the ring's way: a small detour inside it
    private const float HazardSize = 1.8f; // of their drawings, so that they read at the wide view
    private const float CasseroleFrom = 0.2f, CasseroleTo = 0.8f; // shares of a stretch
    private const float CasseroleSpeed = 2.5f; // units a second
    private const float QuestionTurn = 40; // degrees a second
    private const float ExitBeyond = 24; // units right of the ring's last corner, within the view that the finish locks
    private const float ExitHeight = 16; // units above and below it

    private static readonly Spot HeroStart = (-3, 0), FirstToken = (3, 0);

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-32, -18, 32, 18);
        var chase = level.Bounds(Chase.Left, Chase.Bottom, Chase.Right, Chase.Top);
        var lockBox = level.Bounds(-30, -17, 30, 17);
        level.StartAfloat(HeroStart.X, HeroStart.Y);

        ClosingRingScenery.Dress(level);
        TheBusywork(level);
        level.Memento(SympathyCard, ClosingRingScenery.Beside(13, 0.55f, -MementoAside));
        var end = Corners[^1];
        level.Exit(new Rect(end.X + ExitBeyond, end.Y - ExitHeight, end.X + ExitBeyond + 4, end.Y + ExitHeight),
            Stage4Catalogue.Stage.Levels[2].SceneName);
        ClosingRingScenery.WayOut(level, end.X + ExitBeyond, end.Y);

        var ring = KindRing.Add(level, RingRadius);
        ring.decayHP = 0;
        return new Level4b
        {
            feelings = Feelings.AddRing(level),
            tokens = [Feelings.Token(level, FirstToken.X, FirstToken.Y)],
            pinDrop = Feelings.Pin(level),
            deathCircle = ring,
            levelBounds = chase,
            levelBoundsLock = lockBox,
            pathNodes = [.. Path],
            pathBPM = BeatsAMinute,
            pathSpeed = RingSpeed,
        }.WithSongs("4b");
    }

    /// <summary>
    /// Casseroles that drift to and fro beside the ring's straighter stretches and questions that turn there, inside
    /// the ring but off its middle and never on the inside of a turn: whoever keeps to the middle is safe, whoever
    /// drifts to the edge is not.
    /// </summary>
    private static void TheBusywork(LevelBuilder level)
    {
        (int Stretch, float Side)[] casseroles = [(13, 5), (24, -5), (31, 5), (38, -5), (56, 5), (66, -5)];
        foreach (var (stretch, side) in casseroles)
        {
            level.Place(HotCasserole, ClosingRingScenery.Beside(stretch, CasseroleFrom, side)).Scaled(HazardSize)
                .Paces(ClosingRingScenery.Beside(stretch, CasseroleTo, side), speed: CasseroleSpeed);
        }
        (int Stretch, float Side)[] questions = [(3, 5.5f), (20, -5.5f), (27, 5.5f), (35, -5.5f), (44, 5.5f), (61, -5.5f), (70, 5.5f)];
        foreach (var (stretch, side) in questions)
            level.Place(PointedQuestion, ClosingRingScenery.Beside(stretch, 0.5f, side)).Scaled(HazardSize).Spins(QuestionTurn);
    }
}
