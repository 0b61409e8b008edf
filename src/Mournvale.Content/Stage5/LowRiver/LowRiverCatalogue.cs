namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Low River, the walk by the water with the Reaper above.</summary>
public static class LowRiverCatalogue
{
    public static readonly LevelEntry Level =
        new("5f", new(2, 15), Assets.Sheet("Stage5/LowRiver/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.LowBlow.Entry, UndertowHazards.DripFeed.Entry, LowRiverThings.RedHerring.Entry,
                UndertowHazards.HangersOn.Entry, UndertowHazards.CuttingRemark.Entry,
            ],
            Mementos = [LowRiverThings.SkimmingStone, LowRiverThings.FishingFloat],
        };
}
