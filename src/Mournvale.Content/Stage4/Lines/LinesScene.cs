using static Mournvale.Content.LinesScenery;

namespace Mournvale.Content;

/// <summary>
/// Level 4d: a short chase inside the ring of kind looks among the poles and their lines, and then, on the same song,
/// the view locks ahead of Pell and he hops between five rows while the live wires sweep in from the right.
/// </summary>
public sealed class LinesScene() : LevelScene(LinesCatalogue.Level, QuietTheme.Afloat)
{
    internal static readonly Rect Area = new(-16, -30, 178, 34);

    private const int PathBPM = 100;
    private const float PathSpeed = 12; // units a second: his own cruising speed, so that he can keep up
    private const float RingRadius = 8;
    private const float ExitAhead = 30; // units right of the finish, beyond the chase's box

    /// <summary>The chase as (heading, beats): 27 beats, the ring's lead-in of two beats before them.</summary>
    private static readonly Vector2[] Path =
        [new(2, 5), new(1, 4), new(2, 4), new(3, 4), new(4, 2), new(2, 7), new(2, 1)];

    /// <summary>The view of the rows: all of what the camera shows, so that it cannot move in it.</summary>
    private static readonly Vector2 RowsView = Stage.Size * QuietBackdrop.WideView / 2;

    /// <summary>Where the finish lands him: the second-to-last corner of the path.</summary>
    private static readonly float FinishX = Path.SkipLast(1).Aggregate(Vector2.Zero, (at, entry) =>
        at + Directions.FromAngle(90 - 45 * entry.X) * PathSpeed * entry.Y * 60 / PathBPM).X;

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(Area.Left, Area.Bottom, Area.Right, Area.Top);
        var parked = Level4d.Parked;
        var lockBox = level.Bounds(parked.X - RowsView.X, parked.Y - RowsView.Y, parked.X + RowsView.X,
            parked.Y + RowsView.Y);
        level.StartAfloat(HeroStart.X, HeroStart.Y);
        level.Ambience("amb_lines", 0.5f, "sfx_lines_ring");

        Dress(level);
        Hazards(level);
        var (rows, borders) = Rows(level, parked);
        level.Memento(LinesThings.PhoneCard, CardPlace);
        level.Exit(FinishX + ExitAhead, SceneNames.Ending).faderColor = Palette.Ink; // the result sheet opens out of this colour
        var ring = KindRing.Add(level, RingRadius);
        ring.decayHP = 0; // it keeps its width until the token is taken
        return new Level4d
        {
            feelings = Feelings.AddRing(level),
            tokens = [.. Tokens.Select(spot => Feelings.Token(level, spot.X, spot.Y))],
            pinDrop = Feelings.Pin(level),
            levelBounds = level.Manager.levelBounds!,
            levelBoundsLock = lockBox,
            pathNodes = [.. Path],
            pathBPM = PathBPM,
            pathSpeed = PathSpeed,
            deathCircle = ring,
            wiresContainer = rows,
            wirePrefab = LinesThings.Piece,
            wireBorderAnimators = borders,
        }.WithSongs("4d");
    }
}
