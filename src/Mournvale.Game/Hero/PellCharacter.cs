/*
 * Adapts the shared platform character to the hero: his mode bends the horizontal input, and the
 * puppet and its overlays show or hide together. OnCreate finds the animator, the overlays of the
 * current mode and the starting sounds, so pellMode must be set before it runs. OnFirstFrame then
 * takes the checkpoint effects from the pool. From there OnFrame keeps the idle clock,
 * OnPhysicsStep copies the hover state from the game manager, and UpdateAnimator hands the results
 * to the animators.
 */
namespace Mournvale.Game;

/// <summary>The hero: his modes, his facing, his idling and what his animator is told.</summary>
public sealed partial class PellCharacter : PlatformCharacter
{
    public enum PellMode { Normal, Rage, Limp, Flappy, Gloomy, Floating }

    private const float CheckpointEffectHeight = 1.31f; // units above the hero
    private const float FlappyBounceDepth = 0.1f; // units
    private const float FlappyBounceSpeed = 0.1f; // units a second

    private static readonly Vector2 DefaultMonologueOffset = new(0.55f, 0.78f);

    public PellMode pellMode;

    /// <summary>The puppet, which is hidden while he is dead or an overlay stands in for him.</summary>
    public SceneObject? figure;

    public SceneObject? monologueAnchor;
    public bool isNeedCheckpointEffects = true;

    /// <summary>False keeps him facing right.</summary>
    public bool canFlip = true;

    public bool isTurning;

    private (SoundClip? Jump, SoundClip? Hit) initialSounds;
    private SceneObject? redhead;
    private SceneObject? wings;
    private Animator? animatorWings;

    public PlatformController controller => Controller;
    public float verticalMove => VerticalMove;
    public bool isFacingRight => IsFacingRight;
    public bool isMuted { get; private set; }

    /// <summary>Whether the puppet shows.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Seconds that he has stood still.</summary>
    public float idleTimeout { get; private set; }

    /// <summary>
    /// Assigning it restarts the idle clock, even with the same value. While false the clock still
    /// counts, but the animator is told 0.
    /// </summary>
    public bool isIdleTimeoutEnabled { get; set => (field, idleTimeout) = (value, 0); } = true;
    public Vector2 monologueAnchorPosition => monologueAnchor?.Position ?? Position + DefaultMonologueOffset;

    public AnimationOnce? checkpointEffect { get; private set; }
    public AnimationOnce? checkpointGoldfishEffect { get; private set; }
    public AnimationOnce? checkpointGoldfishBossEffect { get; private set; }

    /// <summary>
    /// In Rage an input of 0 keeps the last direction and any other becomes full speed, so 0.3
    /// gives 1 and he cannot be stopped this way. Limp mirrors the input: 0.5 gives -0.5.
    /// </summary>
    public override void SetHorizontalMove(float value) => base.SetHorizontalMove(pellMode switch
    {
        PellMode.Rage => value == 0 ? HorizontalMove : Math.Sign(value),
        PellMode.Limp => -value,
        _ => value,
    });

    /// <summary>He never drops through a one-way platform: down and jump is an ordinary jump.</summary>
    public override void JumpStart()
    {
        // The downward input must be gone before the base jump runs; on any other ground it is
        // left alone.
        if (VerticalMove < 0 && controller.StandingOn is { IsOneWay: true })
            SetVerticalMove(0);
        base.JumpStart();
    }

    public void FaceRight() => Face(right: true);

    public void FaceLeft() => Face(right: false);

    public void Show() => SetShown(true);

    public void Hide()
    {
        controller.Speed = Vector2.Zero;
        SetShown(false);
    }

    /// <summary>
    /// Silences him by dropping the clips. UnMute puts back the pair stored in OnCreate, so a clip
    /// assigned later does not survive it.
    /// </summary>
    public void Mute() => (isMuted, JumpSound, HitSound) = (true, null, null);

    public void UnMute() => (isMuted, (JumpSound, HitSound)) = (false, initialSounds);

