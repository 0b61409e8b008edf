namespace Mournvale.Game;

/// <summary>A deadly part whose segments follow the trail of its head.</summary>
public sealed class Snake : ObstacleObject
{
    private const float ReferenceSpeed = 5; // units a second
    private const int ReferenceGap = 8; // trail samples between two segments at that speed
    private const int SegmentsPerPairOfLegs = 3;

    /// <summary>The segments, head first. To be copied, the second must come from a template.</summary>
    public List<SnakeBody> bodies = [];

    /// <summary>The number of segments to which <see cref="bodies"/> is filled up.</summary>
    public int bodiesLength;

    public int bloodSplatMaskId;

    /// <summary>Where the head has been, newest first.</summary>
    public readonly List<Vector2> positions = [];

    /// <summary>The way that it was heading at each of those places.</summary>
    private readonly List<float> angles = [];

    private bool isGrown;

    public float speed { get; set; } = ReferenceSpeed;

    private int PositionGap => Math.Max((int)MathF.Round(ReferenceSpeed / speed * ReferenceGap), 1);

    public override void Reset()
    {
        GrowOnce();
        base.Reset();
        positions.Clear();
        angles.Clear();
        foreach (var body in bodies)
        {
            (body.Owner.LocalPosition, body.Owner.LocalAngle, body.Owner.Active) = (Vector2.Zero, 0, true);
            body.Owner.Get<ObstacleBloodSplatBehaviour>()?.Reset();
        }
    }

    /// <summary>Moves the head, once a physics step.</summary>
    public void AddPosition(Vector2 position)
    {
        Position = position;
        angles.Insert(0, positions is [var last, ..] ? (position - last).Angle() : 0);
        positions.Insert(0, position);
        if (positions.Count == 1 || positions.Count < PositionGap * bodies.Count)
            return;
        positions.RemoveAt(positions.Count - 1);
        angles.RemoveAt(angles.Count - 1);
    }

    /// <summary>Lays the segments along the trail, and hides those that it does not reach yet.</summary>
    public void UpdateBodies()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var (segment, sample) = (bodies[i].Owner, i * PositionGap);
            segment.Active = sample < positions.Count;
            if (segment.Active)
                (segment.Position, segment.LocalAngle) = (positions[sample], angles[sample]);
        }
    }

    protected override void OnCreate() => GrowOnce();

    private void GrowOnce()
    {
        if (isGrown)
            return;
        isGrown = true;
        while (bodies.Count < bodiesLength)
        {
            var model = bodies[1].Owner;
            bodies.Insert(bodies.Count - 1, Template.Like(model).Place(model.Parent!).Get<SnakeBody>()!);
        }

        List<MaskBehaviour> masks = [.. bodies.Select(body => body.Owner.Find<MaskBehaviour>()).OfType<MaskBehaviour>()];
        foreach (var (i, body) in bodies.Index())
        {
            body.Owner.GroupOrder = -i;
            if (i > 0 && (i - 1) % SegmentsPerPairOfLegs != 0)
                body.Owner.FindChild("legs")?.Active = false;
            if (body.Owner.Get<ObstacleBloodSplatBehaviour>() is not { } splats)
                continue;
            splats.components.AddRange(masks);
            splats.maskIdOffset = bloodSplatMaskId + i;
            splats.Init();
        }
    }
}

/// <summary>Marks one segment of a <see cref="Snake"/>.</summary>
public sealed class SnakeBody : Behaviour;
