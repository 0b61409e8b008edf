namespace Mournvale.Content;

/// <summary>What the catalogue lists for the top of the canopy, where Vivar keeps his nest.</summary>
public static class VivarsCanopyCatalogue
{
    public static readonly LevelEntry Level =
        new("3d", new(11, 0), Assets.Sheet("Stage3/VivarsCanopy/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.SorePoint.Entry,
                VivarsCanopyThings.PartingShot.Entry, VivarsCanopyThings.TalkingDown.Entry,
            ],
            Mementos = [VivarsCanopyThings.UnsentCard, VivarsCanopyThings.NapkinNumber],
        };
}
