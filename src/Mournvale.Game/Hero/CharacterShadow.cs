namespace Mournvale.Game;

/// <summary>A shadow that stays at its own height under the hero and shrinks as he rises: for level floors.</summary>
public sealed class CharacterShadow : Behaviour
{
    private const float VanishingRise = 10; // units

    public PellCharacter? player;
    public float deltaY;

    /// <summary>The size of a shadow whose owner is this far above his resting height.</summary>
    public static float SizeAt(float rise) => Math.Max(1 - rise / VanishingRise, 0);

    protected override void OnFrame()
    {
        if (player is null)
        {
            player = KovGameManager.InstanceKov.PlayerKov;
            if (player is null)
                return;
            Owner.X = player.Position.X;
            Owner.Get<CharacterFollowingElement>()!.Reset();
            deltaY = player.Position.Y - Position.Y;
        }

        float rise = player.Position.Y - Position.Y;
        if (rise > deltaY)
            Owner.Scale = new(SizeAt(rise - deltaY));
    }
}
