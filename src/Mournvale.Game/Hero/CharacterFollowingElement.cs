namespace Mournvale.Game;

/// <summary>Keeps its object at a fixed offset from the hero, on the chosen axes.</summary>
public sealed class CharacterFollowingElement : Behaviour
{
    public PellCharacter? player;
    public Vector2 deltaPosition;
    public bool x = true;
    public bool y;

    // After the hero's own move in the step, or the follower would trail him.
    protected override HookOrder HookOrder => HookOrder.Camera;

    /// <summary>Takes the present distance from the hero as the offset to keep.</summary>
    public void Reset()
    {
        if (player is not { Exists: true })
            player = KovGameManager.InstanceKov.PlayerKov;
        deltaPosition = player is null ? Vector2.Zero : Position - player.Position;
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnPhysicsStep()
    {
        if (player is not { Exists: true })
            return;
        var goal = player.Position + deltaPosition;
        Position = new(x ? goal.X : Position.X, y ? goal.Y : Position.Y);
    }
}
