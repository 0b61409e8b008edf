namespace Mournvale.Engine;

/// <summary>A place where the player comes back to life, with the listeners that hear of it.</summary>
public class RespawnPoint : Behaviour
{
    private readonly List<IRespawnListener> listeners = [];

    public void AddListener(IRespawnListener listener) => listeners.Add(listener);

    public virtual void SpawnPlayer(PlatformCharacter player)
    {
        player.RespawnAt(Owner);
        TellListeners(player);
    }

    /// <summary>One listener's fault must not keep the others, or the player, from coming back.</summary>
    protected void TellListeners(PlatformCharacter player)
    {
        foreach (var listener in listeners)
        {
            try
            {
                // One that has never run is still as it was built.
                if (listener is not (Behaviour { Exists: false } or Behaviour { IsCreated: false }))
                    listener.OnPlayerRespawn(this, player);
            }
            catch (Exception fault)
            {
                World.Report(fault, $"The respawn of {listener}");
            }
        }
    }
}
