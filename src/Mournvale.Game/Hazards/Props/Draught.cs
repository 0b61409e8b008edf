namespace Mournvale.Game;

/// <summary>A current of air that carries the hero sideways while he is in its trigger.</summary>
public sealed class Draught : Behaviour
{
    /// <summary>Units a second to the right.</summary>
    public required float speed;

    protected override void OnTouchStay(Collider other)
    {
        if (other.Owner.Get<PellCharacter>() is { isKilled: false } hero)
            hero.Owner.X += speed * Clock.StepLength;
    }
}
