/*
 * Carries a death from the fatal obstacle to the respawn or to the end of the run. KillPlayer
 * slows time, throws the remains and counts the death, then opens the death card or, in a reality
 * run, fades out to the ending. Restart undoes the slow motion, the card and the remains. The two
 * remains are taken from the pool once and reused for each death.
 */
namespace Mournvale.Game;

// The one road of a death, and the way back.
public sealed partial class KovLevelManager
{
    private const float DeathTimeScale = 0.5f;
    private const float DeathShake = 0.03f; // units
    private const float DeathShakeSeconds = 0.4f;
    private const float RealityRunMourning = 2; // real seconds
    private const float RealityRunFade = 4; // real seconds
    private const float WeakestToss = 5, StrongestToss = 15, UpwardToss = 10; // impulses on the remains

    public Template<PellDeadHead>? deadHeadPrefab;
    public Template<PellDeadBody>? deadBodyPrefab;
    public bool isGiveForceToDeadHead = true;
    public bool isGiveForceToDeadBody;

    public PellDeadHead? deadHead { get; private set; }
    public PellDeadBody? deadBody { get; private set; }

    public void KillPlayer(Obstacle obstacle)
    {
        // Without this, a second obstacle touching the dead hero would count another death.
        if (player.isKilled)
            return;
        player.Kill();
        cameraKov.FollowsPlayer = false;
        gameManagerKov.SetTimeScale(DeathTimeScale);
        level.KillPlayer();
        cameraKov.Shake(DeathShake, DeathShakeSeconds);
        LayOutRemains();
        CancelMemento();
        // Must precede the reality run branch, which adds levelNumDeaths to the level's totals and
        // would otherwise miss this death.
        CountDeath(obstacle);

        if (Globals.isRealityRunMode)
            RealityRunKilled(obstacle);
        else
            KovGUIManager.Instance?.screenDead.Show(level.levelData, obstacle.obstacleData);
    }

    /// <summary>Brings the hero back at the current checkpoint.</summary>
    public void Restart()
    {
        CancelMemento();
        lifeStarted = Clock.Time;
        cameraKov.FollowsPlayer = true;
        // The index is -1 when the level has no active checkpoint, and reading currentCheckPoint
        // would then throw.
        if (currentCheckPointIndex >= 0)
        {
            // Tests the checkpoint's position rather than the hero's, so it can run before he is
            // moved there.
            RestoreViewIfOutside();
            currentCheckPoint.SpawnPlayer(player);
        }
        KovGUIManager.Instance?.screenDead.Hide();
        gameManagerKov.ResetTimeScale();
        HideRemains();
    }

    private static void CountDeath(Obstacle obstacle)
    {
        Globals.gameNumDeaths++;
        Globals.levelNumDeaths++;
        // Deaths by uncounted obstacles still raise the run and level counters, but neither unlock
        // the obstacle nor raise the lifetime total.
        if (!obstacle.isObstacleStatCounted)
            return;
        obstacle.obstacleData?.isUnlocked = true;
        KovDataManager.Instance.numTotalDeaths++;
    }

    private void RealityRunKilled(Obstacle obstacle)
    {
        // A run without a recorded obstacle would be certified as completed.
        Globals.realityRun_obstacle = obstacle.obstacleData ?? new ObstacleData();
        Globals.realityRun_level = level.levelData;
        AddToLevelTotals();

        var record = KovDataManager.Instance.playerData.realityRun;
        record.lastTimeStamp = DateTimeUtils.GetUnixTime();
        record.lastDuration = Globals.gameTimer;
        record.lastLevel = level.levelData?.id ?? "";
        record.lastObstacle = Globals.realityRun_obstacle.id;
        Run(RealityRunKilledCo());
    }

    private IEnumerator<Wait> RealityRunKilledCo()
    {
        // Set before the waits, so no pause or level exit can start during the 2 + 4 seconds. The
        // waits use real time because the clock runs at half speed here.
        isLevelTransition = true;
        yield return Wait.RealSeconds(RealityRunMourning);
        FadeOut(RealityRunFade, Color.White, level.isStopMusicOnDestroy);
        yield return Wait.RealSeconds(RealityRunFade);
        SceneChange.Through(SceneNames.LoadingBlank, SceneNames.EndingRealityRun);
    }

    private void CreateRemains()
    {
        deadBody = deadBodyPrefab is null ? null : Pool.Take(deadBodyPrefab);
        deadHead = deadHeadPrefab is null ? null : Pool.Take(deadHeadPrefab);
        HideRemains();
    }

    private void HideRemains()
    {
        deadHead?.SetActive(false);
        deadBody?.SetActive(false);
    }

    private void LayOutRemains()
    {
        LayOut(deadHead, (player.HeadPosition ?? player.Owner).Position, isGiveForceToDeadHead, offCentre: 0.3f);
        LayOut(deadBody, player.Position, isGiveForceToDeadBody, offCentre: 0.1f);
    }

    private void LayOut(PellDeadBodyPart? piece, Vector2 position, bool isThrown, float offCentre)
    {
        if (piece is null)
            return;
        // The piece was last left wherever the previous death took it, so place, facing and angle
        // are all set anew.
        piece.Owner.Teleport(position);
        (piece.Owner.Scale, piece.Owner.Angle) = (new(player.Owner.Scale.X > 0 ? 1 : -1, 1), 0);
        // Restores the gravity that hiding took away, and must come before the impulse so that the
        // piece is live when thrown.
        piece.SetActive(true);
        if (!isThrown)
            return;
        // Throws 5 to 15 to a random side and always 10 up, for example (-12, 10). The random
        // point of impact lets the piece spin.
        var impulse = new Vector2(Chance.Between(WeakestToss, StrongestToss) * Chance.Sign(), UpwardToss);
        piece.body.ApplyImpulse(impulse, position + Chance.InDisc() * offCentre);
    }
}
