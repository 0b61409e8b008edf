using static Mournvale.Content.GrudgeTreeThings;

namespace Mournvale.Content;

/// <summary>What the catalogue lists for the tree that grew from every promise that Pell did not keep.</summary>
public static class GrudgeTreeCatalogue
{
    public static readonly LevelEntry Level =
        new("3g", new(17, 20), Assets.Sheet("Stage3/GrudgeTree/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                GangingUp, OldGrudge, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.LooseEnd.Entry,
                OvergrowthHazards.SorePoint.Entry,
            ],
            Mementos = [Conker, SwingIou],
        };
}
