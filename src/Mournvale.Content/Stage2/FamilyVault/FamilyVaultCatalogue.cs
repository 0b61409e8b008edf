using static Mournvale.Content.FamilyVaultThings;

namespace Mournvale.Content;

/// <summary>What the catalogue lists for the family vault, where the old man gets up to receive his visitor.</summary>
public static class FamilyVaultCatalogue
{
    public static readonly LevelEntry Level =
        new("2c", new(12, 0), Assets.Sheet("Stage2/FamilyVault/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                DailyGrind.Entry, SandsHazards.SundayCactus.Entry, SandsHazards.RestlessRelative.Entry,
                SandsHazards.AirFreshener.Entry, SandsHazards.PointedRemark.Entry,
            ],
            Mementos = [BiscuitTin, BirthdayCard],
        };
}
