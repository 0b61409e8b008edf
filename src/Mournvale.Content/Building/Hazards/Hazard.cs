namespace Mournvale.Content;

/// <summary>What a deadly thing looks and sounds like. How it moves is said where it is placed.</summary>
/// <remarks>All its sprites share one pivot, which is the point that is placed and that it turns around.</remarks>
public sealed record Hazard(ObstacleEntry Entry)
{
    private const float HitInset = 0.16f; // units

    /// <summary>The picture in the level, if not the journal's.</summary>
    public Sprite Picture { get => field ?? Entry.Picture; init; }

    /// <summary>The convex shape that kills; a box a little smaller than the picture unless given.</summary>
    public Vector2[] HitShape
    {
        get => field
            ?? Collider.Box(Picture.Bounds.Grown(-Math.Min(HitInset, Math.Min(Picture.Size.X, Picture.Size.Y) / 4)));
        init;
    }

    /// <summary>Adds parts, particles or idle motions to the object that shows the picture.</summary>
    public Action<SceneObject>? Details { get; init; }

    /// <summary>The harmless thing that is left when it has fallen or broken; the picture, dulled, unless given.</summary>
    public Sprite? Wreck { get; init; }

    /// <summary>The harmless thing that it pops out of; a slot in the floor unless given.</summary>
    public Sprite? Cover { get; init; }

    /// <summary>Heard while it gives its warning.</summary>
    public string? WarningSound { get; init; } = "sfx_trap_rattle";

    /// <summary>Heard when it sets off or appears, and at each sweep of an endless motion.</summary>
    public string? StartSound { get; init; }

    /// <summary>Heard when it lands, arrives or stamps.</summary>
    public string? EndSound { get; init; }

    /// <summary>Heard all the time from nearby.</summary>
    public string? LoopSound { get; init; }

    /// <summary>How hard its landing shakes the camera: 0.03 is a suitcase, 0.1 a safe.</summary>
    public float Weight { get; init; }
}
