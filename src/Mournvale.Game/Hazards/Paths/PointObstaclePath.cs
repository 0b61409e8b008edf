namespace Mournvale.Game;

/// <summary>A route through plain points that a script fills in while the level runs.</summary>
public sealed class PointObstaclePath : Behaviour
{
    public List<Vector2> nodes = [];

    public float distance { get; private set; }
    public Vector2 initialPosition => nodes[0];

    /// <summary>Measures the path again after its nodes have changed.</summary>
    public void UpdatePath() => distance = Polyline.Length(nodes);

    /// <inheritdoc cref="ObstaclePath.GetPosition(float, out int)"/>
    public Vector2 GetPosition(float ratio, out int nodeIndex) => Polyline.PointAt(nodes, ratio * distance, out nodeIndex);

    public Vector2 GetPosition(float ratio) => GetPosition(ratio, out _);

    protected override void OnCreate() => UpdatePath();
}
