/*
 * Gathers the entries that the hazards and mementos declare beside their own code, for the scene
 * and the stage's list to read. Nothing ties these lists to what the scene places, so a new hazard
 * has to be added in both.
 */
namespace Mournvale.Content;

/// <summary>What the catalogue lists for the floor where the dead letters are sorted.</summary>
public static class SortingFloorCatalogue
{
    public static readonly LevelEntry Level =
        new("1c", new(1, 45), Assets.Sheet("Stage1/SortingFloor/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                SortingFloorThings.Propeller.Entry, StampingPress.Hazard.Entry, PneumaticTube.Canister.Entry,
                SortingFloorThings.HeavyParcel.Entry, SortingFloorThings.LetterOpener.Entry, BongoTeam.Hazard.Entry,
                OfficeHazards.PaperSpikes.Entry,
            ],
            Mementos = [SortingFloorThings.Postcard, SortingFloorThings.PotatoStamp],
        };
}
