namespace Mournvale.Game;

/// <summary>A cell of the journal's grid: an icon and nothing more.</summary>
public sealed class ScreenDataGridMenuItem : ScreenDataMenuItem;
