namespace Mournvale.Content;

/// <summary>What the catalogue lists for the woods beyond the garden wall, where the drawings grew up.</summary>
public static class DrawnWoodsCatalogue
{
    public static readonly LevelEntry Level =
        new("3a", new(7, 10), Assets.Sheet("Stage3/DrawnWoods/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry, OvergrowthHazards.SorePoint.Entry,
            ],
            Mementos = [DrawnWoodsThings.GreenCrayon, DrawnWoodsThings.FriendshipBracelet],
        };
}
