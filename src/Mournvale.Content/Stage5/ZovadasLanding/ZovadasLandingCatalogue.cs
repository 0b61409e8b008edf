namespace Mournvale.Content;

/// <summary>What the catalogue lists for Zovada's Landing, the caves that end at his sister's door.</summary>
public static class ZovadasLandingCatalogue
{
    public static readonly LevelEntry Level =
        new("5e", new(1, 5), Assets.Sheet("Stage5/ZovadasLanding/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.SharpWords.Entry, UndertowHazards.LowBlow.Entry, UndertowHazards.CuttingRemark.Entry, UndertowHazards.DripFeed.Entry,
                UndertowHazards.HangersOn.Entry,
            ],
            Mementos = [ZovadasLandingThings.SpareKey, ZovadasLandingThings.HerThirtieth],
        };
}
