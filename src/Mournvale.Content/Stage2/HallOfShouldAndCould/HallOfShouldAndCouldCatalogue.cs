using static Mournvale.Content.HallOfShouldAndCouldThings;

namespace Mournvale.Content;

/// <summary>What the catalogue lists for the hall where the twin snakes receive visitors.</summary>
public static class HallOfShouldAndCouldCatalogue
{
    public static readonly LevelEntry Level =
        new("2d", new(13, 40), Assets.Sheet("Stage2/HallOfShouldAndCould/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                SandsHazards.SundayCactus.Entry, SandsHazards.PointedRemark.Entry, SandsHazards.AirFreshener.Entry,
                SandsHazards.LuckyScarab.Entry, BurningRegret, MissedChance,
            ],
            Mementos = [TeaCosy, Crossword],
        };
}
