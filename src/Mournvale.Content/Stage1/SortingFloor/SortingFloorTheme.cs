namespace Mournvale.Content;

/// <summary>The ground of the Sorting Floor: filing drawers under a band of stamps.</summary>
internal static class SortingFloorTheme
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/SortingFloor/ground.svg");

    public static Theme Drawers { get; } = Stage1Theme.Hall with
    {
        Sky = Color.Hex("#1b2c48"),
        Stone = Color.Hex("#171a2b"),
        WallEdge = Color.Hex("#5d8a80"),
        Masonry = Art["drawers"],
        Frieze = Art["frieze"],
        Ledge = Art["shelf"],
    };
}
