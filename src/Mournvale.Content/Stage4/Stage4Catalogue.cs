namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Quiet; each built level keeps its own entries in its own folder.</summary>
public static class Stage4Catalogue
{
    public static readonly StageEntry Stage = new(4, "The Quiet", "No fixed address", "Grieving")
    {
        Levels =
        [
            StillWaterCatalogue.Level,
            ClosingRingCatalogue.Level,
            RainInsideCatalogue.Level,
            LinesCatalogue.Level,
        ],
        Memos = ["level4d"],
        SpeedRunMinutes = [14, 9, 7],
    };
}
