namespace Mournvale.Game;

/// <summary>The journal's page of what has killed the hero. It reopens where it was left.</summary>
public sealed class ScreenDataPanelObstacles : ScreenDataDetailPanel<ObstacleData>
{
    public required ScreenDataGridMenu gridMenu;

    protected override ScreenDataMenu Menu => gridMenu;
    protected override List<ObstacleData> Entries => KovDataManager.Instance.obstacles;

    protected override Sprite? PictureOf(ObstacleData entry) => entry.image;
}
