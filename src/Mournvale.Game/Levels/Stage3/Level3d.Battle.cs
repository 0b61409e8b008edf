namespace Mournvale.Game;

// The fight: three bouts, in each of which Vivar takes off, the floor goes, he makes his attack run, the small
// platforms come and go in a fixed dance, and he lands again; after the third run he falls.
public sealed partial class Level3d
{
    /// <summary>Half the height of the view in the arena.</summary>
    public const float FightZoom = 10.8f;

    /// <summary>Vivar's height on the arena floor, and above the view.</summary>
    public const float VivarLanded = -12.89f, VivarAloft = 6.5f;

    /// <summary>Seconds that each step of the platforms' dance is held.</summary>
    public const float PatternHold = 1.1f;

    /// <summary>Seconds between his release and the floor vanishing under him.</summary>
    public const float FloorLeavesAfter = 0.5f;

    private const int Bouts = 3;
    private const float TakeOffSeconds = 1.5f, LandingSeconds = 1.5f, FallSeconds = 2;
    private const float LiftShake = 0.05f, LiftShakeSeconds = 0.4f;
    private const float PatternShake = 0.01f, PatternShakeSeconds = 0.3f;
    private const float HitShake = 0.03f, HitShakeSeconds = 0.4f;
    private const float FallShake = 0.1f, FallShakeSeconds = 0.5f;
    private const float RightRowStep = 0.5f; // seconds between the pairs of the way out

    /// <summary>Vivar's health at the start of each bout, when a goldfish run begins the fight there.</summary>
    private static readonly int[] HealthMissingAtBout = [0, 3, 8];

    /// <summary>The arena floor, gone while Vivar is in the air.</summary>
    public required VigilPlatform vigilPlatform;

    /// <summary>The small platforms that the dance switches; it names indices 0 to 6.</summary>
    public required List<VigilPlatform> vigilPlatforms;

    /// <summary>The ways in and out of the arena, both gone while he fights; the right one shows after the victory.</summary>
    public required List<VigilPlatform> vigilPlatformsLeft, vigilPlatformsRight;

    /// <summary>Vivar's attack run in each bout.</summary>
    public required List<MovingObstacle> vigilObstacles;

    public required SceneObject bossTitle;
    public required List<CutScene> cutSceneVigils;
    public required CutScene cutSceneVigilEnd;
    public required SoundClip voBossIntro, sfxVigilPlatform, sfxVigilVoiceFly, sfxVigilVoiceLose;
    public required SoundClip sfxVigilFlyDown, sfxVigilTouchDown;

    public int vigilMaxHP = 15;

    /// <summary>The bout at which a fight begins; a goldfish run moves it on as the bouts are reached.</summary>
    private int bossCheckPointIndex;

    /// <summary>The last bout whose talk has been heard in this visit.</summary>
    private int cutSceneVigilsMaxIndex = -1;

    private bool isBossFirstTime = true;
    private bool isPlayerKilled;

    public int vigilHP { get; private set; }

    /// <summary>Whether the fight is on.</summary>
    public bool isPhaseBoss { get; private set; }

    public void SensorBossBattleTouched() => RunThisLife(nameof(DoBossBattleCo), DoBossBattleCo());

    /// <summary>Called by his attack runs, wherever he crashes through the thorns.</summary>
    public void VigilDamaged()
    {
        vigilHP--;
        BossBar.SetValue(vigilHP / (float)vigilMaxHP, true);
        camera.Shake(HitShake, HitShakeSeconds);
    }

    /// <summary>Shows the listed platforms and hides the others, or the other way round.</summary>
    public void PlotVigilPlatform(int[] patternArray, bool doPatternMeanOn)
    {
        for (int p = 0; p < vigilPlatforms.Count; p++)
        {
            if (patternArray.Contains(p) == doPatternMeanOn)
                vigilPlatforms[p].Show();
            else
                vigilPlatforms[p].Hide();
        }
    }

    /// <summary>The dance of the first two bouts; the third has none.</summary>
    private static VigilPlatformPatternSession[] Sessions() =>
    [
        new([
            new([0, 3, 6], PatternHold, false),
            new([1, 2, 4, 5], PatternHold, false),
            new([0, 3, 6], PatternHold, false),
            new([-1], 0, false),
        ]),
        new([
            new([1, 4, 6], PatternHold, true),
            new([3, 0], PatternHold, true),
            new([2, 5], PatternHold, true),
            new([1, 4], PatternHold, true),
            new([3, 0], PatternHold, true),
            new([1, 4], PatternHold, true),
            new([-1], 0, false),
        ]),
    ];

