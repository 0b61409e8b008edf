namespace Mournvale.Game;

/// <summary>
/// The Last Post: the walk home over the city by night, to Pell's theme. He walks on by himself, all of it in the
/// letterbox, under a sky whose constellations keep time with the song; near the end the view pulls back to show the
/// city below. Two presses of Start within three seconds skip the walk.
/// </summary>
public sealed class Level6a : Level
{
    private const float StartZoom = 8.1f, EndZoom = 13.5f, ZoomSeconds = 12;
    private const float LookAheadSeconds = 8; // seconds of the zoom during which the view leads him further
    private const float LeadPerZoom = 6 / 5.4f, RisePerZoom = 3 / 5.4f; // units of look-ahead for each unit of zoom
    private const float MusicVolume = 5, MusicFade = 2; // seconds, in and out
    private const float SkipWindow = 3; // seconds for the second press of Start
    private const float TitleIn = 0.5f, TitleOut = 1, TitleHide = 0.2f; // seconds
    private static readonly Vector2 Offstage = new(-100, -100);

    public LevelLimits? levelBound1, levelBoundCity;
    public required BackgroundSkyLevel6a backgroundSky;

    /// <summary>The city's layers of roofs, kept hidden until the walk reaches them.</summary>
    public required SceneObject backgroundParallax;

    public required SoundClip song;
    public float songDelay, songOffset;
    public required SceneObject songTitle;
    public float songTitleDuration, songTitleDelay;

    private Vector2 songTitlePosition;
    private Vector2 backgroundPosition;
    private bool isEnded, isReady;
    private float readyTimer;

    protected override void OnCreate()
    {
        base.OnCreate();
        backgroundPosition = backgroundSky.Owner.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        camera.cameraZoom = StartZoom;
        camera.fixedLookAhead = LookAhead(StartZoom);
        backgroundSky.citySky?.Active = false;
        backgroundParallax.Active = false;
        Run(PlayMusicCo(songDelay));
        // The title hangs in the sky, which keeps over the view: its place is the one it has there.
        songTitlePosition = songTitle.LocalPosition;
        songTitle.LocalPosition = Offstage;
        songTitle.FadeTo(0, new Timing(TitleHide, Ease.Linear));
        Run(ShowSongTitleCo());
    }

    /// <summary>Every life is walked in the letterbox, with the timers stopped and no pause.</summary>
    public override void Reset()
    {
        base.Reset();
        camera.StartCinematicMode();
    }

    public void SensorTurnOnCitySkyTouched()
    {
        backgroundSky.citySky?.Active = true;
        backgroundParallax.Active = true;
    }

    public void SensorChangeLevelBoundCityTouched() => Run(ZoomCo());

    protected override void OnFrame()
    {
        base.OnFrame();
        backgroundSky.Owner.Position = new(camera.Position.X, backgroundPosition.Y);
        player.SetHorizontalMove(1);
        if (bgMusicManager.music is { } music)
            backgroundSky.UpdateTime(music.Position - songOffset);
        TakeSkip();
    }

    private void TakeSkip()
    {
        bool pressed = Input.WasPressed(Button.Start);
        if (!isReady)
        {
            if (pressed)
            {
                (isReady, readyTimer) = (true, SkipWindow);
                ShowSkipHint(true);
            }
            return;
        }

        if (pressed)
        {
            Run(EndAnimationCo());
            isReady = false;
            ShowSkipHint(false);
        }
        if (readyTimer <= 0)
        {
            isReady = false;
            ShowSkipHint(false);
        }
        else
        {
            readyTimer -= Clock.Delta;
        }
    }

    private static void ShowSkipHint(bool isShown) =>
        KovGUIManager.Instance?.GUI.controlNoteSkip.Active = isShown;

    private static Vector2 LookAhead(float zoom) => new(zoom * LeadPerZoom, zoom * RisePerZoom);

    private IEnumerator<Wait> EndAnimationCo()
    {
        if (isEnded)
            yield break;
        isEnded = true;
        levelEnd?.GoToNextLevel();
    }

    private IEnumerator<Wait> PlayMusicCo(float delay)
    {
        if (delay > float.Epsilon)
            yield return Wait.Seconds(delay);
        bgMusicManager.PlayMusic(song, null, MusicVolume, MusicFade, MusicFade);
        if (songOffset > float.Epsilon && bgMusicManager.music is { } music)
            music.Position = songOffset;
    }

    private IEnumerator<Wait> ShowSongTitleCo()
    {
        yield return Wait.Seconds(songTitleDelay);
        songTitle.LocalPosition = songTitlePosition;
        songTitle.FadeTo(1, new Timing(TitleIn, Ease.Linear));
        yield return Wait.Seconds(songTitleDuration);
        songTitle.FadeTo(0, new Timing(TitleOut, Ease.Linear));
    }

    private IEnumerator<Wait> ZoomCo()
    {
        camera.ZoomTo(EndZoom, ZoomSeconds, true);
        for (float time = 0; time < LookAheadSeconds; time += Clock.Delta)
        {
            camera.fixedLookAhead = LookAhead(camera.cameraZoom);
            yield return Wait.Frame;
        }
    }
}
