namespace Mournvale.Game;

/// <summary>A piece of the hero's remains, which tumbles while it is shown.</summary>
public class PellDeadBodyPart : Behaviour
{
    public float gravityScale = 1;
    public required RigidBody body;

    public virtual void SetActive(bool isActive)
    {
        Owner.Active = isActive;
        body.GravityScale = isActive ? gravityScale : 0;
        if (!isActive)
            (body.Velocity, body.Spin) = (Vector2.Zero, 0);
    }
}
