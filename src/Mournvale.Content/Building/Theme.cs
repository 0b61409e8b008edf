namespace Mournvale.Content;

/// <summary>What a setting's ground and platforms are made of.</summary>
public sealed record Theme
{
    /// <summary>The colour behind every backdrop.</summary>
    public required Color Sky { get; init; }

    /// <summary>An opaque tile that fills floors and walls.</summary>
    public required Sprite Masonry { get; init; }

    /// <summary>The plain colour of the masonry, for the dark of a pit.</summary>
    public required Color Stone { get; init; }

    /// <summary>The thin line of light that sets a wall off from a dark backdrop.</summary>
    public required Color WallEdge { get; init; }

    /// <summary>The pale lip of whatever can be stood on.</summary>
    public Color TopEdge { get; init; } = Palette.Paper;

    /// <summary>A band that is repeated under the lip of a floor.</summary>
    public required Sprite Frieze { get; init; }

    /// <summary>A platform with a rim that does not stretch, its pivot in the middle of its top.</summary>
    public required Sprite Ledge { get; init; }

    /// <summary>A tile of the chain or rope that platforms hang from.</summary>
    public required Sprite Chain { get; init; }

    /// <summary>The hero's footsteps here, when they are not the usual ones.</summary>
    public FootStep? Footsteps { get; init; }
}
