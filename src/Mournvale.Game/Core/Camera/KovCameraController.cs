namespace Mournvale.Game;

/// <summary>The level camera: it follows the hero inside the level's bounds, and does a script's camera work.</summary>
public class KovCameraController : FollowCamera
{
    public const float SHAKE_MULTIPLIER = 1.5f;
    public const float DEFAULT_STAGE_WIDTH = Stage.Width;
    public const float DEFAULT_STAGE_HEIGHT = Stage.Height;

    private const float MostHeightAboveHero = 2; // units
    private const float PinnedSmoothing = 0.3f; // seconds
    private const float GlideStepsPerSecond = 60;

    /// <summary>When not zero, replaces the look-ahead that the hero's movement gives.</summary>
    public Vector2 fixedLookAhead;

    public bool isAvoidCharLostOnJumpDown = true;

    private LevelLimits? levelBounds;
    private Routine? boundsGlide;
    private Vector2 velocity;
    private bool prevFollowsPlayer;
    private bool isZoomAnimation;
    private bool isZoomAnimationAndStillFollowsPlayer;
    private bool isMoveAnimation;

    public bool isCinematicMode { get; private set; }

    /// <summary>Half the view's height. Setting it lets the view settle on that size.</summary>
    public float cameraZoom { get; set => field = MinimumZoom = MaximumZoom = value; } = Stage.Height / 2;

    private IVibrationDevice? VibrationDevice => Input.Vibration;

    public override void Shake(float intensity, float duration)
    {
        if (intensity > 0 && duration > 0)
            VibrationDevice?.Vibrate(intensity);
        else
            VibrationDevice?.StopVibration();
        base.Shake(intensity * SHAKE_MULTIPLIER, duration);
    }

    public void StopShake() => Shake(0, 0);

    public void Pause() => VibrationDevice?.PauseVibration();

    public void UnPause() => VibrationDevice?.UnPauseVibration();

    /// <summary>Takes a size at once, without settling on it.</summary>
    public void CutToZoom(float zoom) => Size = cameraZoom = zoom;

    public void ZoomTo(float zoom, float duration, bool stillFollowsPlayer) =>
        Run(ZoomCo(zoom, duration, stillFollowsPlayer));

    /// <summary>Moves in a straight line at an even pace.</summary>
    public void MoveTo(Vector2 position, float duration) => Run(MoveCo(position, duration));

    public void ChangeLevelBounds(LevelLimits newLevelBound)
    {
        StopBoundsGlide();
        levelBounds = newLevelBound;
    }

    public void ChangeLevelBounds(LevelLimits newLevelBound, float zoom, float duration)
    {
        StopBoundsGlide();
        boundsGlide = Run(ChangeLevelBoundsCo(newLevelBound, zoom, duration));
    }

    /// <summary>Ends every timed zoom, move and change of bounds where it is.</summary>
    public void StopTimedWork()
    {
        StopRoutines();
        isZoomAnimation = isMoveAnimation = false;
    }

    /// <summary>Where the following camera goes next, inside those bounds at that size.</summary>
    public Vector2 GetCameraPosition(LevelLimits levelBound, float zoom) =>
        KeepInside(levelBound.Limits, Target is null ? Position : Pursue(Target.Position), zoom);

    public void UpdateTarget() => Target = KovGameManager.InstanceKov.PlayerKov?.controller ?? Target;

    /// <summary>Takes the letterbox bars away and covers the screen.</summary>
    public void FinishLevel(float duration, Color faderColor)
    {
        KovGUIManager.Instance?.GUICinematics.StopCinematicMode();
        KovGUIManager.Instance?.GUICinematics.Block(duration, faderColor);
    }

    /// <summary>Letterboxes the screen; this also stops the level's timers and refuses the pause.</summary>
    public void StartCinematicMode()
    {
        KovGameManager.InstanceKov.PlayerKov?.isIdleTimeoutEnabled = false;
        isCinematicMode = true;
        KovGUIManager.Instance?.GUI.StartCinematicMode(false);
        KovGUIManager.Instance?.GUICinematics.StartCinematicMode();
    }

