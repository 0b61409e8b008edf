namespace Mournvale.Game;

/// <summary>Marks a sprite that takes splats, or is one. A splat shows only on the sprite whose id it shares.</summary>
public sealed class MaskBehaviour : Behaviour
{
    public int maskId;

    public SpriteView spriteRenderer =>
        field ??= Owner.Get<SpriteView>() ?? throw new InvalidOperationException($"{this} has no sprite.");

    public void SetMaskId(int maskId) => this.maskId = maskId;

    /// <summary>Makes this sprite a stain on another.</summary>
    public void ConfineTo(MaskBehaviour host) => (maskId, spriteRenderer.ConfinedTo) = (host.maskId, host.spriteRenderer);
}
