/*
 * Drives the level from its sensor methods, which start the pipe fall, close the boss gate, fade
 * the music to the manager's volume, play the closing cutscene and freeze the hero at the end. The
 * constructor sets up the state that the pipe, gate and end sensors check so as not to act again.
 * The pipe fall and the cutscene are coroutines started through RunThisLife. Closing the gate also
 * ends the pipe hazard, because it destroys the pipes that the fall routine walks through.
 */
namespace Mournvale.Game;

/// <summary>The Boiler Office: a run under falling pipes, a gate, Vuzerer, and the portal out of stage 1.</summary>
public sealed partial class Level1d : StagedLevel
{
    private const float PipeInterval = 0.3f; // seconds
    private const float DistantMusicVolume = 0.2f;

    public required List<FallingObstacle> fallingPipes;
    public required FallingObstacle lastFallingPipes;
    public ParticleEmitter? fallingPipesDust;
    public required SceneObject bossGateLeft, warpPortal;
    public required CutScene cutSceneGrim;

    /// <summary>The music before the battle, during it and after it.</summary>
    public required SoundClip bgmBossAudio, bgmBossBattleAudio, bgmAudio;

    public required SoundClip sfxEarthquake, sfxGate;

    private readonly ObstacleProperties fallingPipesProps, bossGateProps, endProps;

    public Level1d()
    {
        fallingPipesProps = Latch();
        endProps = Latch();
        // Passed as a lambda because required members are assigned only after the constructor body
        // has run; reading bossGateLeft here directly would give null.
        bossGateProps = Scripted(() => bossGateLeft);
        Scripted(() => warpPortal);

        // The battle's set: Vuzerer at his desk, and the bull, his walls and his fire put away.
        bossProps = Scripted(() => boss?.Owner);
        Scripted(() => bossHuman, isActive: true);
        Scripted(() => bossEvolving);
        Scripted(() => bossEvolvingEffect);
        Scripted(() => bossTitle);
        Scripted(() => bossBound);
        Scripted(() => bossBoundLeft);
        Scripted(() => bossBoundRight);
        Scripted(() => bossFireBackground);
        Scripted(() => bossFireForeground, scale: Flat);
        hasBossBar = true;
    }

    public override void Reset()
    {
        base.Reset();
        // The fall routine stops the dust only in its last step, so a life that ends sooner needs
        // it stopped here.
        fallingPipesDust?.Stop();
        isBossMirrorMoving = false;
        ResumeBattle();
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopBattle();

        // The interview holds the buttons until the title has gone, and the death card needs them.
        CutScenes.StopCutScene();
    }

    public void SensorFallingPipesTriggered()
    {
        if (!fallingPipesProps.TryLatch())
            return;
        Say(CharacterDialogue.MARK_EXCLAMATION, 2);
        PlayLevelSFX(sfxEarthquake);
        RunThisLife(nameof(FallingPipes_Falling), FallingPipes_Falling());
    }

    public void SensorBossGateTriggered()
    {
        if (bossGateProps.isTriggered)
            return;
        CloseGate();
        camera.Shake(0.05f, 0.4f);
        PlayLevelSFX(sfxGate, 0.2f);
        Say("level1d1", 2);

        // Whoever has outrun them once is spared them for the rest of the visit.
        fallingPipes.ForEach(pipe => pipe.Owner.Destroy());
        // Replaced, not cleared, since clearing would invalidate the enumerator of a fall routine
        // still in its loop.
        fallingPipes = [];
    }

    /// <summary>
    /// Raises the music from the quiet level set on the first frame; with no music playing it does
    /// nothing.
    /// </summary>
    public void SensorBossMusicTriggered() =>
        bgMusicManager.music?.FadeTo(bgMusicManager.GetVolume(), new Timing(1.5f, Ease.Linear));

    public void SensorCutSceneGrimTriggered()
    {
        PlayMusic(bgmAudio);
        RunThisLife(nameof(CutSceneGrimCo), CutSceneGrimCo());
    }

    public void SensorEndTriggered()
    {
        if (endProps.TryLatch())
            gameManager.FreezeCharacter();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgmBossAudio, DistantMusicVolume, 1, 2);
        isStopMusicOnDestroy = false;
    }

    /// <summary>
    /// One chained assignment shows the gate and its bound and sets the flag that makes the gate
    /// sensor return early.
    /// </summary>
    private void CloseGate() => bossGateLeft.Active = bossBoundLeft.Active = bossGateProps.isTriggered = true;

    /// <summary>
    /// With ten pipes they drop from 0 to 2.7 seconds, the last obstacle follows at 3.5 and the
    /// dust stops at 4. With an empty list the last obstacle still falls, after 0.5 seconds.
    /// </summary>
    private IEnumerator<Wait> FallingPipes_Falling()
    {
        fallingPipesDust?.Play();
        camera.Shake(0.02f, 10);
        foreach (var pipe in fallingPipes)
        {
            pipe.SensorTriggered();
            yield return Wait.Seconds(PipeInterval);
        }
        yield return Wait.Seconds(0.5f);

        StopLevelSFX();
        lastFallingPipes.SensorTriggered();
        yield return Wait.Seconds(0.5f);
        fallingPipesDust?.Stop();
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        LookAhead(-2.5f);
        yield return Wait.Seconds(0.5f);
        Summon(-5);
        yield return Wait.Seconds(0.2f);
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.1f);
        yield return Wait.Seconds(0.2f);

        player.FaceLeft();
        yield return Converse(cutSceneGrim);
        CutScenes.StopCutScene();
        levelManager.CollectMemo("level1d", false);
        yield return Wait.For(WarpOutCo(warpPortal));
    }
}