    public void StopCinematicMode(bool setPlayerIdleTimeoutEnabled)
    {
        KovGUIManager.Instance?.GUI.StopCinematicMode(false);
        KovGUIManager.Instance?.GUICinematics.StopCinematicMode();
        isCinematicMode = false;
        if (setPlayerIdleTimeoutEnabled)
            KovGameManager.InstanceKov.PlayerKov?.isIdleTimeoutEnabled = true;
    }

    public void InitKovCamera() => isCinematicMode = false;

    protected override void OnFirstFrame()
    {
        UpdateTarget();
        Size = MinimumZoom;
        LastTargetX = Target?.Position.X ?? 0;
        levelBounds = World.Published<KovLevelManager>()?.levelBounds;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsShaking && VibrationDevice?.IsVibrating() == true)
            VibrationDevice.StopVibration();
        if (FollowsPlayer && Target is not null)
            Follow(Target.Position);
        else if (IsShaking)
            Place(Position);
        prevFollowsPlayer = FollowsPlayer;
    }

    private void Follow(Vector2 hero)
    {
        if (!isZoomAnimation || isZoomAnimationAndStillFollowsPlayer)
            ZoomWithSpeed();
        var next = Pursue(hero);
        if (isAvoidCharLostOnJumpDown && fixedLookAhead == Vector2.Zero)
            next.Y = Math.Min(next.Y, hero.Y + MostHeightAboveHero);
        Place(next);
        LastTargetX = hero.X;
    }

    private Vector2 Pursue(Vector2 hero)
    {
        UpdateLookAhead(hero.X);
        if (fixedLookAhead != Vector2.Zero)
            (LookAhead, CameraSpeed) = (fixedLookAhead, PinnedSmoothing);
        var goal = hero + LookAhead + CameraOffset;
        if (prevFollowsPlayer)
            return Blend.Spring(Position, goal, ref velocity, CameraSpeed, Clock.StepLength);
        velocity = Vector2.Zero;
        return goal;
    }

    private void Place(Vector2 wanted)
    {
        var place = (levelBounds is null ? wanted : KeepInside(levelBounds.Limits, wanted, Size)) + NextShakeOffset();
        if (isMoveAnimation)
            return;
        if (FollowsPlayer && !prevFollowsPlayer)
            Owner.Teleport(place);
        else
            Position = place;
    }

    // Left to run out, a glide would shut the camera into a box that the hero has left since.
    private void StopBoundsGlide()
    {
        if (boundsGlide is not { IsRunning: true })
            return;
        boundsGlide.Stop();
        isZoomAnimation = isMoveAnimation = false;
    }

    private IEnumerator<Wait> ZoomCo(float zoom, float duration, bool stillFollowsPlayer)
    {
        (isZoomAnimation, isZoomAnimationAndStillFollowsPlayer) = (true, stillFollowsPlayer);
        float start = MaximumZoom;
        yield return OverSteps(duration / Clock.StepLength, share => CutToZoom(float.Lerp(start, zoom, share)));
        isZoomAnimation = false;
    }

    private IEnumerator<Wait> MoveCo(Vector2 position, float duration)
    {
        isMoveAnimation = true;
        var start = Position;
        yield return OverSteps(duration * GlideStepsPerSecond, share => Position = Vector2.Lerp(start, position, share));
        isMoveAnimation = false;
    }

    private IEnumerator<Wait> ChangeLevelBoundsCo(LevelLimits bounds, float zoom, float duration)
    {
        (isMoveAnimation, isZoomAnimation, isZoomAnimationAndStillFollowsPlayer) = (true, true, false);
        var (start, startZoom) = (Position, MaximumZoom);
        yield return OverSteps(duration * GlideStepsPerSecond, share =>
        {
            Position = Vector2.Lerp(start, GetCameraPosition(bounds, zoom), share);
            CutToZoom(float.Lerp(startZoom, zoom, share));
        });
        (isMoveAnimation, isZoomAnimation, levelBounds) = (false, false, bounds);
    }

    /// <summary>
    /// Poses the camera from share 0 to share 1, a physics step apart; at once when there is no whole step.
    /// </summary>
    private static Wait OverSteps(float steps, Action<float> pose)
    {
        return Wait.For(Play((int)(steps + 0.001f)));

        IEnumerator<Wait> Play(int last)
        {
            if (last <= 0)
                pose(1);
            for (int step = 0; step <= last && last > 0; step++)
            {
                pose((float)step / last);
                yield return Wait.PhysicsStep;
            }
        }
    }
}