    private IEnumerator<Wait> DoBossBattleCo()
    {
        ChangePhaseBossStart();
        isPhaseBoss = true;
        var sessions = Sessions();
        player.isIdleTimeoutEnabled = false;

        for (int r = bossCheckPointIndex; r < Bouts; r++)
        {
            if (Globals.isGoldfishModeRun && bossCheckPointIndex < r)
            {
                bossCheckPointIndex = r;
                levelManager.CheckPointGodlfishBossHit(true);
            }
            vigilPlatform.Show();
            vigilBoss.Owner.Active = true;
            yield return Wait.Until(() => player.controller.IsGrounded);

            gameManager.FreezeCharacter();
            camera.StartCinematicMode();
            BossBar.Hide(true);
            player.FaceRight();
            if (r == bossCheckPointIndex)
            {
                vigilPlatformsLeft.ForEach(platform => platform.Hide());
                vigilPlatformsRight.ForEach(platform => platform.Hide());
                PlayLevelSFX(sfxVigilPlatform);
            }

            if (cutSceneVigilsMaxIndex < r)
            {
                yield return Wait.Seconds(0.7f);
                yield return Converse(cutSceneVigils[r]);
                CutScenes.StopCutScene();
                if (r == 0)
                {
                    bgMusicManager.PlayMusic(bgmBossBattle, 1, 0, MusicFade);
                    if (isBossFirstTime)
                    {
                        yield return Wait.For(AnnounceCo(bossTitle));
                        isBossFirstTime = false;
                    }
                }
                cutSceneVigilsMaxIndex = r;
            }
            else
            {
                if (!isBossFirstTime)
                    PlayLevelSFX(voBossIntro);
                yield return Wait.Seconds(0.7f);
            }

            vigilJumpUpVFX.Active = false;
            vigilBoss.FlyUp();
            yield return Wait.Seconds(2.5f);

            camera.Shake(LiftShake, LiftShakeSeconds);
            vigilJumpUpVFX.Active = true;
            vigilBoss.Owner.GlideToY(VivarAloft, TakeOffSeconds);
            camera.StopCinematicMode(false);

            if (r == bossCheckPointIndex)
            {
                vigilHP = vigilMaxHP - HealthMissingAtBout[r];
                if (vigilHP == vigilMaxHP)
                {
                    BossBar.SetValue(0, false);
                    BossBar.SetValue(1, true);
                }
                else
                {
                    BossBar.SetValue(vigilHP / (float)vigilMaxHP, false);
                }
            }

            BossBar.Show(HealthBarBoss.Kind.Vivar, true);
            gameManager.UnFreezeCharacter();
            yield return Wait.Seconds(FloorLeavesAfter);

            vigilPlatform.Hide();
            yield return Wait.Seconds(1.5f);

            var attack = vigilObstacles[r];
            attack.SensorTriggered();
            Effects.Play(sfxVigilVoiceFly);
            yield return Wait.Until(() => attack.isFinished);
            yield return Wait.Seconds(1);

            if (r < sessions.Length)
            {
                foreach (var pattern in sessions[r].patterns)
                {
                    PlotVigilPlatform(pattern.pattern, pattern.doPatternMeanOn);
                    PlayLevelSFX(sfxVigilPlatform);
                    camera.Shake(PatternShake, PatternShakeSeconds);
                    yield return Wait.Seconds(pattern.duration);
                }
            }
            else
            {
                PlayLevelSFX(sfxVigilPlatform);
            }
            vigilPlatform.Show();

            if (r < Bouts - 1)
            {
                vigilBoss.FlyDown();
                vigilJumpDownVFX.Active = false;
                vigilBoss.Owner.GlideToY(VivarLanded, new Timing(LandingSeconds, Ease.InQuad));
                yield return Wait.Seconds(0.3f);

                Effects.Play(sfxVigilFlyDown);
                yield return Wait.Seconds(1.2f);

                camera.Shake(LiftShake, LiftShakeSeconds);
                vigilBoss.TouchDown();
                vigilJumpDownVFX.Active = true;
                yield return Wait.Seconds(0.5f);
                yield return Wait.Seconds(1);

                vigilBoss.ResetState();
                yield return Wait.Seconds(1);
                continue;
            }

            yield return Wait.Until(() => player.controller.IsGrounded);
            gameManager.FreezeCharacter();
            camera.StartCinematicMode();
            BossBar.Hide(true);
            vigilBoss.Fall();
            vigilBoss.Owner.GlideToY(VivarLanded, new Timing(FallSeconds, Ease.InQuad));
            yield return Wait.Seconds(FallSeconds);

            camera.Shake(FallShake, FallShakeSeconds);
            vigilBoss.Die();
            Effects.Play(sfxVigilTouchDown);
            yield return Wait.Seconds(0.2f);
            Effects.Play(sfxVigilVoiceLose);
        }
        yield return Wait.For(VictoryCo());
    }

    private IEnumerator<Wait> VictoryCo()
    {
        yield return Wait.Until(() => player.controller.IsGrounded);
        BossBar.Hide(false);
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        player.isIdleTimeoutEnabled = false;
        player.FaceRight();
        yield return Wait.Seconds(0.8f);

        yield return Converse(cutSceneVigilEnd);
        CutScenes.StopCutScene();
        levelManager.KovCheckpoints[4].Owner.Active = true;
        camera.StopCinematicMode(true);
        player.isIdleTimeoutEnabled = true;
        gameManager.UnFreezeCharacter();
        yield return Wait.Seconds(0.5f);

        for (int k = 0; k < 3; k++)
        {
            vigilPlatformsRight[k].Show();
            PlayLevelSFX(sfxVigilPlatform);
            if (k + 3 < vigilPlatformsRight.Count)
                vigilPlatformsRight[k + 3].Show();
            yield return Wait.Seconds(RightRowStep);
        }

        camera.ZoomSpeed = TauntZoomSpeed;
        camera.cameraZoom = CanopyZoom;
        player.isIdleTimeoutEnabled = true;
        levelManager.ChangeLevelBounds(phasePostBoss_levelBound, 0);
        backgroundManager.SetBackground(Level3dBackgroundManager.Phase.PostBoss);
        isPhaseBoss = false;
        bgMusicManager.PlayMusic(bgmBossAfterBattle, 1, 3, 3);
    }
}
