/*
 * Builds one shared theme from three fixed colours and four named pictures of a single sheet.
 */
namespace Mournvale.Content;

/// <summary>The stone and brass of the Office's ground floors.</summary>
public static class Stage1Theme
{
    /// <summary>
    /// Keep this above Hall: static initializers run in textual order, and Hall's indexes this
    /// sheet.
    /// </summary>
    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/ground.svg");

    public static Theme Hall { get; } = new()
    {
        Sky = Color.Hex("#232a5c"),
        Stone = Color.Hex("#1d1730"),
        WallEdge = Color.Hex("#6a5796"),
        Masonry = Art["masonry"],
        Frieze = Art["frieze"],
        Ledge = Art["ledge"],
        Chain = Art["chain"],
    };
}
