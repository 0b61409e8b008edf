namespace Mournvale.Engine;

/// <summary>A behaviour that puts itself back whenever the player respawns.</summary>
public interface IRespawnListener
{
    void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player);
}
