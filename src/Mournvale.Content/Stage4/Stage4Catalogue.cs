namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Quiet.</summary>
public static class Stage4Catalogue
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/catalogue.svg");
    private static readonly Sprite Snapshot = Art["snapshot"];

    public static readonly ObstacleEntry KindLook = new("kind-look", Art["kind-look"]);
    public static readonly MementoEntry BlackTie = new("black-tie", Art["black-tie"]);

    public static readonly StageEntry Stage = new(4, "The Quiet", "No fixed address", "Grieving")
    {
        Levels =
        [
            new("4a", new(2, 0), Snapshot) { Mementos = [BlackTie] },
            new("4b", new(2, 1), Snapshot) { Obstacles = [KindLook] },
            new("4c", new(2, 2), Snapshot),
            new("4d", new(2, 3), Snapshot),
        ],
        Memos = ["level4d"],
        SpeedRunMinutes = [10, 8, 7],
    };
}
