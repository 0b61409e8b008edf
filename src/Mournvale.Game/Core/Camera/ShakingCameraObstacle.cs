namespace Mournvale.Game;

/// <summary>Remembers that the obstacle on its object has been launched in this life.</summary>
public sealed class ShakingCameraObstacle : Behaviour, IRespawnListener
{
    public bool isTriggered { get; private set; }

    public void Reset() => isTriggered = false;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnFrame() => isTriggered |= Owner.Get<Obstacle>()?.isTriggered == true;
}
