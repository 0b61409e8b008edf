namespace Mournvale.Content;

// What kills, what carries and what is worth the risk.
public sealed partial class LevelBuilder
{
    /// <summary>Units from the rim of a pit down to the hazards at its bottom, unless it is given a depth.</summary>
    public const float PitDepth = 1.8f;

    private const float PitLight = 0.14f; // share of the way from the stone's colour to that of its lit edge
    private const float PitOverlap = 0.2f; // units

    internal List<SequentialObstacles> Sequences { get; } = [];

    /// <summary>Puts a hazard's pivot on a point.</summary>
    public PlacedHazard Place(Hazard hazard, Spot at) => new(this, hazard, at);

    /// <summary>Stands a hazard on the ground.</summary>
    public PlacedHazard Place(Hazard hazard, float x) => Place(hazard, (x, GroundAt(x) + Footing(hazard)));

    /// <summary>Stands a hazard side by side with itself from one x to another, on the ground or at a height.</summary>
    public PlacedHazard Row(Hazard hazard, float from, float to, float? on = null) =>
        new(this, hazard, new((from + to) / 2, (on ?? GroundAt((from + to) / 2)) + Footing(hazard)), to - from);

    /// <summary>A row with its pivots on any line; one that runs from right to left hangs from a ceiling.</summary>
    public PlacedHazard Row(Hazard hazard, Spot from, Spot to)
    {
        var run = (Vector2)to - from;
        return new PlacedHazard(this, hazard, from + run / 2, run.Length()).Turned(run.Angle());
    }

    /// <summary>A gap in the ground with a row of hazards at its bottom, apart from the course.</summary>
    /// <param name="rim">The height of its edge, if not that of the floor that ends where it begins.</param>
    public PlacedHazard Pit(float from, float to, Hazard hazard, float depth = PitDepth, float? rim = null)
    {
        float top = rim ?? GroundAt(from), bottom = top - depth;

        // The bottom reaches under both banks, so that their edges end at it.
        Wall(from - PitOverlap, Math.Min(Bedrock, bottom - 1), to + PitOverlap, bottom);
        var backWall = Color.Lerp(Theme.Stone, Theme.WallEdge, PitLight);
        Root.AddAt(0, 0, new BoxView(new(from, bottom, to, top)) { Color = backWall, Order = -10 })
            .Owner.OnLayer(SortLayer.Scenery);
        return Row(hazard, from + Outline, to - Outline, on: bottom);
    }

    /// <summary>A <see cref="Ledge"/> that is about to be told how it moves.</summary>
    public PlacedPlatform Platform(float from, float to, float top, float? hangsFrom = null) =>
        new(this, Ledge(from, to, top, hangsFrom));

    public Memento Memento(MementoEntry entry, Spot at) => MementoGlow.Build(Root.AddChild(entry.Id, at.X, at.Y), entry);

    /// <summary>A route through some points.</summary>
    public ObstaclePath Path(params Spot[] points) => AddPath(new ObstaclePath(), points);

    /// <summary>A route that bulges some units above the straight way.</summary>
    public ObstaclePath Arc(Spot from, Spot to, float height)
    {
        var arc = AddPath(new ArcObstaclePath(), [from, to]);

        // A quadratic curve gets half as far as its control point.
        var control = arc.Owner.AddChild("Control", (from.X + to.X) / 2, (from.Y + to.Y) / 2 + 2 * height);
        arc.nodes[0].Add(new ArcObstaclePathNode { controlPoint = control, numStep = 20 });
        return arc;
    }

    /// <summary>Keeps a piece of scenery hidden in each life but between two moments; see <see cref="Once"/>.</summary>
    public EffectObject Show(SceneObject piece, BaseEffectObjectEvent from, BaseEffectObjectEvent? until = null,
        string? sound = null, float shake = 0)
    {
        var effect = Root.AddChild("Effect");
        effect.Add(from);
        if (until is not null)
            effect.Add(until).type = BaseEffectObjectEvent.EventType.Hide;
        return effect.Add(new EffectObject
        {
            controlled = piece.Hidden(),
            SFXShowClip = sound is null ? null : Assets.Effect(sound),
            shakeIntensity = shake,
        });
    }

    /// <summary>Units from the ground to the pivot of a hazard that stands on it, its outline sunk in.</summary>
    private static float Footing(Hazard hazard) =>
        -Math.Min(Math.Min(hazard.Picture.Bounds.Bottom + Outline, Rect.Enclosing(hazard.HitShape).Bottom), 0);

    private ObstaclePath AddPath(ObstaclePath path, Spot[] points)
    {
        var holder = Root.AddChild("Path");
        path.nodes = [.. points.Select(point => holder.AddChild("Node", point.X, point.Y))];
        return holder.Add(path);
    }
}
