namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Backward Moor, which he limps across the long way round.</summary>
public static class BackwardMoorCatalogue
{
    public static readonly LevelEntry Level =
        new("5b", new(21, 50), Assets.Sheet("Stage5/BackwardMoor/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.SharpWords.Entry, UndertowHazards.IllWind.Entry, UndertowHazards.CrowToPick.Entry,
                UndertowHazards.HangersOn.Entry, UndertowHazards.FrostyReception.Entry,
            ],
            Mementos = [BackwardMoorThings.TwoLeftGloves, BackwardMoorThings.OrderOfService],
        };
}
