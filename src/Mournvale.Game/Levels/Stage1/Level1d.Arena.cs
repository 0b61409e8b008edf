namespace Mournvale.Game;

// Into the battle and out of it: Vuzerer's interview, his transformation and title, and the celebration.
public sealed partial class Level1d
{
    private const float EvolveSeconds = 5;
    private const float ArenaLookAhead = 7; // units
    private const float ResumeStride = 12; // units that a resumed battle moves the hero into the arena

    /// <summary>Half the height of a view that holds both the bull and the wall behind the hero.</summary>
    private const float ArenaZoom = 7;

    private const float UsualZoom = Stage.Height / 2;

    private static readonly Vector2 Flat = new(1, 0);

    public required KovCheckPoint checkPointBoss;
    public required SceneObject bossBoundLeft, bossBoundRight, bossFireForeground, bossFireBackground;
    public required SceneObject bossHuman, bossEvolving, bossEvolvingEffect, bossTitle;
    public required CutScene cutSceneBoss;
    public required SoundClip voBossIntro, SFXBossEvolve;

    private readonly ObstacleProperties bossProps;

    /// <summary>Whether the interview and the title are still to come in this visit.</summary>
    private bool isBossFirstTime = true;

    public void SensorBossTriggered()
    {
        if (!bossProps.TryLatch())
            return;
        bossBoundLeft.Active = bossBoundRight.Active = true;
        OfferCheckpoint(false);
        LookAhead(ArenaLookAhead);
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        if (isBossFirstTime)
            RunThisLife(nameof(Boss_PreGameCo), Boss_PreGameCo());
        else
            RunThisLife(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    /// <summary>Frames the new life, and goes straight back into the battle if it begins at the arena's lamp.</summary>
    private void ResumeBattle()
    {
        OfferCheckpoint(true);

        bool isInArena = levelManager.currentCheckPoint == checkPointBoss;
        camera.StopTimedWork();
        camera.CutToZoom(isInArena && !isBossFirstTime ? ArenaZoom : UsualZoom);
        if (!isInArena)
            return;
        SensorBossTriggered();
        if (bossCheckPointIndex == 1)
            player.FaceLeft();
    }

    private void StopBattle()
    {
        StopRoutine(nameof(Boss_PreGameCo));
        StopRoutine(nameof(Boss_PreGame_EndCo));
        StopRoutine(nameof(Boss_Game));
        StopRoutine(nameof(Boss_EndGame));
        isBossMirrorMoving = false;
    }

    private void RemoveBounds() => bossBound.Active = bossBoundLeft.Active = bossBoundRight.Active = false;

    /// <summary>
    /// A declined lamp asks again at every pass, and its prompt would hold the hero still before the bull.
    /// </summary>
    private void OfferCheckpoint(bool isOffered) => checkPointBoss.Owner.Get<Collider>()!.Enabled = isOffered;

    private IEnumerator<Wait> Boss_PreGameCo()
    {
        yield return Converse(cutSceneBoss);
        PlayMusic(bgmBossBattleAudio);
        camera.Shake(0.03f, EvolveSeconds);
        camera.ZoomTo(ArenaZoom, EvolveSeconds, stillFollowsPlayer: true);
        bossHuman.Active = false;
        bossEvolving.Active = bossEvolvingEffect.Active = true;
        PlayLevelSFX(SFXBossEvolve);
        yield return Wait.Seconds(EvolveSeconds);
        RunThisLife(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    private IEnumerator<Wait> Boss_PreGame_EndCo()
    {
        CloseGate();
        bossHuman.Active = bossEvolving.Active = false;
        boss.Owner.Active = bossFireBackground.Active = bossFireForeground.Active = true;
        boss.SetScaleX(1);
        boss.Take(BossMinotaur.Stance.Standing);
        bossFireForeground.ScaleTo(1, 0.3f);
        if (isBossFirstTime)
        {
            bossInitialDistance = Math.Abs(boss.Position.X - player.Position.X);
            yield return Wait.For(AnnounceCo(bossTitle));
            isBossFirstTime = false;
        }
        else
        {
            camera.ZoomTo(ArenaZoom, 0.5f, stillFollowsPlayer: true);
            PlayLevelSFX(voBossIntro);
        }

        CutScenes.StopCutScene();
        BossBar.Show(HealthBarBoss.Kind.Vuzerer, true);
        bossEvolvingEffect.Active = false;
        if (bossCheckPointIndex == 0)
        {
            Say("level1d2", 2);
            BossBar.SetValue(0, false);
            BossBar.SetValue(1, true);
            yield return Wait.Seconds(1);
            camera.StopCinematicMode(true);
        }
        else
        {
            player.Owner.Teleport(player.Position + new Vector2(ResumeStride, 0));
            BossBar.SetValue(StrengthAfter(bossCheckPointIndex), false);
        }
        RunThisLife(nameof(Boss_Game), Boss_Game());
    }

    private IEnumerator<Wait> Boss_EndGame()
    {
        boss.Owner.Active = bossFireBackground.Active = false;
        BossBar.Hide(true);
        bossFireForeground.ScaleTo(Flat, 0.3f);
        yield return Wait.Seconds(0.3f);
        bossFireForeground.Active = false;
    }

    private void Celebrate()
    {
        LookAhead(0.1f);
        camera.ZoomTo(UsualZoom, 1, stillFollowsPlayer: true);
        camera.StartCinematicMode();
        bgMusicManager.StopMusic(2);
        player.DoCelebration(PellCelebrate_Complete);
    }

    private void PellCelebrate_Complete()
    {
        LookAhead(0);
        camera.StopCinematicMode(true);
    }
}
