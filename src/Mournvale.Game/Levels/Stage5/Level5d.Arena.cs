namespace Mournvale.Game;

// The chamber: its walls rising, Zirazudo waking the first time, the bar that he talks down, and the walls' fall.
public sealed partial class Level5d
{
    private const float ArenaZoom = 8.1f, ArenaZoomSeconds = 0.7f;
    private const float RevealMusicSeconds = 8.15f; // from the battle music's start to the reveal's hit
    private const float TitleHitSeconds = 0.75f;

    /// <summary>Health that the first charge and the snakes take off him, by the phase that a fight resumes at.</summary>
    private static readonly int[] HealthLostBefore = [0, 9, 17];

    public required BossZirazudo bossZirazudo;

    /// <summary>Its animator takes an int "state": 0 asleep in the rock, 1 waking.</summary>
    public required Animator bossZirazudoEvolving;

    public required BossZirazudoBorders bossZirazudoBorders;

    /// <summary>Launched, all at once, by a node of a charge.</summary>
    public List<MovingObstacle> snakes = [];

    public required SceneObject bossTitle;

    public int bossZirazudoMaxHP = 27;

    /// <summary>Shown on the bar; it decides nothing, for the fight keeps its own time.</summary>
    public int bossZirazudoHP;

    /// <summary>The phase that the fight resumes at: it only grows, and only in a goldfish run.</summary>
    public int bossCheckPointIndex;

    /// <summary>Whether the walls' rising, his waking and his title are still to come in this visit.</summary>
    public bool isBossFirstTime = true;

    public void SensorBossStartTriggered()
    {
        levelManager.ChangeLevelBounds(levelBoundBoss, ArenaZoom, ArenaZoomSeconds);
        if (isBossFirstTime)
        {
            Run(nameof(Boss_PreGameCo), Boss_PreGameCo());
            return;
        }
        HoldInTheAir();
        Run(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    /// <summary>Each time that a charge slams him into his own walls.</summary>
    public void ZirazudoDamaged()
    {
        bossZirazudoHP--;
        BossBar.SetValue(Health, true);
    }

    public void BossSnakesAttack() => snakes.ForEach(snake => snake.SensorTriggered());

    /// <summary>After the last charge: the walls come down and the way on is open.</summary>
    public void BossEnd()
    {
        bossZirazudoBorders.UnBuild();
        camera.Shake(0.15f, 0.5f);
        PlayLevelSFX(sfxBossBorderDestroyed);
        bgMusicManager.StopMusic(4);
        ambienceRotator?.UnMute();
        BossBar.Hide(true);
        levelManager.ChangeLevelBounds(levelBound1, FlightZoom, ArenaZoomSeconds);
    }

    private float Health => bossZirazudoHP / (float)bossZirazudoMaxHP;

    private void ResetArena()
    {
        bossZirazudo.Owner.Active = false;
        bossZirazudoEvolving.Owner.Active = true;
        bossZirazudoEvolving.Set("state", 0);
        bossZirazudo.Reset();
        bossZirazudoBorders.Reset();
        bossTitle.Active = false;
    }

    private IEnumerator<Wait> Boss_PreGameCo()
    {
        HoldInTheAir();
        camera.Shake(0.03f, 1);
        bossZirazudoBorders.Build(1);
        PlayLevelSFX(sfxBossBorderBuild);
        yield return Wait.Seconds(1);

        camera.Shake(0.07f, 0.4f);
        yield return Wait.Seconds(0.8f);

        bgMusicManager.music?.FadeTo(bgMusicManager.GetVolume(), new Timing(1.5f, Ease.Linear));
        ambienceRotator?.Mute();
        camera.StartCinematicMode();
        yield return Wait.For(Conversation(cutSceneZirazudo));
        yield return Wait.Seconds(0.1f);

        bossZirazudoEvolving.Owner.Active = true;
        bossZirazudoEvolving.Set("state", 1);
        yield return Wait.Seconds(0.35f);

        bgMusicManager.PlayMusic(bgmBossBattleAudio, 1, MusicFade, MusicFade);
        yield return Wait.Seconds(RevealMusicSeconds);
        Run(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    private IEnumerator<Wait> Boss_PreGame_EndCo()
    {
        bossZirazudoBorders.Build();
        bossZirazudoEvolving.Owner.Active = false;
        bossZirazudo.Owner.Active = true;
        bossZirazudo.InitPosition(bossCheckPointIndex);
        camera.Shake(0.05f, 0.5f);

        if (bossCheckPointIndex > 0)
        {
            // A goldfish run that has won a phase takes up the fight where it was, with the bar as it stood.
            bossZirazudoHP = bossZirazudoMaxHP - HealthLostBefore[Math.Min(bossCheckPointIndex, 2)];
            BossBar.Show(HealthBarBoss.Kind.Zirazudo, true);
            BossBar.SetValue(Health, false);
        }
        else
        {
            camera.StartCinematicMode();
            bossZirazudo.SetState(BossZirazudo.State.Reveal);
            PlayLevelSFX(sfxBossPunchStart);
            yield return Wait.Seconds(1.5f);

            if (isBossFirstTime)
            {
                bossTitle.Active = true;
                yield return Wait.Seconds(TitleHitSeconds);
                camera.Shake(0.1f, 0.4f);
                yield return Wait.Seconds(0.25f);
                yield return Wait.Seconds(4);
                bossTitle.Active = false;
            }

            camera.StopCinematicMode(true);
            bossZirazudoHP = bossZirazudoMaxHP;
            BossBar.Show(HealthBarBoss.Kind.Zirazudo, true);
            BossBar.SetValue(0, false);
            BossBar.SetValue(Health, true);
        }

        isBossFirstTime = false;
        yield return Wait.Seconds(1);
        Run(nameof(BossCo), BossCo());
    }
}
