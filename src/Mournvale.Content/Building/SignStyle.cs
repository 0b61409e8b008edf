namespace Mournvale.Content;

/// <summary>How the signs of a setting look.</summary>
/// <param name="Board">A sprite with a rim that does not stretch.</param>
public sealed record SignStyle(Sprite Board, Color Letters)
{
    public Color SmallPrint { get; init; } = Letters;
    public float HeadingSize { get; init; } = 0.52f; // units
    public float Height { get; init; } = 1.48f; // units

    /// <summary>Units of board on either side of the longer line.</summary>
    public float Margin { get; init; } = 0.5f;

    /// <summary>What a signpost's board stands on, a pair of them, standing on its foot.</summary>
    public Sprite? Post { get; init; }

    /// <summary>Units from the ground to the middle of a signpost's board.</summary>
    public float PostHeight { get; init; } = 2.4f;

    /// <summary>Units from the middle of a signpost's board to each of its posts.</summary>
    public float PostSpread { get; init; } = 1.3f;
}
