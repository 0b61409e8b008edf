namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Overgrowth; each built level keeps its own entries in its own folder.</summary>
public static class Stage3Catalogue
{
    public static readonly StageEntry Stage = new(3, "The Overgrowth", "Past the garden wall", "His friends")
    {
        Levels =
        [
            DrawnWoodsCatalogue.Level,
            RocketGroveCatalogue.Level,
            BoulderRunCatalogue.Level,
            VivarsCanopyCatalogue.Level,
            OutOfBreathCatalogue.Level,
            FallingLeafCatalogue.Level,
            KiteFieldsCatalogue.Level,
            GrudgeTreeCatalogue.Level,
            AboveTheCanopyCatalogue.Level,
        ],
        Memos = ["level3b", "level3e", "level3h1", "level3h2"],
        SpeedRunMinutes = [16, 10, 8],
    };
}
