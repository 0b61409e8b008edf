namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Echo Chamber, where Zirazudo must have the last word.</summary>
public static class LastWordCatalogue
{
    public static readonly LevelEntry Level =
        new("5d", new(23, 20), Assets.Sheet("Stage5/LastWord/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                UndertowHazards.LowBlow.Entry, UndertowHazards.CuttingRemark.Entry, UndertowHazards.HangersOn.Entry,
                UndertowHazards.DripFeed.Entry, UndertowHazards.SharpWords.Entry, Zirazudo.Head.Entry,
                Zirazudo.BackTalk.Entry, Zirazudo.ForkedTongue.Entry,
            ],
            Mementos = [LastWordThings.DraftReply, LastWordThings.DebatingCup],
        };
}
