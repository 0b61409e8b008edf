namespace Mournvale.Content;

/// <summary>What the catalogue lists for the relations' tunnels under the pyramid and the gallery at their end.</summary>
public static class BurrowsCatalogue
{
    public static readonly LevelEntry Level =
        new("2b", new(10, 30), Assets.Sheet("Stage2/Burrows/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                BurrowsHazards.Worm.Entry, SandsHazards.SundayCactus.Entry, SandsHazards.RestlessRelative.Entry,
                SandsHazards.PointedRemark.Entry, SandsHazards.LuckyScarab.Entry, SandsHazards.AirFreshener.Entry,
                SandsHazards.SpareHour.Entry,
            ],
            Mementos = [BurrowsThings.FamilyAlbum, BurrowsThings.Latchkey],
        };
}
