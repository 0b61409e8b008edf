namespace Mournvale.Content;

/// <summary>What the catalogue lists for the walk home in the rain.</summary>
public static class WetStreetCatalogue
{
    public static readonly LevelEntry Level =
        new("0", new(18, 4), Assets.Sheet("Prologue/snapshot.svg")["snapshot"])
        {
            Obstacles = [PostOfficeClock.Hazard.Entry],
        };
}
