namespace Mournvale.Engine;

/// <summary>Moves a character's box through the solids: gravity, slopes, one-way and moving platforms.</summary>
/// <remarks>The whole box is cast as one thick ray, so nothing can slip between two rays.</remarks>
public sealed class PlatformController(float width, float height) : Behaviour
{
    private const float Skin = 0.01f; // units kept between the box and any solid
    private const float SteepestGroundNormal = 0.6f; // y of the normal: about 53 degrees
    private const float StepHeight = 0.26f; // units of ledge that are simply stepped onto
    private const float MostPlatformTravel = 1.5f; // units; a platform that jumps farther leaves its rider behind

    private readonly List<Collider> solids = [];
    private Vector2 anchorOnGround;
    private Vector2 anchorInWorld;
    private int teleports;
    private long landedInFrame = -1;
    private float? defaultGravity;

    /// <summary>The character's box, which the controller adds to its object.</summary>
    public Collider Box { get; } = new(Collider.Box(width, height)) { Layer = PhysicsLayer.Player, IsVisitor = true };

    /// <summary>Units a second squared; negative pulls down.</summary>
    public float Gravity { get; set; } = -35;

    public float FastestFall { get; set; } = 28;

    /// <summary>Units a second, not counting the platform underfoot.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>While set, gravity lets go and the box keeps its height unless something else moves it.</summary>
    public bool IsHovering { get; set; }

    /// <summary>While off, the box passes through everything.</summary>
    public bool HasCollisions { get; set; } = true;

    public Collider? StandingOn { get; private set; }
    public bool IsGrounded => StandingOn is not null;

    /// <summary>Whether the box landed during this frame.</summary>
    public bool JustGotGrounded => landedInFrame == Clock.Frame;

    protected internal override HookOrder HookOrder => HookOrder.Body;

    public void SetHorizontalForce(float speed) => Speed = Speed with { X = speed };

    public void SetVerticalForce(float speed) => Speed = Speed with { Y = speed };

    /// <summary>Puts the gravity back to what it was when the character was created.</summary>
    public void ResetParameters() => Gravity = defaultGravity ?? Gravity;

    protected override void OnCreate()
    {
        defaultGravity = Gravity;
        Owner.Add(Box);
    }

    protected override void OnPhysicsStep()
    {
        float seconds = Clock.Delta;
        bool wasGrounded = IsGrounded;
        RidePlatform();

        float rise = 0;
        if (IsHovering || World.Tweens.IsLifting(Owner))
        {
            SetVerticalForce(0);
        }
        else
        {
            float before = Speed.Y;
            SetVerticalForce(Math.Max(before + Gravity * seconds, Math.Min(before, -FastestFall)));
            rise = (before + Speed.Y) / 2 * seconds;
        }

        var move = new Vector2(Speed.X * seconds, rise);
        if (HasCollisions)
            MoveThroughSolids(move, clings: IsGrounded && rise <= 0 && Gravity < 0);
        else
            (Position, StandingOn) = (Position + move, null);

        if (IsGrounded && !wasGrounded)
            landedInFrame = Clock.Frame;
        DropAnchor();
    }

    // A platform that is moved every frame must carry its rider every frame, or the two would be drawn apart.
    protected override void OnLateFrame() => RidePlatform();

    private void RidePlatform()
    {
        if (StandingOn is not { IsOn: true } || teleports != Owner.Teleports)
        {
            StandingOn = null;
            return;
        }
        var travel = StandingOn.Owner.ToWorld(anchorOnGround) - anchorInWorld;
        if (travel == Vector2.Zero || travel.Length() > MostPlatformTravel)
            return;

        var ground = StandingOn;
        World.Physics.FindSolids(Box.Bounds.Grown(travel.Length() + Skin), Box, solids);
        solids.Remove(ground);
        var box = Box.Bounds;
        Slide(ref box, new(travel.X, 0));
        Slide(ref box, new(0, travel.Y));
        Position += box.Center - Box.Bounds.Center;
        DropAnchor();
    }

    private void DropAnchor()
    {
        teleports = Owner.Teleports;
        if (StandingOn is null)
            return;
        anchorOnGround = StandingOn.Owner.ToLocal(new(Box.Bounds.Center.X, Box.Bounds.Bottom));
        anchorInWorld = StandingOn.Owner.ToWorld(anchorOnGround);
    }

