namespace Mournvale.Game;

// The sound and the mark of each step and landing.
public sealed partial class PellCharacter
{
    private const float StompShake = 0.03f; // units
    private const float StompShakeSeconds = 0.1f;

    /// <summary>His two feet.</summary>
    public required SceneObject[] footStepPosition;

    /// <summary>The level's own surface.</summary>
    public FootStep? footStepDefault;

    /// <summary>The surface that he is on now.</summary>
    public FootStep? footStep;

    /// <summary>Called by the walking clips whenever foot 0 or 1 comes down.</summary>
    public void FootStep(int footIndex) => FootStep(footIndex, isGrounded: false);

    /// <param name="isGrounded">Marks a landing, which counts even when he is not walking.</param>
    public void FootStep(int footIndex, bool isGrounded)
    {
        if (!IsShown || !controller.IsGrounded || !isGrounded && controller.Speed.X == 0)
            return;

        var level = World.Published<KovLevelManager>();
        var surface = footStep ?? footStepDefault;
        if (surface?.sfx1 is [var sound, ..] && !isMuted && level is not { isLevelTransition: true })
            Effects.Play(sound);
        if (surface?.trailPrefab is [_, ..] trails)
            Pool.Take(Chance.Pick(trails), footStepPosition[footIndex].Position).Scale = new(IsFacingRight ? 1 : -1, 1);
        if (pellMode == PellMode.Rage && isGrounded)
            level?.cameraKov.Shake(StompShake, StompShakeSeconds);
    }
}
