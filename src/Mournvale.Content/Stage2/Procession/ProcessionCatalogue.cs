namespace Mournvale.Content;

/// <summary>What the catalogue lists for the way out of the pyramid and the avenue of statues at sunset.</summary>
public static class ProcessionCatalogue
{
    public static readonly LevelEntry Level =
        new("2f", new(17, 50), Assets.Sheet("Stage2/Procession/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                SandsHazards.SundayCactus.Entry, SandsHazards.WarmWelcome.Entry, SandsHazards.RestlessRelative.Entry,
                SandsHazards.LuckyScarab.Entry, SandsHazards.PointedRemark.Entry, SandsHazards.AirFreshener.Entry,
            ],
            Mementos = [ProcessionThings.UnpostedPostcard],
        };
}
