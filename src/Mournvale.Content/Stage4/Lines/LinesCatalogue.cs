namespace Mournvale.Content;

/// <summary>What the catalogue lists for the Lines, the last of the Quiet.</summary>
public static class LinesCatalogue
{
    public static readonly LevelEntry Level =
        new("4d", new(2, 3), Assets.Sheet("Stage4/Lines/snapshot.svg")["snapshot"])
        {
            Obstacles =
            [
                KindRing.KindLook.Entry, LinesThings.LiveWire, LinesThings.CracklingLine, LinesThings.DanglingReceiver,
                LinesThings.CrossedWires,
            ],
            Mementos = [LinesThings.PhoneCard],
        };
}
