namespace Mournvale.Game;

/// <summary>
/// The Temper: on his first way in Pell turns into his rage, in four steps and ever harder shakes, and from then on
/// runs by himself, right or left, whichever way he was last pushed. At the cliff's edge the storm carries him off in
/// slow motion.
/// </summary>
public sealed class Level5a : Level
{
    private const float MusicFade = 2; // seconds
    private const float EndingSpeed = 12; // the hero's walking speed from the ending on
    private const float EndingZoom = 10.8f, EndingZoomSeconds = 1;
    private const float EndingPush = 10; // units a second of game time
    private const float SlowestScale = 0.3f, SlowingShare = 0.95f; // of the time scale, each physics step

    private const float RiseBy = 0.5f, RiseSeconds = 2, RiseDelay = 0.3f; // the figure's first lift
    private const float RiseAgainTo = 2.5f, RiseAgainSeconds = 1.8f; // and its second, above where it stood

    public required LevelLimits levelBound4;

    /// <summary>The figure that stands in for the hero while he turns.</summary>
    public required SceneObject pellRage;

    /// <summary>The dust that whirls under the figure as it rises.</summary>
    public required SceneObject pellRageFootEffect;

    public SoundClip? SFXHenshin, SFXHenshinEnd;
    public required SoundClip bgm;

    /// <summary>Whether the transformation is still to come in this visit.</summary>
    public bool isFirstTimeCutscene = true;

    private Animator? pellRageAnimator;

    protected override void OnCreate()
    {
        base.OnCreate();
        pellRageAnimator = pellRage.Find<Animator>();
        isGrowlLevelInTheBeginning = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    public override void Reset()
    {
        base.Reset();
        StopRoutines();
        if (isFirstTimeCutscene && levelManager.currentCheckPointIndex <= 0)
        {
            player.Hide();
            player.SetHorizontalMove(0);
            pellRage.Active = true;
            pellRageFootEffect.Active = false;
            Run(StartAnimationCo());
        }
        else
        {
            pellRage.Active = pellRageFootEffect.Active = false;
            gameManager.UnFreezeCharacter();
            player.SetHorizontalMove(1);
        }
    }

    public void SensorChangeLevelBound4Touched() => levelManager.ChangeLevelBounds(levelBound4, 0);

    public void SensorEndingTriggered()
    {
        player.Parameters.WalkSpeed = EndingSpeed;
        Run(CinematicEndingCo());
    }

    public void SensorEndingStopCameraTriggered() => camera.FollowsPlayer = false;

    public void SensorEndingEndTriggered()
    {
        camera.FollowsPlayer = false;

        // The running ending was started without a name: this leaves it running, and it slows time again at once.
        StopRoutine(nameof(CinematicEndingCo));
        SetTimeScale(1);
    }

    private IEnumerator<Wait> StartAnimationCo()
    {
        camera.StartCinematicMode();
        gameManager.FreezeCharacter();
        player.Hide();
        player.Position = new(pellRage.X, pellRage.Y);
        yield return Wait.Seconds(1.5f);

        pellRageAnimator?.Set("state", 1);
        yield return Wait.Seconds(3.05f);

        pellRageAnimator?.Set("state", 2);
        float rest = pellRage.Y;
        pellRage.GlideToY(rest + RiseBy, new Timing(RiseSeconds, Ease.Linear) { Delay = RiseDelay });
        camera.Shake(0.01f, 2.5f);
        yield return Wait.Seconds(2.5f);

        pellRageAnimator?.Set("state", 3);
        pellRage.GlideToY(rest + RiseAgainTo, new Timing(RiseAgainSeconds, Ease.InOutQuad));
        pellRageFootEffect.Active = true;
        camera.Shake(0.025f, 3);
        yield return Wait.Seconds(3);

        pellRageAnimator?.Set("state", 4);
        camera.Shake(0.05f, 0.75f);
        yield return Wait.Seconds(0.75f);
        camera.Shake(0.1f, 0.75f);
        yield return Wait.Seconds(0.75f);

        camera.StopCinematicMode(true);
        pellRage.Active = false;
        player.Position = new(pellRage.X, pellRage.Y);
        player.Show();
        player.SetHorizontalMove(1);
        isFirstTimeCutscene = false;
        gameManager.UnFreezeCharacter();
        GrowlLevelData();
        levelManager.CollectMemo("level5a", true);
        yield return Wait.Seconds(4);
        pellRageFootEffect.Active = false;
    }

    private IEnumerator<Wait> CinematicEndingCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        player.SetHorizontalMove(1);
        camera.ZoomTo(EndingZoom, EndingZoomSeconds, true);
        while (true)
        {
            if (Clock.Scale > SlowestScale)
                SetTimeScale(Clock.Scale * SlowingShare);
            player.Position += new Vector2(EndingPush * Clock.StepLength, 0);
            yield return Wait.PhysicsStep;
        }
    }
}
