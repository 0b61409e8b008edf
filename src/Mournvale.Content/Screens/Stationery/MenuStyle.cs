namespace Mournvale.Content;

/// <summary>How a menu is set: the size of one entry in units, and the way the entries run.</summary>
public sealed record MenuStyle(float Width = 4, float RowHeight = 0.85f, float TextSize = 0.52f)
{
    public MenuSelector.Axis Axis { get; init; }
}
