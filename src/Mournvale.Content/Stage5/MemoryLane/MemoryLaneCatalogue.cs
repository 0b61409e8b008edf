namespace Mournvale.Content;

/// <summary>What the catalogue lists for Memory Lane, the underground sea that he rows across, remembering.</summary>
public static class MemoryLaneCatalogue
{
    public static readonly LevelEntry Level =
        new("5g", new(4, 0), Assets.Sheet("Stage5/MemoryLane/snapshot.svg")["snapshot"])
        {
            Mementos = [MemoryLaneThings.MusicBoxKey, MemoryLaneThings.TornJite],
        };
}
