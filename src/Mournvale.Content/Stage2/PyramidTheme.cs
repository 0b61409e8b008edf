namespace Mournvale.Content;

/// <summary>The torch-lit sandstone of the pyramid, from the Burrows to the Sunday Room.</summary>
public static class PyramidTheme
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/pyramid-ground.svg");

    public static Theme Sandstone { get; } = new()
    {
        Sky = Color.Hex("#3d2127"),
        Stone = Color.Hex("#4a2629"),
        WallEdge = Color.Hex("#b0664b"),
        Masonry = Art["masonry"],
        Frieze = Art["frieze"],
        Ledge = Art["ledge"],
        Chain = Art["rope"],
    };
}
