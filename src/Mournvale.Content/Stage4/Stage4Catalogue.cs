namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Quiet; each built level keeps its own entries in its own folder.</summary>
public static class Stage4Catalogue
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/catalogue.svg");
    private static readonly Sprite Snapshot = Art["snapshot"];

    public static readonly ObstacleEntry KindLook = new("kind-look", Art["kind-look"]);

    /// <summary>Made when first asked for, since a level's own record lists the stage's kind look.</summary>
    public static StageEntry Stage => field ??= new(4, "The Quiet", "No fixed address", "Grieving")
    {
        Levels =
        [
            StillWaterCatalogue.Level,
            new("4b", new(2, 1), Snapshot) { Obstacles = [KindLook] },
            new("4c", new(2, 2), Snapshot),
            LinesCatalogue.Level,
        ],
        Memos = ["level4d"],
        SpeedRunMinutes = [10, 8, 7],
    };
}
