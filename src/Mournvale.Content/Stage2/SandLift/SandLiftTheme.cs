namespace Mournvale.Content;

/// <summary>The terraces' ground: the desert's sandstone, warmed by a sun that is going down.</summary>
public static class SandLiftTheme
{
    private static readonly SpriteSheet Ground = Assets.Sheet("Stage2/ground.svg");

    public static Theme Terraces { get; } = new()
    {
        Sky = Color.Hex("#e9a070"),
        Stone = Color.Hex("#5a3032"),
        WallEdge = Color.Hex("#c9744f"),
        Masonry = Ground["sandstone"],
        Frieze = Ground["frieze"],
        Ledge = Ground["ledge"],
        Chain = Ground["rope"],
    };
}
