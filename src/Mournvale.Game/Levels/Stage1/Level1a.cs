/*
 * Sensor handlers drive the hall's scripted moments, starting coroutines or moving the camera. The
 * lift and the helicopter are latched per life, while the double-jump scene depends on the hero's
 * jump count. That scene runs as two chained coroutines, and its completion raises the count from
 * 1 to 2. The helicopter sequence ends the level.
 */
namespace Mournvale.Game;

/// <summary>
/// The Arrivals Hall: the Grim Reaper issues the second jump, Dorure has a word, and the air mail arrives.
/// </summary>
public sealed class Level1a : StagedLevel
{
    private const float LiftLookAhead = 7; // units

    public required SceneObject helicopter;
    public required LiftZombie liftDorure;
    public required CutScene cutSceneDoubleJump, cutSceneDoubleJump2, cutSceneDorure;
    public required SoundClip bgm, sfxHelicopterCrash, sfxLift;

    private readonly ObstacleProperties helicopterProps, liftProps;

    public Level1a()
    {
        helicopterProps = Scripted(() => helicopter);
        liftProps = Latch();

        // Whoever dies between the lift and its way out finds the camera still pinned, until the way out frees it.
        isLookAheadKeptAfterDeath = true;
    }

    public override void Reset()
    {
        base.Reset();
        if (IsAtLevelStart)
            Say("level1a1", 2);
    }

    public void SensorLiftTriggered()
    {
        if (!liftProps.TryLatch())
            return;
        // A speed run skips only the camera move; the latch is still taken and the sound still
        // plays.
        if (!Globals.isSpeedRunMode)
            LookAhead(LiftLookAhead);
        PlayLevelSFX(sfxLift);
    }

    public void SensorLiftExitTriggered() => LookAhead(0);

    public void SensorCutSceneDoubleJumpTriggered()
    {
        // The jump count stands in for a latch: it becomes 2 only when the scene completes, so a
        // death midway leaves the scene available.
        if (player.Parameters.NumberOfJumps == 1)
            Run(nameof(CutSceneDoubleJumpCo), CutSceneDoubleJumpCo());
    }

    public void SensorDorureTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneDorureCo(liftDorure, cutSceneDorure, sfxLift, CharacterDialogue.MARK_SWT));
    }

    public void SensorHelicopterTriggered()
    {
        if (!helicopterProps.TryLatch())
            return;
        PlayLevelSFX(sfxHelicopterCrash);
        LookAhead(0.1f);
        RunThisLife(nameof(Helicopter_Action), Helicopter_Action());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelManager.CollectMemo("level1a1", true);
        // Set here and not in Reset, which runs at every spawn and would take the earned second
        // jump away.
        player.Parameters.NumberOfJumps = 1;
        PlayMusic(bgm, volume: 0.5f);
    }

    private IEnumerator<Wait> CutSceneDoubleJumpCo()
    {
        camera.StartCinematicMode();
        yield return FreezeAndLand();
        yield return GrimArrives();
        yield return Converse(cutSceneDoubleJump);
        player.DoPowerup(null);
        yield return Wait.Seconds(0.2f);
        PlayLevelSFX("sfx_double_jump");
        // With the 0.2 above, the second half starts 3 seconds after the power-up begins.
        yield return Wait.Seconds(2.8f);
        Run(nameof(CutSceneDoubleJump2Co), CutSceneDoubleJump2Co());
    }

    private IEnumerator<Wait> CutSceneDoubleJump2Co()
    {
        gameManager.FreezeCharacter();
        yield return Wait.Seconds(0.3f);
        yield return Converse(cutSceneDoubleJump2);
        CutSceneDoubleJumpComplete();
    }

    private void CutSceneDoubleJumpComplete()
    {
        Grim.Hide(false);
        // JumpsLeft rises together with the limit, so the new jump is available at once.
        player.JumpsLeft = player.Parameters.NumberOfJumps = 2;
        KovDataManager.Instance.UnlockTalent("doublejump");
        HandBack();
        levelManager.CollectMemo("level1a2", true);
        Say("level1a2", 2.5f);
    }

    private IEnumerator<Wait> Helicopter_Action()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        player.Hide();
        player.DoTurnBackAnimation();
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.5f);
        camera.Shake(0.05f, 4);
        yield return Wait.Seconds(0.8f);

        helicopter.Active = true;
        yield return Wait.Seconds(3);
        // The 4-second shake is still running when this stronger one starts, 0.8 + 3 = 3.8 seconds
        // in.
        camera.Shake(0.2f, 0.4f);
        // The base class declares levelEnd nullable, so SceneReferences.FindMissing does not
        // report it when empty; a null would throw only here, after the sequence has played.
        levelEnd!.GoToNextLevel();
    }
}
