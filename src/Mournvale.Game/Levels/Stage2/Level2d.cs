/*
 * Sets the hall up for each life and runs the old man's scene. Reset picks music and camera bounds
 * by the checkpoint reached, calling the same sensor methods that serve during play, so a respawn
 * there gets the same view. The old man's sensor starts CutSceneOldManCo, which hands on to
 * SecretGateCo, and the hero stays held until that second routine ends. Both change the shared
 * camera and the hero's freedom to move, so Reset and KillPlayer stop them through StopRoutines.
 */
namespace Mournvale.Game;

/// <summary>
/// The Hall of Should and Could: platforms lit to the beat, the twin snakes' arena, and the old man, who turns to face
/// his visitor and talks until the secret gate opens.
/// </summary>
public sealed partial class Level2d : StagedLevel
{
    /// <summary>Half the height of the view in the arena before and after the fight.</summary>
    public const float ArenaZoom = 8.1f;

    /// <summary>The size at which the old man is drawn here; he is turned round by its sign.</summary>
    public const float MummyScale = 0.8f;

    private const float UsualZoom = Stage.Height / 2;
    private const float Bound1Glide = 0.3f, Bound2Glide = 0.5f; // seconds
    private const float OldManLookAhead = -6; // units
    private const float TunnelShake = 0.05f, TunnelShakeSeconds = 3.4f;
    /// <summary>
    /// Together 1.4 + 2 = 3.4 seconds, the length of the tunnel's shake, so the shaking ends as the
    /// hero is released. Change one and the others need to follow.
    /// </summary>
    private const float GateStartsSeconds = 1.4f, GateOpensSeconds = 2;
    private const float WaitingMusicVolume = 0.5f;
    private const float WaitingMusicFadeIn = 3, WaitingMusicFadeOut = 2; // seconds

    public required LevelLimits levelBound1, levelBound2;
    public required SoundClip ambiencePyramid, bgmBossSnakePre, bgmBossSnake;
    public required SoundClip sfxEarthquake, sfxTunnelOpen, sfxRhytmicPlatform, sfxGate;
    public required Animator secretGate;
    public required CutScene cutSceneOldMan;
    public required SecretDoorEffects secretDoorEffects;

    /// <summary>Drawn facing left at a scale of <see cref="MummyScale"/>.</summary>
    public required SceneObject oldManMummy;

    public required Animator oldManMummyAnimator;

    /// <summary>
    /// The scripted objects are given as lambdas because required members are filled in only after
    /// this body has run; reading them here would give null.
    /// </summary>
    public Level2d()
    {
        startProps = Latch();
        Scripted(() => gateLeft?.Owner);
        Scripted(() => gateRight?.Owner);
        Scripted(() => bossTitle);
        hasBossBar = true;
    }

    public override void Reset()
    {
        base.Reset();
        PutSnakesBack();
        player.FaceLeft();
        camera.StopShake();
        (camera.ZoomSpeed, camera.MaximumZoom, camera.MinimumZoom) = (0, UsualZoom, UsualZoom);
        StopRoutines();
        ResetPlatforms();
        LowerBridges();
        oldManMummyAnimator.Set("isOpen", true);
        secretDoorEffects.Reset();
        player.isIdleTimeoutEnabled = true;
        switch (levelManager.currentCheckPointIndex)
        {
            case 0:
                PlayMusic(ambiencePyramid);
                break;
            case 1:
                SensorChangeLevelBound1Touched();
                break;
            case 2:
                SensorChangeLevelBound2Touched();
                break;
        }
    }

    /// <summary>
    /// Stopping at death keeps a half-played scene from opening the gate or unfreezing the hero
    /// before the next Reset.
    /// </summary>
    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutines();
    }

    public void SensorChangeLevelBound1Touched() =>
        levelManager.ChangeLevelBounds(levelBound1, camera.cameraZoom, Bound1Glide);

    public void SensorChangeLevelBound2Touched()
    {
        levelManager.ChangeLevelBounds(levelBound2, ArenaZoom, Bound2Glide);
        PlayMusic(ambiencePyramid);
    }

    public void SensorBGMSnakeStarted() =>
        bgMusicManager.PlayMusic(bgmBossSnakePre, WaitingMusicVolume, WaitingMusicFadeIn, WaitingMusicFadeOut);

    public void SensorCutSceneOldManTriggered() => Run(CutSceneOldManCo());

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateArena();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayMusic(ambiencePyramid);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Level with the old man counts as left. The sign of his scale records which way he faces,
        // so it is written only when the hero changes sides: with the old man at 10 and the hero
        // going from 9 to 11, X goes from 0.8 to -0.8 once.
        bool isHeroRight = player.Position.X > oldManMummy.Position.X;
        if (isHeroRight && oldManMummy.Scale.X > 0)
            oldManMummy.Scale = new(-MummyScale, MummyScale);
        else if (!isHeroRight && oldManMummy.Scale.X < 0)
            oldManMummy.Scale = new(MummyScale, MummyScale);
    }

    private IEnumerator<Wait> CutSceneOldManCo()
    {
        yield return FreezeAndLand();
        LookAhead(OldManLookAhead);
        camera.StartCinematicMode();
        yield return Converse(cutSceneOldMan);
        CutScenes.StopCutScene();
        Run(SecretGateCo());
    }

    private IEnumerator<Wait> SecretGateCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        camera.Shake(TunnelShake, TunnelShakeSeconds);
        secretDoorEffects.StartShow();
        PlayLevelSFX(sfxTunnelOpen);
        yield return Wait.Seconds(GateStartsSeconds);

        secretGate.Set("isOpen", true);
        yield return Wait.Seconds(GateOpensSeconds);

        secretDoorEffects.StopShow();
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        // Undoes the look of -6 units that CutSceneOldManCo set and left in place for this
        // routine.
        LookAhead(0);
    }
}
