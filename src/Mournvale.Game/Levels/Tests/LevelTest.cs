namespace Mournvale.Game;

/// <summary>A blank listener for a test scene: it hears every respawn and does nothing with it.</summary>
public sealed class LevelTest : Behaviour, IRespawnListener
{
    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) { }
}
