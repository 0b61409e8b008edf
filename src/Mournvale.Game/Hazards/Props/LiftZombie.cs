namespace Mournvale.Game;

/// <summary>A lift whose doors open as the hero comes near, and whose attendant turns to face him.</summary>
public sealed class LiftZombie : Behaviour
{
    private const float DoorSeconds = 0.5f;

    public required SceneObject leftDoor, rightDoor;

    /// <summary>Faces left at scale 1.</summary>
    public required SceneObject zombie;

    /// <summary>Cleared by a script that works the doors itself.</summary>
    public bool isAutomatic = true;

    /// <summary>Units that each door slides.</summary>
    public float door_maxDistance = 1.6f;

    /// <summary>The hero's distances at which the doors are shut and fully open.</summary>
    public float maxDistance = 10, minDistance = 4;

    public void Open() => SlideDoors(door_maxDistance);

    public void Close() => SlideDoors(0);

    protected override void OnPhysicsStep()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        if (isAutomatic)
        {
            float gap = door_maxDistance * Blend.Share(maxDistance, minDistance, Math.Abs(hero.Owner.X - Owner.X));
            (leftDoor.LocalX, rightDoor.LocalX) = (-gap, gap);
        }
        zombie.Scale = new(hero.Owner.X > zombie.X ? -1 : 1, 1);
    }

    private void SlideDoors(float gap)
    {
        leftDoor.GlideToLocalX(-gap, DoorSeconds);
        rightDoor.GlideToLocalX(gap, DoorSeconds);
    }
}
