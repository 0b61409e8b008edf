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
}
