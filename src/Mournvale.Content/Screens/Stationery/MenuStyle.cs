namespace Mournvale.Content;

/// <summary>How a menu is set: the size of one entry in units, the way the entries run, and what lies behind them.</summary>
public sealed record MenuStyle(float Width = 4, float RowHeight = 0.85f, float TextSize = 0.52f)
{
    public MenuSelector.Axis Axis { get; init; }

    /// <summary>Set for a menu that lies on scenery instead of paper.</summary>
    public bool IsOverScenery { get; init; }
}
