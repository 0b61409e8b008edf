namespace Mournvale.Game;

// The hero's side of a death and a respawn.
public sealed partial class PellCharacter
{
    private const float HazardTruce = 0.5f; // seconds in which hazards pass through him after a hit

    /// <summary>Where the dead head appears.</summary>
    public SceneObject? HeadPosition;

    /// <summary>A stir of his arrival, which only shows when he first appears.</summary>
    public SceneObject? respawnParticle;

    public bool isKilled => IsDead;

    /// <summary>The only way he dies.</summary>
    public void TakeDamage(Obstacle obstacle)
    {
        if (isKilled)
            return;
        Effects.Play(HitSound);
        Log.Info($"{PhysicsLayer.Player:D}");
        Log.Info($"{PhysicsLayer.Projectiles:D}");
        Run(ResetLayerCollisionCo(HazardTruce));
        KovLevelManager.InstanceKov.KillPlayer(obstacle);
    }

    public override void Kill()
    {
        if (isKilled)
            return;
        CharacterDialogue.Instance?.ResetPlay();
        checkpointEffect?.StopPlay();
        checkpointGoldfishEffect?.StopPlay();
        DropLastPose();
        base.Kill();
        SetShown(false);
    }

    public override void RespawnAt(SceneObject spawnPoint)
    {
        base.RespawnAt(spawnPoint);
        footStep = footStepDefault;
        Show();
        respawnParticle?.Active = false;
    }

    public void RespawnAt(SceneObject spawnPoint, bool isFacingRightOnSpawn)
    {
        RespawnAt(spawnPoint);
        Face(isFacingRightOnSpawn);
    }
}
