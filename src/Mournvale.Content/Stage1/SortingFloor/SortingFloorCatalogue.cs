namespace Mournvale.Content;

/// <summary>What the catalogue lists for the floor where the dead letters are sorted.</summary>
public static class SortingFloorCatalogue
{
    public static readonly LevelEntry Level =
        new("1c", new(1, 45), Assets.Sheet("Stage1/SortingFloor/snapshot.svg")["snapshot"])
        {
            Obstacles = [],
            Mementos = [],
        };
}
