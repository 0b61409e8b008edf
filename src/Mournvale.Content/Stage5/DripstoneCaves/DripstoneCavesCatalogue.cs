namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Dripstone Caves, where he flaps through the singing stone.</summary>
public static class DripstoneCavesCatalogue
{
    public static readonly LevelEntry Level =
        new("5c", new(22, 35), Assets.Sheet("Stage5/DripstoneCaves/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.CuttingRemark.Entry, UndertowHazards.LowBlow.Entry, UndertowHazards.HangersOn.Entry,
                UndertowHazards.DripFeed.Entry, DripstoneCavesHazards.LettingOffSteam.Entry,
            ],
            Mementos = [DripstoneCavesThings.TuningFork, DripstoneCavesThings.HymnSheet],
        };
}
