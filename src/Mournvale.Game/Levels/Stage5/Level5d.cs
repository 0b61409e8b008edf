namespace Mournvale.Game;

/// <summary>
/// The Last Word: Pell flies through the caves to the chamber where Zirazudo waits to have it. At the door the Grim
/// Reaper has a word; in the chamber the walls rise, the boss wakes, and the fight runs on its own fixed clock until
/// he has talked himself to pieces against his own walls. The Reaper closes the level.
/// </summary>
/// <remarks>
/// The hero flies here, so where other scripts wait for him to land before a cut-scene, this one holds him in the air.
/// </remarks>
public sealed partial class Level5d : StagedLevel
{
    private const float WaitingMusicVolume = 0.5f, MusicFade = 2; // seconds
    private const float FlightZoom = 8.1f, TunnelZoom = 5.4f, ZoomSeconds = 0.5f;

    public required LevelLimits levelBound0, levelBound1, levelBound2, levelBoundBoss;
    public required CutScene cutSceneGrim1a, cutSceneGrim1b, cutSceneGrim2a, cutSceneGrim2b, cutSceneZirazudo;
    public required CharacterGrim grimReaper1, grimReaper2;

    /// <summary>Shown over the closing shakes.</summary>
    public required SceneObject screenEnder;

    /// <summary>Seconds of the three closing shakes together.</summary>
    public float screenEnderDuration = 3;

    /// <summary>The music before the fight, and the fight's.</summary>
    public required SoundClip bgmBossAudio, bgmBossBattleAudio;

    public SoundClip? sfxLevelEnd, sfxBossPunchStart, sfxBossLose, sfxBossBorderBuild, sfxBossBorderDestroyed;

    /// <summary>Whether the Reaper's word at the door is still to come in this visit.</summary>
    public bool isFirstTimeScene = true;

    public Level5d() => hasBossBar = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        isGrowlLevelInTheBeginning = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isStopMusicOnDestroy = false;
    }

    public override void Reset()
    {
        base.Reset();
        screenEnder.Active = false;
        player.isIdleTimeoutEnabled = false;
        StopRoutines();
        grimReaper1.Hide(true);
        grimReaper2.Hide(true);

        // A speed run skips the word at the door, and must not leave him held in the air waiting for it.
        if (isFirstTimeScene && IsAtLevelStart && !Globals.isSpeedRunMode)
            SensorCutsceneGrim1Triggered();
        else
            LetGo();

        if (levelManager.currentCheckPointIndex == 0)
            bgMusicManager.PlayMusic(bgmBossAudio, WaitingMusicVolume, MusicFade, MusicFade);
        ResetArena();
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutines();
    }

    public void SensorCutsceneGrim1Triggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(nameof(CutSceneGrim1Co), CutSceneGrim1Co());
    }

    public void SensorCutSceneGrim2Triggered() => Run(nameof(CutSceneGrim2Co), CutSceneGrim2Co());

    public void SensorChangeLevelBound1Touched()
    {
        if (levelManager.levelBounds == levelBound0)
            levelManager.ChangeLevelBounds(levelBound1, FlightZoom, ZoomSeconds);
        else
            levelManager.ChangeLevelBounds(levelBound1, 0);
    }

    public void SensorChangeLevelBound2Touched()
    {
        if (levelManager.levelBounds != levelBound2)
            levelManager.ChangeLevelBounds(levelBound2, TunnelZoom, ZoomSeconds);
    }

    /// <summary>Holds the hero where he is in the air, hovering.</summary>
    private void HoldInTheAir()
    {
        gameManager.FreezeCharacter(true);
        player.StartFlappyBounce();
    }

    private void LetGo()
    {
        player.StopFlappyBounce();
        gameManager.UnFreezeCharacter();
    }

    private IEnumerator<Wait> Conversation(CutScene cutScene)
    {
        yield return Converse(cutScene);
        CutScenes.StopCutScene();
    }

    private IEnumerator<Wait> CutSceneGrim1Co()
    {
        HoldInTheAir();
        grimReaper1.Hide(true);
        camera.StartCinematicMode();
        player.FaceRight();
        camera.fixedLookAhead = new(3, 2);
        Say("level5d1", 1.5f);
        yield return Wait.Seconds(1.5f);

        Say("level5d2", 2);
        yield return Wait.Seconds(4);

        grimReaper1.Show(grimReaper1.Position);
        yield return Wait.Seconds(1);

        yield return Wait.For(Conversation(cutSceneGrim1a));
        Say(CharacterDialogue.MARK_SPEECHLESS, 1.5f);
        yield return Wait.Seconds(4);

        yield return Wait.For(Conversation(cutSceneGrim1b));
        LookAhead(0);
        grimReaper1.Hide(false);
        player.StopFlappyBounce();
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        isFirstTimeScene = false;
        levelManager.CollectMemo("level5d1", true);
    }

    private IEnumerator<Wait> CutSceneGrim2Co()
    {
        HoldInTheAir();
        player.FaceRight();
        camera.StartCinematicMode();
        camera.fixedLookAhead = new(5, 0);
        grimReaper2.Show(grimReaper2.Position);
        yield return Wait.Seconds(1.4f);

        yield return Wait.For(Conversation(cutSceneGrim2a));
        Say(CharacterDialogue.MARK_SPEECHLESS, 1.5f);
        yield return Wait.Seconds(4);

        yield return Wait.For(Conversation(cutSceneGrim2b));
        LookAhead(0);

        PlayLevelSFX(sfxLevelEnd);
        screenEnder.Active = true;
        float third = screenEnderDuration / 3;
        foreach (float intensity in new[] { 0.01f, 0.02f, 0.04f })
        {
            camera.Shake(intensity, third);
            yield return Wait.Seconds(third);
        }

        GrowlLevelData();
        levelManager.CollectMemo("level5d2", false);
        levelEnd!.GoToNextLevel();
    }
}
