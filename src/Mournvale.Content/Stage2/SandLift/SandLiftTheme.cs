namespace Mournvale.Content;

/// <summary>The terraces' ground: the desert's own, warmed by a sun that is going down.</summary>
public static class SandLiftTheme
{
    public static Theme Terraces { get; } = DunesTheme.Causeway with
    {
        Sky = Color.Hex("#e9a070"),
        WallEdge = Color.Hex("#c9744f"),
    };
}
