namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Undertow.</summary>
public static class Stage5Catalogue
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/catalogue.svg");
    private static readonly Sprite Snapshot = Art["snapshot"];

    public static readonly StageEntry Stage = new(5, "The Undertow", "Below everything", "Saying sorry")
    {
        Levels =
        [
            StormFrontCatalogue.Level,
            new("5b", new(21, 50), Snapshot),
            new("5c", new(22, 35), Snapshot) { Obstacles = [UndertowHazards.CuttingRemark.Entry] },
            LastWordCatalogue.Level,
            new("5e", new(1, 5), Snapshot),
            new("5f", new(2, 15), Snapshot),
            new("5g", new(4, 0), Snapshot),
        ],
        Memos = ["level5a", "level5b", "level5c1", "level5c2", "level5d1", "level5d2", "level5f1", "level5f2"],
        SpeedRunMinutes = [16, 13, 11],
    };
}
