using static Mournvale.Content.ShaftThings;

namespace Mournvale.Content;

/// <summary>What the catalogue lists for the slow fall down the lift shaft.</summary>
public static class ShaftCatalogue
{
    public static readonly LevelEntry Level =
        new("1b", new(23, 59), Assets.Sheet("Stage1/Shaft/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                RedTape.Entry, ChimneyPot.Entry, ExtractorFan.Entry, OfficeHazards.PaperSpikes.Entry, ExpressLift.Entry,
                Counterweight.Entry, LatticeGate.Entry,
            ],
            Mementos = [LeftMitten, SpareKey],
        };
}
