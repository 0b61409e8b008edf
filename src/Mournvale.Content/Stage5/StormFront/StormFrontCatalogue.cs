namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Storm Front, the moor that he runs across in a temper.</summary>
public static class StormFrontCatalogue
{
    public static readonly LevelEntry Level =
        new("5a", new(21, 0), Assets.Sheet("Stage5/StormFront/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.SharpWords.Entry, UndertowHazards.FlashOfTemper.Entry, UndertowHazards.FrostyReception.Entry,
                UndertowHazards.IllWind.Entry, UndertowHazards.CrowToPick.Entry,
            ],
            Mementos = [StormFrontThings.HalfAPhoto, StormFrontThings.CarKeys],
        };
}
