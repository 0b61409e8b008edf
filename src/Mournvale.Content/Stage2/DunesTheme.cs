namespace Mournvale.Content;

/// <summary>The ground of the desert: old paving under drifted sand, and slabs hung on rope.</summary>
public static class DunesTheme
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/ground.svg");

    /// <summary>A mound of sand with a pale top, to stretch under a platform; its pivot is in the middle of its top.</summary>
    public static Sprite Dune => Art["dune"];

    public static Theme Causeway { get; } = new()
    {
        Sky = Color.Hex("#5fa8b0"),
        Stone = Color.Hex("#5a3032"),
        WallEdge = Color.Hex("#b4684c"),
        Masonry = Art["sandstone"],
        Frieze = Art["frieze"],
        Ledge = Art["ledge"],
        Chain = Art["rope"],
    };
}
