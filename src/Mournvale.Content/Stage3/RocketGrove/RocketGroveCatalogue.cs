namespace Mournvale.Content;

/// <summary>What the catalogue lists for the grove where the trees took off, one by one.</summary>
public static class RocketGroveCatalogue
{
    public static readonly LevelEntry Level =
        new("3b", new(8, 25), Assets.Sheet("Stage3/RocketGrove/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                OvergrowthHazards.SnapJudgement.Entry, OvergrowthHazards.RainCheck.Entry,
                OvergrowthHazards.GroupChat.Entry, OvergrowthHazards.LooseEnd.Entry, RocketGroveThings.FlyingVisit.Entry,
            ],
            Mementos = [RocketGroveThings.AddressCard, RocketGroveThings.TinCan],
        };
}
