namespace Mournvale.Content;

/// <summary>What the catalogue lists for the path through the hollow, where something has been waiting overhead.</summary>
public static class BoulderRunCatalogue
{
    public static readonly LevelEntry Level =
        new("3c", new(9, 40), Assets.Sheet("Stage3/BoulderRun/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                BoulderRunHazards.CatchUp.Entry, BoulderRunHazards.FallingOut.Entry,
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry, OvergrowthHazards.SorePoint.Entry,
            ],
            Mementos = [BoulderRunThings.BlueMarble, BoulderRunThings.PartyInvitation],
        };
}
