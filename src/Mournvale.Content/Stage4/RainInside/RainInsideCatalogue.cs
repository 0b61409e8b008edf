namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Rain Inside, the sitting room where it rains.</summary>
public static class RainInsideCatalogue
{
    public static readonly LevelEntry Level =
        new("4c", new(2, 2), Assets.Sheet("Stage4/RainInside/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                KindRing.KindLook.Entry, RainInsideThings.Waterworks, RainInsideThings.ColdFront.Entry,
                RainInsideThings.WithSympathy.Entry, RainInsideThings.FairWeatherFriend.Entry,
            ],
            Mementos = [RainInsideThings.BusPass],
        };
}
