namespace Mournvale.Content;

/// <summary>The ground of the Undertow: slate on the storm-blown moor, then dripstone in the caves below it.</summary>
public static class UndertowTheme
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/ground.svg");

    /// <summary>Wet slate under flattened heather, pale where the lightning catches it; slabs hung on wet rope.</summary>
    public static Theme Moor { get; } = new()
    {
        Sky = Color.Hex("#2a1822"),
        Stone = Color.Hex("#120f1a"),
        WallEdge = Color.Hex("#5a2f45"),
        TopEdge = Color.Hex("#d8cfe3"),
        Masonry = Art["slate"],
        Frieze = Art["frieze-storm"],
        Ledge = Art["ledge-slate"],
        Chain = Art["rope"],
    };

    /// <summary>Dripstone that has run like wax under a lip of pale flowstone, and shelves hung with small stalactites.</summary>
    public static Theme Caves { get; } = new()
    {
        Sky = Color.Hex("#120f1a"),
        Stone = Color.Hex("#120f1a"),
        WallEdge = Color.Hex("#35506b"),
        TopEdge = Color.Hex("#c6d4df"),
        Masonry = Art["dripstone"],
        Frieze = Art["frieze-cave"],
        Ledge = Art["ledge-cave"],
        Chain = Art["rope"],
    };
}
