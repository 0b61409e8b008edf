/*
 * Picks its sprite by the sign of the dash speed, fades out and returns its owner to the pool.
 */
namespace Mournvale.Game;

/// <summary>One fading after-image of the floating hero's dash.</summary>
public sealed class PellFloatingDashShilouette : Behaviour
{
    private const float FadeSeconds = 0.5f;
    /// <summary>
    /// Outlasts the fade by 0.01 seconds, so the object goes back only once it is invisible.
    /// </summary>
    private const float Lifetime = 0.51f; // seconds

    public required Sprite spriteMid;
    public required Sprite spriteLeft;
    public required Sprite spriteRight;
    public required SpriteView renderer;

    public void Init(float direction, float alpha)
    {
        renderer.Sprite = direction switch { > 0 => spriteRight, < 0 => spriteLeft, _ => spriteMid };
        renderer.Alpha = alpha;
        renderer.FadeTo(0, FadeSeconds);
        CallAfter(Lifetime, DoRecycle);
    }

    public void DoRecycle() => Pool.Return(Owner);
}
