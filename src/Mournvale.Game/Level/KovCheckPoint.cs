namespace Mournvale.Game;

/// <summary>Hears that a checkpoint was activated.</summary>
public delegate void KovCheckPointPlayerHit(KovCheckPoint checkpoint);

/// <summary>A place to respawn at. Entering its zone only opens the prompt; the prompt's reward activates it.</summary>
public sealed class KovCheckPoint : RespawnPoint
{
    /// <summary><see cref="Ez"/> checkpoints exist only in a goldfish run.</summary>
    public enum Kind { Normal, Ez }

    public Kind kind;
    public bool isFacingRightOnSpawn = true;
    public bool hasPlayerBeenHere;

    public event KovCheckPointPlayerHit? PlayerHit;

    public void AskingForCheckpoint() => KovTouchInput.instance?.checkPoint?.InitCheckPoint(CheckPoint);

    public void CheckPoint()
    {
        if (!Exists)
            return;
        hasPlayerBeenHere = true;
        PlayerHit?.Invoke(this);
    }

    public override void SpawnPlayer(PlatformCharacter player)
    {
        ((PellCharacter)player).RespawnAt(Owner, isFacingRightOnSpawn);
        TellListeners(player);
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (!hasPlayerBeenHere && other.IsHero())
            AskingForCheckpoint();
    }
}
