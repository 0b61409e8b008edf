namespace Mournvale.Engine;

/// <summary>The parts of a camera that follows a character: look-ahead, speed zoom, bounds and shake.</summary>
/// <remarks>The subclass puts them together in its physics step.</remarks>
public abstract class FollowCamera : Viewpoint
{
    /// <summary>The horizontal speed, in units a second, at which the view has <see cref="MaximumZoom"/>.</summary>
    private const float FullZoomSpeed = 10;

    private float shakeIntensity;
    private float shakeDuration;

    public bool FollowsPlayer { get; set; } = true;
    public float HorizontalLookDistance { get; set; } = 3;

    /// <summary>Units that the target must move in one step before the camera looks ahead.</summary>
    public float LookAheadTrigger { get; set; } = 0.1f;

    /// <summary>Units a second at which the look-ahead returns to nothing.</summary>
    public float ResetSpeed { get; set; } = 0.5f;

    /// <summary>The smoothing time of the follow, in seconds.</summary>
    public float CameraSpeed { get; set; } = 0.3f;

    public Vector2 CameraOffset { get; set; }
    public float MinimumZoom { get; set; } = Stage.Height / 2;
    public float MaximumZoom { get; set; } = Stage.Height / 2;

    /// <summary>The smoothing time of the speed zoom, in seconds.</summary>
    /// <remarks>The zoom's spring starts from rest at every step, so twice the time makes it four times as slow.</remarks>
    public float ZoomSpeed { get; set; } = 0.1f;

    protected internal override HookOrder HookOrder => HookOrder.Camera;

    protected PlatformController? Target { get; set; }
    protected float LastTargetX { get; set; }
    protected Vector2 LookAhead { get; set; }
    protected bool IsShaking => shakeDuration > 0;

    /// <summary>Shakes by up to <paramref name="intensity"/> units, in place of any running shake.</summary>
    public virtual void Shake(float intensity, float duration) => (shakeIntensity, shakeDuration) = (intensity, duration);

    /// <summary>The position nearest to a wanted one from which a view of that size stays inside the bounds.</summary>
    protected static Vector2 KeepInside(Rect bounds, Vector2 position, float size)
    {
        var slack = Vector2.Max(bounds.Size / 2 - new Vector2(size * Stage.Aspect, size), Vector2.Zero);
        return Vector2.Clamp(position, bounds.Center - slack, bounds.Center + slack);
    }

    protected void ZoomWithSpeed()
    {
        float speed = Math.Abs(Target?.Speed.X ?? 0), atRest = 0;
        float wanted = MinimumZoom + speed / FullZoomSpeed * (MaximumZoom - MinimumZoom);
        Size = Blend.Spring(Size, wanted, ref atRest, ZoomSpeed, Clock.Delta);
    }

    protected void UpdateLookAhead(float targetX)
    {
        float travel = targetX - LastTargetX;
        LookAhead = Math.Abs(travel) > LookAheadTrigger
            ? new(HorizontalLookDistance * Math.Sign(travel), 0)
            : Blend.Toward(LookAhead, Vector2.Zero, ResetSpeed * Clock.Delta);
    }

    /// <summary>This step's offset of the running shake, which it brings one step nearer to its end.</summary>
    protected Vector2 NextShakeOffset()
    {
        if (!IsShaking)
            return Vector2.Zero;
        shakeDuration -= Clock.Delta;
        return Chance.InDisc() * shakeIntensity;
    }
}
