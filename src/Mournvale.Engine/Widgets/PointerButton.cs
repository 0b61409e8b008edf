namespace Mournvale.Engine;

/// <summary>
/// A rectangle that answers to the mouse and to touch. Its press is not seen as a plain tap by anyone else.
/// </summary>
public sealed class PointerButton(Rect area) : Behaviour
{
    public PointerButton(float width, float height) : this(Rect.Around(Vector2.Zero, new(width, height))) { }

    /// <summary>The sensitive rectangle in the owner's space.</summary>
    public Rect Area { get; set; } = area;

    /// <summary>Of two buttons under the pointer the higher priority wins, then the one switched on later.</summary>
    public int Priority { get; set; }

    /// <summary>When set, the button exists for the pointer only while this holds.</summary>
    public Func<bool>? IsAvailable { get; set; }

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Pressed and released over the button.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The pointer has moved onto the button.</summary>
    public Action? Entered { get; set; }

    public bool IsHovered => World.Shared<PointerRouter>().Hovered == this;
    public bool IsDown => World.Shared<PointerRouter>().Held == this;

    /// <summary>Whether the running scene shows any button.</summary>
    public static bool AnyIn(World world) => world.Shared<PointerRouter>().Buttons.Count > 0;

    internal bool IsUnder(Vector2 stagePoint) =>
        Owner.Matrix.GetDeterminant() != 0
        && Area.Contains(Owner.ToLocal(Owner.IsOnScreen ? stagePoint : Viewpoint.StageToWorld(World, stagePoint)))
        && !World.IsHeld(Owner)
        && IsAvailable?.Invoke() != false;

    protected override void OnSwitchedOn() => World.Shared<PointerRouter>().Buttons.Add(this);

    protected override void OnSwitchedOff() => World.Shared<PointerRouter>().Buttons.Remove(this);
}
