/*
 * Builds the single entry that describes level 3f, which KiteFieldsScene passes to its base
 * constructor.
 */
namespace Mournvale.Content;

/// <summary>What the catalogue lists for the treetops where the children's kites came down.</summary>
public static class KiteFieldsCatalogue
{
    /// <summary>
    /// Hazards are listed by their Entry, mementos as they are; both mementos are the same objects
    /// that KiteFieldsScene places, so replacing one means changing it there too.
    /// </summary>
    public static readonly LevelEntry Level =
        new("3f", new(15, 45), Assets.Sheet("Stage3/KiteFields/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OvergrowthHazards.RainCheck.Entry, KiteFieldsThings.HangerOn.Entry, KiteFieldsThings.RoundRobin.Entry,
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry,
                OvergrowthHazards.SnapJudgement.Entry,
            ],
            Mementos = [KiteFieldsThings.KiteReel, KiteFieldsThings.BirthdayMap],
        };
}
