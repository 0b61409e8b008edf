namespace Mournvale.Content;

/// <summary>A glass tube that spits canisters across a gap into a brass horn. The glass shows each one coming.</summary>
internal static class PneumaticTube
{
    /// <summary>Units from the floor to the top of a tube that lies on it.</summary>
    public const float Height = 1.1f;

    private const float Bore = Height / 2; // units
    private const float TubeLength = 4.4f, HornLength = 1.5f; // units
    private const float Hidden = 0.65f; // units from a fitting's closed end to where a canister is out of sight
    private const float Speed = 9; // units a second

    private static readonly SpriteSheet Art = SortingFloorThings.Art;

    /// <summary>1.1 long around its pivot, nose to the right.</summary>
    public static readonly Hazard Canister = new(new ObstacleEntry("canister", Art["canister"]))
    {
        HitShape = Collider.Box(0.84f, 0.46f),
        StartSound = "sfx_tube_spits",
    };

    /// <summary>Shoots along the ground, from a mouth to a horn. Both can be stood on. Returns the canisters.</summary>
    public static List<PlacedHazard> FloorTube(this LevelBuilder level, float mouth, float horn, float beat)
    {
        float y = level.GroundAt(mouth) + Bore;
        return Build(level, new(mouth, y), new(horn, y), beat);
    }

    /// <summary>Shoots down from the rafters into a horn that opens at a height. Returns the canisters.</summary>
    public static List<PlacedHazard> DropTube(this LevelBuilder level, float x, float mouth, float horn, float beat)
    {
        var pipe = Art["pipe"];
        var riser = pipe.Bounds with { Bottom = mouth + TubeLength, Top = SortingFloorScene.Rafters };
        level.Root.AddTiled(pipe, riser, x);
        level.Solid(x + riser.Left, riser.Bottom, x + riser.Right, riser.Top);
        return Build(level, new(x, mouth), new(x, horn), beat);
    }

    private static List<PlacedHazard> Build(LevelBuilder level, Vector2 mouth, Vector2 horn, float beat)
    {
        var way = Vector2.Normalize(horn - mouth);
        Vector2 from = mouth - way * (TubeLength - Hidden), to = horn + way * (HornLength - Hidden);
        Fitting(level, Art["tube"], mouth, way, new(-TubeLength, -Bore, 0, Bore));

        // A horn in a pit must not be a place to stand.
        Fitting(level, Art["horn"], horn, way, way.Y == 0 ? new(0, -Bore, HornLength, Bore) : null);

        // A long flight outlasts a period, so several canisters take turns.
        int count = (int)MathF.Ceiling(Vector2.Distance(from, to) / Speed / StampingPress.Period);
        float period = count * StampingPress.Period;
        return [.. Enumerable.Range(0, count).Select(i =>
            level.Place(Canister, from).Turned(way.Angle()).Streams(to, Speed, period, phase: (i - beat) / count))];
    }

    private static void Fitting(LevelBuilder level, Sprite sprite, Vector2 at, Vector2 way, Rect? solid)
    {
        var fitting = level.Root.AddChild("Fitting", at.X, at.Y).Turned(way.Angle());

        // Its highlights stay on top when it points to the left.
        fitting.AddSprite(sprite, order: 5).Scaled(1, way.X < 0 ? -1 : 1);
        if (solid?.Transformed(fitting.Matrix) is { } box)
            level.Solid(box.Left, box.Bottom, box.Right, box.Top);
    }
}
