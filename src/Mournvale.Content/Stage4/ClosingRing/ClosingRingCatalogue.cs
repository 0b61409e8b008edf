namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Closing Ring, the wake where he kept busy and the kind looks closed in.</summary>
public static class ClosingRingCatalogue
{
    public static readonly LevelEntry Level =
        new("4b", new(2, 1), Assets.Sheet("Stage4/ClosingRing/snapshot.svg")["snapshot"])
        {
            Obstacles = [KindRing.KindLook.Entry, ClosingRingThings.HotCasserole.Entry, ClosingRingThings.PointedQuestion.Entry],
            Mementos = [ClosingRingThings.SympathyCard],
        };
}
