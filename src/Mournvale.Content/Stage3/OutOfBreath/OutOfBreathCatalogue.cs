namespace Mournvale.Content;

/// <summary>What the catalogue lists for the bough where he gets his breath back after Vivar.</summary>
public static class OutOfBreathCatalogue
{
    public static readonly LevelEntry Level =
        new("3e0", new(12, 30), Assets.Sheet("Stage3/OutOfBreath/snapshot.svg")["snapshot"]);
}
