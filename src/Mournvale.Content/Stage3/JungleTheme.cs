namespace Mournvale.Content;

/// <summary>The ground of the drawn woods: loam coloured in with a dark crayon, under a lip of scribbled grass.</summary>
public static class JungleTheme
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/ground.svg");

    public static Theme Undergrowth { get; } = new()
    {
        Sky = Color.Hex("#bfe3c0"),
        Stone = Color.Hex("#16302c"),
        WallEdge = Color.Hex("#4f9a6e"),
        TopEdge = Color.Hex("#dcefc4"),
        Masonry = Art["loam"],
        Frieze = Art["frieze"],
        Ledge = Art["log"],
        Chain = Art["vine"],
    };
}
