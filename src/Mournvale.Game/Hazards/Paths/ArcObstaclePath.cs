namespace Mournvale.Game;

/// <summary>A path whose segments may be bent into arcs. Its indices count the sampled points, not the nodes.</summary>
public sealed class ArcObstaclePath : ObstaclePath
{
    public List<Vector2> points = [];

    /// <summary>The sounds and messages as they were given, by node, so that they survive any number of rebuilds.</summary>
    private (List<string?> Names, List<SoundClip?> Clips, List<string?> Messages)? byNode;

    protected override IReadOnlyList<Vector2> Points
    {
        get
        {
            if (byNode is null)
                UpdatePath();
            return points;
        }
    }

    /// <summary>Samples the arcs anew from where the nodes are now.</summary>
    public void UpdatePath()
    {
        points = [];
        List<int> nodeOfPoint = [];
        for (int k = 0; k < nodes.Count; k++)
        {
            if (!nodes[k].Exists)
                continue;
            points.Add(nodes[k].Position);
            nodeOfPoint.Add(k);
            if (k == nodes.Count - 1 || nodes[k].Get<ArcObstaclePathNode>() is not { controlPoint: { } control } arc)
                continue;
            for (int step = 1; step <= arc.numStep; step++)
            {
                points.Add(OnArc(nodes[k].Position, control.Position, nodes[k + 1].Position, (float)step / arc.numStep));
                nodeOfPoint.Add(-1);
            }
        }

        var (names, clips, messages) = byNode ??= (SFXs, SFXClips, CallbackFunctions);
        (SFXs, SFXClips, CallbackFunctions) = (ByPoint(names), ByPoint(clips), ByPoint(messages));
        distance = Polyline.Length(points);

        List<T?> ByPoint<T>(List<T?> entries) =>
            entries.Count == 0 ? [] : [.. nodeOfPoint.Select(entries.ElementAtOrDefault)];
    }

    private static Vector2 OnArc(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
}
