/*
 * Builds the entry for level 1d, which BoilerOfficeScene passes to its base class; WaterMain needs
 * no line here, since it shares the entry of Pipe.
 */
using static Mournvale.Content.BoilerOfficeThings;

namespace Mournvale.Content;

/// <summary>What the catalogue lists for Vuzerer's office among the boilers.</summary>
public static class BoilerOfficeCatalogue
{
    public static readonly LevelEntry Level =
        new("1d", new(3, 10), VuzererBull.Art["snapshot"])
        {
            Obstacles =
            [
                Steam.Entry, BurningIssues.Entry, Cinder.Entry, DailyGrind.Entry, Pipe.Entry,
                VuzererBull.Hazard.Entry,
            ],
            Mementos = [DeskCactus, LeavingCard],
        };
}
