namespace Mournvale.Game;

/// <summary>
/// The Procession: out of the pyramid at dusk past the stage's hazards, and then a slow walk with nothing to jump, the
/// stage's song playing and the camera drawing back over an avenue of statues of everyone he meant to visit.
/// </summary>
public sealed class Level2f : StagedLevel
{
    /// <summary>Half the height of the view while he runs.</summary>
    public const float RunZoom = 8.1f;

    /// <summary>Half the height of the view once the camera has drawn back over the avenue.</summary>
    public const float AvenueZoom = 16.2f;

    /// <summary>Units a second at which he walks the avenue.</summary>
    public const float AvenueSpeed = 3.2f;

    private const float PullBackSeconds = 7.95f;
    private const int SlowingSteps = 60;
    private const float SlowingStepSeconds = 0.05f; // so that he slows over three seconds, as the song sets out
    private const float SongFade = 2; // seconds
    private const float TitleFadeIn = 0.5f, TitleFadeOut = 1; // seconds

    /// <summary>The stage's song, heard once, and the loop that follows it, which is also the run's music.</summary>
    public required SoundClip ost, bgmDefault;

    /// <summary>The song's caption, on the screen.</summary>
    public required SceneObject songTitle;

    public float songTitleDuration = 5; // seconds

    private readonly ObstacleProperties avenueProps;
    private float runningSpeed, sprintingSpeed; // units a second, as the hero came into the level

    public Level2f() => avenueProps = Latch();

    /// <summary>
    /// Every life begins at the run's width, with the hero's moves as they were, the music of the run, and the screen's
    /// corners in place; the avenue is begun again only by its sensor.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        if (runningSpeed == 0)
            (runningSpeed, sprintingSpeed) = (player.Parameters.WalkSpeed, player.Parameters.RunSpeed);
        camera.StopTimedWork();
        (camera.ZoomSpeed, camera.cameraZoom) = (0, RunZoom);
        (player.Parameters.WalkSpeed, player.Parameters.RunSpeed) = (runningSpeed, sprintingSpeed);
        player.Parameters.CanJump = true;
        player.isTurning = false;
        Screens.GUI.StopCinematicMode(false);
        PlayMusic(bgmDefault);
        if (IsAtLevelStart)
            Say("level2f", 1.5f);
    }

    /// <summary>He falls silent and slows to the song, which is heard once and then gives way to the loop.</summary>
    public void SensorStartMonumentalTouched()
    {
        if (!avenueProps.TryLatch())
            return;
        Screens.GUI.StartCinematicMode(false);
        camera.StartCinematicMode();
        player.Parameters.CanJump = false;
        player.Mute();
        Run(ShowSongTitleCo());
        bgMusicManager.PlayMusic(ost, bgmDefault, 1, SongFade, SongFade);
        camera.ZoomTo(AvenueZoom, PullBackSeconds, stillFollowsPlayer: true);
        RunThisLife(nameof(SlowDownCo), SlowDownCo());
    }

    public void PellTurnAreaEnter() => player.isTurning = true;

    public void PellTurnAreaExit() => player.isTurning = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isStopMusicOnDestroy = false;
        songTitle.Opacity = 0;
    }

    private IEnumerator<Wait> ShowSongTitleCo()
    {
        songTitle.FadeTo(1, new Timing(TitleFadeIn));
        yield return Wait.Seconds(TitleFadeIn + songTitleDuration);
        songTitle.FadeTo(0, new Timing(TitleFadeOut));
    }

    private IEnumerator<Wait> SlowDownCo()
    {
        float from = player.Parameters.WalkSpeed;
        for (int i = 0; i <= SlowingSteps; i++)
        {
            float speed = from + (AvenueSpeed - from) * i / SlowingSteps;
            (player.Parameters.WalkSpeed, player.Parameters.RunSpeed) = (speed, speed);
            yield return Wait.Seconds(SlowingStepSeconds);
        }
    }
}
