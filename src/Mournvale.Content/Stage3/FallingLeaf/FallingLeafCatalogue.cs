namespace Mournvale.Content;

/// <summary>What the catalogue lists for the great tree whose leaves carry him down from Vivar's heights.</summary>
public static class FallingLeafCatalogue
{
    public static readonly LevelEntry Level =
        new("3e", new(14, 5), Assets.Sheet("Stage3/FallingLeaf/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry, OvergrowthHazards.SorePoint.Entry,
                FallingLeafThings.SmallTalk.Entry,
            ],
            Mementos = [FallingLeafThings.PaperAeroplane, FallingLeafThings.SycamoreSeed],
        };
}