    private void MoveThroughSolids(Vector2 move, bool clings)
    {
        var start = Box.Bounds;
        var box = start;
        World.Physics.FindSolids(box.Grown(2 * move.Length() + 2), Box, solids);
        PushOut(ref box);
        Walk(ref box, move.X, mayStepUp: clings);

        // Reaching farther down than the fall itself keeps the feet on a downward slope.
        float reach = Math.Abs(move.X) * 1.5f + StepHeight;
        if (clings && Cast(box, -Vector2.UnitY, reach - move.Y) is { Normal.Y: >= SteepestGroundNormal } below)
            move.Y = -below.Distance - Skin;
        Fall(ref box, move.Y);

        var moved = box.Center - start.Center;
        if (moved.LengthSquared() > 1e-8f)
            Position += moved;
    }

    private void Walk(ref Rect box, float distance, bool mayStepUp)
    {
        float goal = box.Center.X + distance;
        var move = new Vector2(distance, 0);
        for (int i = 0; i < 3 && Slide(ref box, move) is { } hit; i++)
        {
            float left = goal - box.Center.X;
            if (hit.Normal.Y >= SteepestGroundNormal)
            {
                move = new(left, -left * hit.Normal.X / hit.Normal.Y);
                continue;
            }

            var raised = box;
            if (mayStepUp && Slide(ref raised, new(0, StepHeight)) is null && Slide(ref raised, new(left, 0)) is null
                && Slide(ref raised, new(0, -StepHeight - Skin)) is { Normal.Y: >= SteepestGroundNormal })
                box = raised;
            else
                SetHorizontalForce(0);
            return;
        }
    }

    private void Fall(ref Rect box, float rise)
    {
        StandingOn = null;
        float goal = box.Bottom + rise;
        if (Slide(ref box, new(0, rise)) is not { } hit)
            return;
        if (hit.Normal.Y is > 0 and < SteepestGroundNormal)
        {
            var downhill = hit.Normal.Perpendicular() * -Math.Sign(hit.Normal.X);
            if (Slide(ref box, downhill * (box.Bottom - goal)) is not { } wedge)
                return;
            hit = wedge;
        }
        SetVerticalForce(0);
        if (rise < 0)
            StandingOn = hit.Collider;
    }

    /// <summary>
    /// Frees the box from a solid that moved into it or was switched on around it, by the shortest clear way.
    /// </summary>
    private void PushOut(ref Rect box)
    {
        foreach (var solid in solids)
        {
            if (DepthIn(box, solid, Vector2.UnitY) is not { } depth)
                continue;
            if (solid.IsOneWay)
            {
                if (Speed.Y <= 0 && depth <= StepHeight)
                    box = box.Moved(new(0, depth + Skin));
                continue;
            }

            var best = new Vector2(0, depth + Skin);
            bool isClear = IsClear(box.Moved(best));
            bool isUnderfoot = isClear && depth <= StepHeight;
            foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY])
            {
                var push = way * (DepthIn(box, solid, way).GetValueOrDefault() + Skin);
                if (!isUnderfoot && (!isClear || push.Length() < best.Length()) && IsClear(box.Moved(push)))
                    (best, isClear) = (push, true);
            }
            box = box.Moved(best);
        }
    }

    private bool IsClear(Rect box)
    {
        foreach (var solid in solids)
        {
            if (!solid.IsOneWay && DepthIn(box, solid, Vector2.UnitY) is not null)
                return false;
        }
        return true;
    }

    private static float? DepthIn(Rect box, Collider solid, Vector2 wayOut) =>
        box.Overlaps(solid.Bounds) && Convex.Sweep(box, wayOut, solid.Corners, out float enter, out float leave, out _)
        && enter < 0 && leave > 0 ? leave : null;

    /// <summary>Moves the box as far as it can go and returns what stopped it.</summary>
    private Hit? Slide(ref Rect box, Vector2 move)
    {
        if (move == Vector2.Zero)
            return null;
        var direction = Vector2.Normalize(move);
        var hit = Cast(box, direction, move.Length());
        box = box.Moved(hit is { } stop ? direction * stop.Distance : move);
        return hit;
    }

    private Hit? Cast(Rect box, Vector2 direction, float distance)
    {
        Hit? nearest = null;
        foreach (var solid in solids)
        {
            if (!Convex.Sweep(box, direction, solid.Corners, out float enter, out _, out var normal) || enter < -Skin
                || solid.IsOneWay && normal.Y < SteepestGroundNormal)
                continue;
            float free = Math.Max(enter - Skin / Math.Max(-Vector2.Dot(direction, normal), 0.2f), 0);
            if (free < (nearest?.Distance ?? distance))
                nearest = new(solid, free, normal);
        }
        return nearest;
    }
}
