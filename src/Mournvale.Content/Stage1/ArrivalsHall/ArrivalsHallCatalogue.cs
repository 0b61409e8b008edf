/*
 * Describes level 1a for the catalogue and for ArrivalsHallScene, which hands Level to its base
 * class. The lists are kept by hand, so a new kind of hazard or memento placed in the scene must
 * be added here too.
 */
namespace Mournvale.Content;

/// <summary>What the catalogue lists for the hall where the dead arrive.</summary>
public static class ArrivalsHallCatalogue
{
    public static readonly LevelEntry Level =
        new("1a", new(23, 52), Assets.Sheet("Stage1/ArrivalsHall/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OfficeHazards.PaperSpikes.Entry, OfficeHazards.PunctualClock.Entry, OfficeHazards.LostSuitcase.Entry,
                ArrivalsHallThings.RunawayTrolley.Entry, ArrivalsHallThings.UnclaimedUmbrella.Entry,
                ArrivalsHallThings.Turnstile.Entry,
            ],
            Mementos = [ArrivalsHallThings.BusTicket, ArrivalsHallThings.Resignation],
        };
}
