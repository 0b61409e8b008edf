namespace Mournvale.Content;

/// <summary>What the catalogue lists for the room at the end of the avenue, where the visit is closed.</summary>
public static class SundayRoomCatalogue
{
    public static readonly LevelEntry Level =
        new("2f2", new(19, 5), Assets.Sheet("Stage2/SundayRoom/snapshot.svg")["snapshot"]);
}
