namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Long Sands; each level keeps its own entries in its own folder.</summary>
public static class Stage2Catalogue
{
    private static readonly Sprite Snapshot = Assets.Sheet("Stage2/catalogue.svg")["snapshot"];

    public static readonly StageEntry Stage = new(2, "The Long Sands", "Under a Sunday sun", "Visiting")
    {
        Levels =
        [
            VisitorsApproachCatalogue.Level,
            new("2b", new(10, 30), Snapshot),
            FamilyVaultCatalogue.Level,
            HallOfShouldAndCouldCatalogue.Level,
            SandLiftCatalogue.Level,
            ProcessionCatalogue.Level,
            SundayRoomCatalogue.Level,
        ],
        Memos = ["level2a", "level2c", "level2f"],
        SpeedRunMinutes = [14, 11, 9],
    };
}
