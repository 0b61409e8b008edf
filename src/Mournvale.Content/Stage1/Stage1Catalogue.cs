namespace Mournvale.Content;

/// <summary>What the catalogue lists for Arrivals; each level keeps its own entries in its own folder.</summary>
public static class Stage1Catalogue
{
    public static readonly StageEntry Stage = new(1, "Arrivals", "The Office, lower floors", "Leaving his job")
    {
        Levels =
        [
            ArrivalsHallCatalogue.Level, ShaftCatalogue.Level, SortingFloorCatalogue.Level,
            BoilerOfficeCatalogue.Level,
        ],
        Memos = ["level1a1", "level1a2", "level1d"],
        SpeedRunMinutes = [12, 8, 6],
    };
}
