namespace Mournvale.Content;

/// <summary>What the catalogue lists for the sky above the Overgrowth, where the clouds are taken on trust.</summary>
public static class AboveTheCanopyCatalogue
{
    public static readonly LevelEntry Level =
        new("3h", new(19, 30), Assets.Sheet("Stage3/AboveTheCanopy/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                AboveTheCanopyThings.HotAir.Entry, AboveTheCanopyThings.BoltFromTheBlue.Entry,
                AboveTheCanopyThings.ColdShoulder.Entry, AboveTheCanopyThings.PeckingOrder.Entry,
                AboveTheCanopyThings.UnderACloud.Entry,
            ],
            Mementos = [AboveTheCanopyThings.LostBalloon, AboveTheCanopyThings.AirmailLetter],
        };
}
