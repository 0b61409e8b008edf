namespace Mournvale.Content;

/// <summary>What the catalogue lists for the long walk across the dunes to the pyramid's door.</summary>
public static class VisitorsApproachCatalogue
{
    public static readonly LevelEntry Level =
        new("2a", new(9, 0), Assets.Sheet("Stage2/VisitorsApproach/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                SandsHazards.SundayCactus.Entry, SandsHazards.WarmWelcome.Entry, SandsHazards.SpareHour.Entry,
                SandsHazards.RestlessRelative.Entry, SandsHazards.AirFreshener.Entry,
                SandsHazards.PointedRemark.Entry,
            ],
            Mementos = [VisitorsApproachThings.ChessKnight, VisitorsApproachThings.SundayTimetable],
        };
}
