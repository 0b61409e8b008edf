namespace Mournvale.Game;

/// <summary>The charts of all stages, one shown at a time, and the hero's icon that travels on them.</summary>
/// <remarks>An index beyond the charts counts as the nearest one on them, so a loading scene always goes on.</remarks>
public sealed class MapLevels : Behaviour
{
    private const float HopSeconds = 0.2f;

    public required List<MapLevel> maps;
    public required SceneObject icon;

    public MapLevel map => maps[stageIndex];
    public int stageIndex { get; private set; }

    /// <summary>The level that the icon stands at.</summary>
    public int levelIndex { get; private set; }

    /// <summary>The furthest level that the icon may be sent to.</summary>
    public int maxLevelIndex { get; private set; }

    public void SelectMap(int stageIndex, int maxLevelIndex)
    {
        this.stageIndex = Math.Clamp(stageIndex, 0, maps.Count - 1);
        foreach (var chart in maps)
            chart.Owner.Active = chart == map;
        map.SetMaxLevel(maxLevelIndex);
        this.maxLevelIndex = Math.Min(maxLevelIndex, map.levels.Count - 1);
        SelectLevel(0, isAnimated: false);
    }

    /// <summary>Puts the icon on a level's spot, and returns the seconds that it takes to get there.</summary>
    public float SelectLevel(int levelIndex, bool isAnimated)
    {
        this.levelIndex = Math.Min(Math.Max(levelIndex, 0), maxLevelIndex);
        icon.StopTweens();
        icon.Active = this.levelIndex >= 0;
        if (!icon.Active)
            return 0;

        float seconds = isAnimated ? HopSeconds : 0;
        icon.GlideTo(map.levels[this.levelIndex].Position, Timing.Real(seconds));
        return seconds;
    }

    /// <summary>Walks the icon along the drawn route at some units a second, and returns the seconds that takes.</summary>
    public float AnimateLevel(int levelIndexFrom, int levelIndexTo, float speed)
    {
        // A stage without levels has no route to walk, and its chart shows without the icon.
        if (map.levels.Count == 0)
            return 0;
        int to = Math.Clamp(levelIndexTo, 0, map.levels.Count - 1), from = Math.Clamp(levelIndexFrom, 0, to);
        var points = map.levels[from..to].SelectMany(level => level.path).Append(map.levels[to].path[0]);
        Vector2[] route = [.. points.Select(point => point.Position)];
        float length = Polyline.Length(route), seconds = length / speed;

        icon.StopTweens();
        icon.Position = route[0];
        icon.TweenValue(0, length, new(seconds, Ease.Linear),
            walked => icon.Position = Polyline.PointAt(route, walked, out _));
        return seconds;
    }

    protected override void OnCreate() => SelectMap(0, 0);
}
