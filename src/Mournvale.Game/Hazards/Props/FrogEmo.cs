namespace Mournvale.Game;

/// <summary>A frog whose animator has "isAttacking" once either of its tongues was launched.</summary>
public sealed class FrogEmo : AnimatedProp, IRespawnListener
{
    public Obstacle? leftTongue, rightTongue;

    public void Reset() => animator.Set("isAttacking", false);

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFrame()
    {
        if (leftTongue is { isTriggered: true } || rightTongue is { isTriggered: true })
            animator.Set("isAttacking", true);
    }
}