    /// <summary>Lets the flying hero hover.</summary>
    public void StartFlappyBounce()
    {
        // Ends a running bounce first, so that repeated starts do not pile up glides.
        StopFlappyBounce();
        // A depth of 0.1 at 0.1 units a second takes one second each way.
        var pace = Timing.AtSpeed(FlappyBounceSpeed, Ease.Linear) with { Repeat = Repeat.PingPong };
        if (pellMode == PellMode.Flappy)
            Owner.GlideBy(new(0, -FlappyBounceDepth), pace);
    }

    public void StopFlappyBounce()
    {
        if (pellMode == PellMode.Flappy)
            Owner.StopTweens();
    }

    protected override void OnCreate()
    {
        // The puppet's animator is only a fallback, and is found before the base set-up runs.
        Animator ??= figure?.Find<Animator>();
        base.OnCreate();
        Owner.Tag = Tags.Player;
        CreateOverlays();
        initialSounds = (JumpSound, HitSound);
        redhead = pellMode == PellMode.Rage ? Owner.FindChild("Fury RedHead") : null;
        wings = pellMode == PellMode.Flappy ? Owner.FindChild("PellWings") : null;
        animatorWings = wings?.Find<Animator>();
    }

    protected override void OnFirstFrame()
    {
        var library = PrefabLibrary.Instance;
        checkpointEffect = CreateCheckpointEffect(library.checkPointEffect);
        checkpointGoldfishEffect = CreateCheckpointEffect(library.checkPointGoldfishEffect);
        checkpointGoldfishBossEffect = CreateCheckpointEffect(library.checkPointGoldfishBossEffect);
        footStep = footStepDefault;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Comes after the base frame, so a turn made there is undone at once.
        if (!canFlip)
            FaceRight();
        if (controller.JustGotGrounded)
            FootStep(0, isGrounded: true);
        // Movement on either axis restarts the count, so falling is not idling.
        idleTimeout = controller.Speed == Vector2.Zero ? idleTimeout + Clock.Delta : 0;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Copied at each step, so unfreezing him ends the hover at the next one. The force is
        // cleared after the base step, which therefore cannot leave one behind.
        controller.IsHovering = KovGameManager.InstanceKov.isStaticFloating;
        if (controller.IsHovering)
            controller.SetHorizontalForce(0);
    }

    protected override void UpdateAnimator()
    {
        // Set before the early return, so the wings animate even without a main animator.
        animatorWings?.Set("vSpeed", controller.Speed.Y);
        if (Animator is not { } animator)
            return;
        animator.Set("Grounded", controller.IsGrounded);
        animator.Set("Speed", Math.Abs(controller.Speed.X));
        animator.Set("vSpeed", controller.Speed.Y);
        animator.Set("Running", IsRunning);
        animator.Set("Jumping", IsJumping);
        animator.Set("DoubleJumping", IsDoubleJumping);
        animator.Set("JustStartedJumping", JustStartedJumping);
        animator.Set("IdleTimeout", isIdleTimeoutEnabled ? idleTimeout : 0);
        animator.Set("Turning", isTurning);
    }

    private void Face(bool right)
    {
        // Flip only toggles, so the check makes repeated calls harmless, as when OnFrame calls
        // FaceRight each frame.
        if (IsFacingRight != right)
            Flip();
    }

    private void SetShown(bool isShown)
    {
        IsShown = isShown;
        figure?.Active = isShown;
        redhead?.Active = isShown;
        wings?.Active = isShown;
    }

    /// <summary>
    /// Returns null when there is no template or when effects are not wanted, so callers play the
    /// result through a null check. In the second case the instance is still taken, then switched
    /// off.
    /// </summary>
    private AnimationOnce? CreateCheckpointEffect(Template? template)
    {
        if (template is null)
            return null;
        var effect = Pool.Take(template, Position + new Vector2(0, CheckpointEffectHeight));
        effect.Find<CharacterFollowingElement>()?.Reset();
        if (isNeedCheckpointEffects)
            return effect.Find<AnimationOnce>();
        effect.Active = false;
        return null;
    }
}
