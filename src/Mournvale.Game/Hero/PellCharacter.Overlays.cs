namespace Mournvale.Game;

/// <summary>Hears that one of the hero's scripted poses is over.</summary>
public delegate void PellCharacter_AnimationCompleteMethod();

// The scripted poses, in which another figure stands in for the frozen and hidden hero.
public sealed partial class PellCharacter
{
    private const float WarpSeconds = 1.5f;
    private const float PauseBeforeLeap = 0.3f; // seconds
    private const int TrudgeSteps = 240; // physics steps
    private const float TrudgeSpeed = 0.35f; // units a second

    /// <summary>Names the routines of the poses that end a level, which nothing but a death undoes.</summary>
    private const string LastPose = nameof(LastPose);

    public Template? pellRaiseAnimationPrefab;
    public Template? pellTurnBackAnimationPrefab;
    public Template<PellCelebrate>? pellCelebrateAnimationPrefab;
    public Template<PellPowerUp>? pellPowerupAnimationPrefab;
    public Template? pellWarpedAnimationPrefab;
    public Template? pellExhaustedAnimationPrefab;

    private PellCharacter_AnimationCompleteMethod? celebrationAnimationCompleteMethod;
    private PellCharacter_AnimationCompleteMethod? powerupAnimationCompleteMethod;

    public SceneObject? pellRaiseAnimation { get; private set; }
    public SceneObject? pellTurnBackAnimation { get; private set; }
    public PellCelebrate? pellCelebrateAnimation { get; private set; }
    public PellPowerUp? pellPowerupAnimation { get; private set; }
    public SceneObject? pellWarpedAnimation { get; private set; }
    public SceneObject? pellExhaustedAnimation { get; private set; }

    private static KovGameManager gameManager => KovGameManager.InstanceKov;

    /// <summary>He lies for <paramref name="delay"/> seconds, gets up, and is free again.</summary>
    public void DoRaiseAnimation(float delay, float animationDuration) => Run(DoRaiseAnimationCo(delay, animationDuration));

    /// <summary>He turns his back on the player, and stays so.</summary>
    public void DoTurnBackAnimation() => Run(LastPose, HoldPose(pellTurnBackAnimation!));

    /// <summary>He is spirited away for good. Returns the seconds that this takes.</summary>
    public float DoWarpedAnimation()
    {
        Run(LastPose, HoldPose(pellWarpedAnimation!));
        return WarpSeconds;
    }

    /// <summary>He drags himself a little farther, drops, and stays down.</summary>
    public void DoExhaustedAnimation() => Run(LastPose, DoExhaustedAnimationCo());

    /// <summary>He receives a power. He stays frozen afterwards, for the level script to free.</summary>
    public void DoPowerup(PellCharacter_AnimationCompleteMethod? completeMethod)
    {
        powerupAnimationCompleteMethod = completeMethod;
        Run(nameof(DoPowerupCo), DoPowerupCo());
    }

    /// <summary>Ends a power-up at once, without its callback.</summary>
    public void StopPowerUp()
    {
        StopRoutine(nameof(DoPowerupCo));
        EndPowerup(callCompleteEvent: false);
    }

    public void DoCelebration(PellCharacter_AnimationCompleteMethod? completeMethod)
    {
        celebrationAnimationCompleteMethod = completeMethod;
        Run(DoCelebrationCo());
    }

    private void CreateOverlays()
    {
        pellRaiseAnimation = CreateOverlay(pellRaiseAnimationPrefab);
        pellTurnBackAnimation = CreateOverlay(pellTurnBackAnimationPrefab);
        pellCelebrateAnimation = CreateOverlay(pellCelebrateAnimationPrefab)?.Get<PellCelebrate>();
        pellPowerupAnimation = CreateOverlay(pellPowerupAnimationPrefab)?.Get<PellPowerUp>();
        pellWarpedAnimation = CreateOverlay(pellWarpedAnimationPrefab);
        pellExhaustedAnimation = CreateOverlay(pellExhaustedAnimationPrefab);
    }

    private SceneObject? CreateOverlay(Template? template)
    {
        var overlay = template?.Build().Hidden();
        overlay?.SetParent(Owner);
        return overlay;
    }

    private IEnumerator<Wait> DoRaiseAnimationCo(float delay, float animationDuration)
    {
        gameManager.FreezeCharacter();
        GiveWayTo(pellRaiseAnimation!);
        var animator = pellRaiseAnimation!.Find<Animator>()!;
        if (delay > 0)
        {
            // The figure may still be standing from an earlier raise, and lies down again only when told to.
            animator.Set("isGetup", false);
            yield return Wait.Seconds(delay);
        }
        animator.Set("isGetup", true);
        yield return Wait.Seconds(animationDuration);
        TakeOverFrom(pellRaiseAnimation);
        gameManager.UnFreezeCharacter();
    }

    private IEnumerator<Wait> HoldPose(SceneObject overlay)
    {
        yield return Wait.For(FreezeUntilGrounded());
        GiveWayTo(overlay);
    }

    private IEnumerator<Wait> DoExhaustedAnimationCo()
    {
        gameManager.FreezeCharacter();
        var animator = pellExhaustedAnimation!.Find<Animator>()!;
        animator.Set("isDrop", false);
        GiveWayTo(pellExhaustedAnimation);
        var place = Position;
        for (int step = 0; step < TrudgeSteps; step++)
        {
            place.X += Clock.StepLength * TrudgeSpeed * (IsFacingRight ? 1 : -1);
            Position = place;
            yield return Wait.PhysicsStep;
        }
        animator.Set("isDrop", true);
    }

    private void DropLastPose()
    {
        StopRoutine(LastPose);
        pellTurnBackAnimation?.Active = false;
        pellWarpedAnimation?.Active = false;
        pellExhaustedAnimation?.Active = false;
    }

    private IEnumerator<Wait> DoPowerupCo()
    {
        yield return Wait.For(FreezeUntilGrounded());
        yield return Wait.Seconds(PauseBeforeLeap);
        Hide();
        pellPowerupAnimation!.StartAnimation(EndPowerup);
    }

    private void EndPowerup(bool callCompleteEvent)
    {
        TakeOverFrom(pellPowerupAnimation?.Owner);
        var callback = callCompleteEvent ? powerupAnimationCompleteMethod : null;
        powerupAnimationCompleteMethod = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> DoCelebrationCo()
    {
        yield return Wait.For(FreezeUntilGrounded());
        if (!isMuted)
            Effects.Play("sfx_celebration");
        yield return Wait.Seconds(PauseBeforeLeap);
        Hide();
        pellCelebrateAnimation!.StartAnimation(EndCelebration);
    }

    private void EndCelebration()
    {
        TakeOverFrom(pellCelebrateAnimation!.Owner);
        gameManager.UnFreezeCharacter();
        var callback = celebrationAnimationCompleteMethod;
        celebrationAnimationCompleteMethod = null;
        callback?.Invoke();
    }

    private IEnumerator<Wait> FreezeUntilGrounded()
    {
        gameManager.FreezeCharacter();
        while (!controller.IsGrounded)
            yield return Wait.PhysicsStep;
    }

    private void GiveWayTo(SceneObject overlay)
    {
        Hide();
        overlay.Active = true;
    }

    private void TakeOverFrom(SceneObject? overlay)
    {
        overlay?.Active = false;
        SetShown(!isKilled);
    }
}
