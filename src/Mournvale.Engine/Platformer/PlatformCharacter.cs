namespace Mournvale.Engine;

/// <summary>
/// Turns intents (walk, run, jump) into the speed of a <see cref="PlatformController"/> on the same object.
/// </summary>
public class PlatformCharacter : Behaviour
{
    private const float ShortestJump = 0.06f; // seconds of rise that even a tap gives
    private const float ReleasedJumpShare = 0.45f; // of the rising speed, kept when the button is let go

    private double groundedAt = double.MinValue;
    private double jumpWantedAt = double.MinValue;
    private double jumpedAt;
    private bool isJumpHeld;
    private bool isJumpCut = true;

    public CharacterParameters Parameters { get; init; } = new();
    public PlatformController Controller => field ??= Owner.Get<PlatformController>()!;
    public Animator? Animator { get; set; }
    public SoundClip? JumpSound { get; set; }
    public SoundClip? HitSound { get; set; }

    public int Health { get; set; }
    public int JumpsLeft { get; set; }
    public float HorizontalMove { get; private set; }
    public float VerticalMove { get; private set; }
    public bool IsFacingRight { get; private set; } = true;
    public bool IsRunning { get; private set; }
    public bool IsJumping { get; private set; }
    public bool IsDoubleJumping { get; private set; }
    public bool IsDead { get; protected set; }

    /// <summary>Set by a jump until the animator has been told of it.</summary>
    public bool JustStartedJumping { get; private set; }

    public virtual void SetHorizontalMove(float value) => HorizontalMove = Math.Clamp(value, -1, 1);

    public virtual void SetVerticalMove(float value) => VerticalMove = Math.Clamp(value, -1, 1);

    public void RunStart() => IsRunning = true;

    public void RunStop() => IsRunning = false;

    public virtual void JumpStart()
    {
        if (!Parameters.CanJump || IsDead || !Enabled)
            return;
        isJumpHeld = true;
        if (!TryJump())
            jumpWantedAt = Clock.Time;
    }

    public void JumpStop() => isJumpHeld = false;

    /// <summary>Mirrors the character.</summary>
    public virtual void Flip()
    {
        Owner.Scale *= new Vector2(-1, 1);
        IsFacingRight = !IsFacingRight;
    }

    /// <summary>Stops the character where it is, without collisions, until it respawns.</summary>
    public virtual void Kill()
    {
        (IsDead, Health) = (true, 0);
        SetBody(isOn: false);
        Controller.ResetParameters();
        ResetParameters();
    }

    public virtual void RespawnAt(SceneObject spawnPoint)
    {
        if (!IsFacingRight)
            Flip();
        (IsDead, Health) = (false, Parameters.MaxHealth);
        Owner.Teleport(spawnPoint.Position);
        SetBody(isOn: true);
    }

    /// <summary>Switches off the character, its controller and its collider for the rest of the scene.</summary>
    public void Disable()
    {
        Enabled = false;
        SetBody(isOn: false);
        UpdateAnimator();
    }

    /// <summary>Forgets the moves in progress. What a level has set in <see cref="Parameters"/> stays.</summary>
    public void ResetParameters()
    {
        (HorizontalMove, VerticalMove, JumpsLeft) = (0, 0, Parameters.NumberOfJumps);
        IsRunning = IsJumping = IsDoubleJumping = JustStartedJumping = isJumpHeld = false;
        groundedAt = jumpWantedAt = double.MinValue;
    }

    /// <summary>Lets projectiles and enemies pass through the character for some game time.</summary>
    protected IEnumerator<Wait> ResetLayerCollisionCo(float seconds)
    {
        SetHazardCollisions(collide: false);
        yield return Wait.Seconds(seconds);
        SetHazardCollisions(collide: true);
    }

    protected virtual void UpdateAnimator() { }

    protected override void OnCreate()
    {
        Health = Parameters.MaxHealth;
        Animator ??= Owner.Find<Animator>();
    }

    protected override void OnFrame()
    {
        UpdateAnimator();
        JustStartedJumping = false;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;
        if (HorizontalMove != 0 && HorizontalMove > 0 != IsFacingRight)
            Flip();
        NoticeFooting();
        if (Clock.Time - jumpWantedAt <= Parameters.EarlyJumpGrace + Clock.Delta)
            TryJump();
        if (!isJumpCut && !isJumpHeld && Parameters.CutsJumpsShort && Clock.Time - jumpedAt >= ShortestJump)
        {
            isJumpCut = true;
            if (Controller.Speed.Y > 0)
                Controller.SetVerticalForce(Controller.Speed.Y * ReleasedJumpShare);
        }

        float topSpeed = IsRunning ? Parameters.RunSpeed : Parameters.WalkSpeed;
        float change = Math.Max(topSpeed, 1) / Parameters.AccelerationTime * Clock.Delta;
        Controller.SetHorizontalForce(Blend.Toward(Controller.Speed.X, HorizontalMove * topSpeed, change));
    }

    private void NoticeFooting()
    {
        if (Controller.IsGrounded && Controller.Speed.Y <= 0)
            (groundedAt, JumpsLeft, IsJumping, IsDoubleJumping) = (Clock.Time, Parameters.NumberOfJumps, false, false);
    }

    private bool TryJump()
    {
        // A press can come between the landing and the next step, and must not count as the jump in the air.
        NoticeFooting();
        bool hasFooting = !IsJumping && Clock.Time - groundedAt <= Parameters.LedgeGrace + Clock.StepLength;

        // Walking off a ledge uses up the jump from the ground.
        JumpsLeft = hasFooting ? Parameters.NumberOfJumps : Math.Min(JumpsLeft, Parameters.NumberOfJumps - 1);
        if (JumpsLeft <= 0)
            return false;

        JumpsLeft--;
        (IsJumping, IsDoubleJumping, JustStartedJumping) = (true, !hasFooting, true);
        (jumpedAt, jumpWantedAt, isJumpCut) = (Clock.Time, double.MinValue, false);
        Controller.SetVerticalForce(MathF.Sqrt(2 * Parameters.JumpHeight * Math.Abs(Controller.Gravity)));
        Effects.Play(JumpSound, pitch: IsDoubleJumping ? 1.2f : 1);
        return true;
    }

    private void SetBody(bool isOn)
    {
        Controller.Speed = Vector2.Zero;
        Controller.Enabled = Controller.HasCollisions = Controller.Box.Enabled = isOn;
    }

    private void SetHazardCollisions(bool collide)
    {
        World.Physics.SetLayerCollision(PhysicsLayer.Player, PhysicsLayer.Projectiles, collide);
        World.Physics.SetLayerCollision(PhysicsLayer.Player, PhysicsLayer.Enemies, collide);
    }
}
