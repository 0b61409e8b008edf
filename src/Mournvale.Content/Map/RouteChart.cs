namespace Mournvale.Content;

/// <summary>A surveyor's sketch of each stage, with a dotted route from level to level and Pell's head upon it.</summary>
public static class RouteChart
{
    /// <summary>The size of the paper, in units.</summary>
    public const float Width = 13.4f, Height = 7.4f;

    private const float DotSpacing = 0.22f; // units
    private const float Meander = 0.17f; // units that the route strays to either side

    private static readonly SpriteSheet Art = Assets.Sheet("Map/charts.svg");

    /// <summary>Where each stage's levels lie on its sketch.</summary>
    private static readonly Vector2[][] Stops =
    [
        [new(-4.3f, 0.2f), new(-1.5f, -0.5f), new(1.3f, -1.2f), new(4.2f, -2)],
        [
            new(-4.9f, 0.6f), new(-2.3f, -0.2f), new(0.2f, 0.5f), new(2.7f, -0.3f),
            new(4.8f, -1.5f), new(2.1f, -2.3f), new(-0.8f, -2.2f),
        ],
        [
            new(-4.9f, -2.4f), new(-2, -2.2f), new(0.9f, -2.4f), new(3.8f, -2.2f), new(4.9f, -0.7f),
            new(2.1f, -0.6f), new(-0.7f, -0.7f), new(-3.3f, 0), new(-1.2f, 1.3f),
        ],
        [new(-4.4f, -1.3f), new(-1.6f, -0.3f), new(1.3f, -1.6f), new(4.2f, -0.6f)],
        [
            new(-4.8f, 0.6f), new(-2, 0.4f), new(0.8f, 0.1f), new(3.7f, -0.2f),
            new(4.6f, -1.8f), new(1.6f, -2.2f), new(-1.4f, -2.1f),
        ],
        [new(0, -0.2f)],
    ];

    /// <summary>The chart on its paper, centred on its origin.</summary>
    public static readonly Template<MapLevels> Template = new("RouteChart", root =>
    {
        root.AddCertificate(Width, Height).AddSprite(Art["compass"], 5.5f, 2.5f);
        root.Add(new MapLevels
        {
            maps = [.. Catalogue.Stages.Zip(Stops, (stage, stops) => AddChart(root, stage.Record, stops))],
            icon = AddTraveller(root),
        });
    });

    private static MapLevel AddChart(SceneObject root, StageData stage, Vector2[] stops)
    {
        var chart = root.AddChild(stage.name);
        chart.AddSprite(Art[stage.id]);
        chart.AddTitle(stage.name, 0, 2.85f, 0.7f);
        chart.AddProse($"<i>{stage.location}</i>", 0, 2.2f, 0.34f).In(Palette.FadedInk);
        var route = chart.AddChild("Route");
        return chart.Add(new MapLevel
        {
            levels = [.. stage.levels.Select(
                (level, i) => AddStop(chart, level, i + 1, stops[i], AddPath(route, stops, i)))],
        });
    }

    private static MapLevelLevel AddStop(SceneObject chart, LevelData level, int number, Vector2 at, List<SceneObject> path)
    {
        var stop = chart.AddChild(level.id, at.X, at.Y);
        stop.AddSprite(Art["stop"]);
        var highlight = stop.AddSprite(Art["stop-reached"]);
        stop.AddTyped($"{number}", 0, -0.01f, 0.3f);

        // The pale edge keeps the route and the sketch out of the letters.
        var name = stop.AddProse(level.ShownLocation, 0, -0.5f, 0.36f).Within(2.7f);
        (name.OutlineColor, name.OutlineWidth) = (Palette.Paper, 0.07f);
        return stop.Add(new MapLevelLevel { highlight = highlight, path = path });
    }

    /// <summary>The dots from one stop to the next; the last stop has only its own.</summary>
    private static List<SceneObject> AddPath(SceneObject route, Vector2[] stops, int index)
    {
        Vector2 from = stops[index], way = stops[Math.Min(index + 1, stops.Length - 1)] - from;
        int count = Math.Max((int)(way.Length() / DotSpacing), 1);
        var aside = Directions.FromAngle(way.Angle() + 90) * Meander;
        return
        [
            .. Enumerable.Range(0, count).Select(i => (float)i / count)
                .Select(share => from + way * share + aside * MathF.Sin(share * MathF.Tau))
                .Select(dot => route.AddSprite(Art["dot"], dot.X, dot.Y)),
        ];
    }

    private static SceneObject AddTraveller(SceneObject root)
    {
        var traveller = root.AddChild("Traveller");
        var pin = traveller.AddSprite(Art["pin"], 0, 0.14f).Sways(7, period: 0.7f).Bobs(0.035f, period: 0.35f);
        pin.AddPellHead(0, 0.25f, "open", "worried");
        return traveller;
    }
}
