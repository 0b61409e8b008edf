namespace Mournvale.Content;

/// <summary>The mementos that lie about on the approach to the pyramid.</summary>
public static class VisitorsApproachThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/VisitorsApproach/things.svg");

    public static readonly MementoEntry ChessKnight = new("chess-knight", Art["chess-knight"]);
    public static readonly MementoEntry SundayTimetable = new("sunday_timetable", Art["timetable"]);
}
