/*
 * Checks the chart that shows a stage's levels and walks an icon between them. The rig holds only
 * the chart, so the tests call it directly and play on for the seconds that AnimateLevel returns.
 */
namespace Mournvale.Tests;

public sealed class RouteChartTests : IDisposable
{
    private readonly Rig rig = Rig.Game().Open(root => RouteChart.Template.Place(root));

    private MapLevels Chart => rig.Find<MapLevels>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheIconWalksToTheNextSpotInTheTimeThatWasPromised()
    {
        Chart.SelectMap(2, 4);
        float seconds = Chart.AnimateLevel(3, 4, 1.5f);
        Assert.Equal(0, Vector2.Distance(Chart.map.levels[3].Position, Chart.icon.Position), 0.001f);

        rig.Play(seconds / 2);
        // Halfway through the time the icon must be between the spots, so a jump at the start or
        // end would fail.
        Assert.InRange(Vector2.Distance(Chart.map.levels[4].Position, Chart.icon.Position), 0.5f, 1.5f);
        rig.Play(seconds / 2).Frames(2);
        Assert.Equal(0, Vector2.Distance(Chart.map.levels[4].Position, Chart.icon.Position), 0.001f);
        // With level 4 as the furthest, levels 0 to 4 are lit, which makes five.
        Assert.Equal(5, Chart.map.levels.Count(level => level.highlight.IsRunning));
        Assert.Single(Chart.maps, map => map.Owner.IsRunning);
    }

    [Fact]
    public void IndicesBeyondTheChartCountAsTheNearest()
    {
        Chart.SelectMap(-1, 9);
        Chart.SelectLevel(7, isAnimated: false);

        Assert.Equal((0, 3, 3), (Chart.stageIndex, Chart.maxLevelIndex, Chart.levelIndex));
        Assert.Equal(0, Vector2.Distance(Chart.map.levels[3].Position, Chart.icon.Position), 0.001f);
        // This stage ends at level 3, so 4 counts as 3 and there is no way to walk: the time is 0.
        Assert.Equal(0, Chart.AnimateLevel(3, 4, 1.5f));
    }
}
