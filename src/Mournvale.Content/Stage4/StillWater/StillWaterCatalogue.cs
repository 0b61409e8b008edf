namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Still Water, where Pell first floats and nothing can hurt him.</summary>
public static class StillWaterCatalogue
{
    public static readonly LevelEntry Level =
        new("4a", new(2, 0), Assets.Sheet("Stage4/StillWater/snapshot.svg")["snapshot"])
        {
            Mementos = [StillWaterThings.BlackTie],
        };
}
