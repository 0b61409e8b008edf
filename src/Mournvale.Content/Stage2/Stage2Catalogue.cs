namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Long Sands; each level keeps its own entries in its own folder.</summary>
public static class Stage2Catalogue
{
    public static readonly StageEntry Stage = new(2, "The Long Sands", "Under a Sunday sun", "Visiting")
    {
        Levels =
        [
            VisitorsApproachCatalogue.Level,
            BurrowsCatalogue.Level,
            FamilyVaultCatalogue.Level,
            HallOfShouldAndCouldCatalogue.Level,
            SandLiftCatalogue.Level,
            ProcessionCatalogue.Level,
            SundayRoomCatalogue.Level,
        ],
        Memos = ["level2a", "level2c", "level2f"],
        SpeedRunMinutes = [14, 9, 7],
    };
}
