namespace Mournvale.Game;

/// <summary>A route through placed nodes, each of which may have a sound and a message for whoever passes it.</summary>
public class ObstaclePath : Behaviour
{
    public List<SceneObject> nodes = [];

    /// <summary>By node. Entries may be empty, and these lists shorter than the path.</summary>
    public List<string?> SFXs = [], CallbackFunctions = [];

    public List<SoundClip?> SFXClips = [];

    private readonly List<Vector2> nodePositions = [];
    private float? measured;

    /// <summary>The length as it was first measured; moving a node changes the route but not this.</summary>
    public float distance { get => measured ??= Polyline.Length(Points); protected set => measured = value; }

    public Vector2 initialPosition => nodes[0].Position;

    /// <summary>The index that a mover has reached at the very end.</summary>
    public int LastIndex => Points.Count - 1;

    protected virtual IReadOnlyList<Vector2> Points
    {
        get
        {
            nodePositions.Clear();
            foreach (var node in nodes)
                nodePositions.Add(node.Position);
            return nodePositions;
        }
    }

    /// <summary>The point at a share of the length, with the index at which its segment starts.</summary>
    public Vector2 GetPosition(float ratio, out int nodeIndex) => Polyline.PointAt(Points, ratio * distance, out nodeIndex);

    public Vector2 GetPosition(float ratio) => GetPosition(ratio, out _);

    protected override void OnCreate() => distance = Polyline.Length(Points);
}
