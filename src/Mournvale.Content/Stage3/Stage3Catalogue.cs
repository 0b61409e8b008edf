namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Overgrowth; each built level keeps its own entries in its own folder.</summary>
public static class Stage3Catalogue
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/catalogue.svg");
    private static readonly Sprite Snapshot = Art["snapshot"];

    public static readonly StageEntry Stage = new(3, "The Overgrowth", "Past the garden wall", "His friends")
    {
        Levels =
        [
            DrawnWoodsCatalogue.Level,
            new("3b", new(8, 25), Snapshot),
            new("3c", new(9, 40), Snapshot),
            new("3d", new(11, 0), Snapshot),
            new("3e0", new(12, 30), Snapshot),
            new("3e", new(14, 5), Snapshot),
            new("3f", new(15, 45), Snapshot),
            GrudgeTreeCatalogue.Level,
            new("3h", new(19, 30), Snapshot),
        ],
        Memos = ["level3b", "level3e", "level3h1", "level3h2"],
        SpeedRunMinutes = [18, 14, 12],
    };
}
