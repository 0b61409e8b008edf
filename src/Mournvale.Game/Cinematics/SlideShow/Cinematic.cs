/*
 * Lays the pictures out on one timeline, shows them in order with their captions, and then sends
 * the completion message up to the scene. OnCreate must set the start and end times first, because
 * both ways of playing read them. With a song, a loop compares the song's position with those
 * times on each frame; without one, a routine waits out each picture's length. Both go through
 * PutUp and TakeDown, which share the current index and the caption routine.
 */
namespace Mournvale.Game;

/// <summary>A slide show of full-screen pictures with timed captions, kept in step with its song.</summary>
public partial class Cinematic : Behaviour
{
    private const float CaptionFadeSeconds = 0.4f;
    private const float SongFadeInSeconds = 4;
    private const float SongFadeOutSeconds = 2;

    public required CinematicGUI cinematicGUI;
    public required List<CinematicScene> scenes;
    public string cinematicId = "";

    /// <summary>Whether the captions are keys of the text table, under "Cinematic_" and the id.</summary>
    public bool isLocalizationReady;

    public SoundClip? song;

    /// <summary>Where in the song the show begins, in seconds.</summary>
    public float songTimeOffset;

    public bool isSyncWithSong = true;

    /// <summary>When set, is fed the song's time by a show that follows its song.</summary>
    public SongLyricText? lyrics;

    // A cross-fade, in seconds: the blocker closes, stays and opens.
    public float blockerInTime = 0.5f;
    public float blockerTime = 0.1f;
    public float blockerOutTime = 0.5f;

    /// <summary>Clearing it ends a show that follows its song.</summary>
    public bool isPlaying { get; set; }

    /// <summary>The picture that shows; -1 before the first.</summary>
    public int currentSceneIndex { get; private set; } = -1;

    /// <summary>
    /// A song entered partway asks for no fade-in, while one played from its start takes four
    /// seconds.
    /// </summary>
    protected virtual float SongFadeIn => songTimeOffset > 0 ? 0 : SongFadeInSeconds;

    private SceneObject blocker => cinematicGUI.blocker;
    private CinematicTextCaptionBase textCaption => cinematicGUI.textCaption;
    private bool IsOnLastPicture => currentSceneIndex == scenes.Count - 1;

    protected override void OnCreate()
    {
        isSyncWithSong &= song is not null;
        float time = songTimeOffset;
        bool followsCrossFade = true;
        foreach (var picture in scenes)
        {
            picture.startTime = time;
            // A picture that comes out of the blocker gets the opening fade on top of its
            // duration. With the default fades, no offset and two pictures of 5 seconds, the first
            // runs from 0 to 5.5 and the second, after 0.1 of cover, from 5.6 to 11.1.
            picture.endTime = time + (followsCrossFade ? blockerOutTime : 0) + picture.duration;
            followsCrossFade = picture.isCrossFadeToNext;
            time = picture.endTime + (followsCrossFade ? blockerTime : 0);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var picture in scenes)
            picture.scene.Active = false;
        textCaption.Fade(0, 0);
        blocker.Active = true;

        var player = BGMusicManager.Instance;
        // PlayCo is not started here, so no completion message comes; in a speed run
        // SceneCinematic leaves the scene by itself.
        if (Globals.isSpeedRunMode)
        {
            player.StopMusic(0);
            return;
        }
        if (song is not null)
        {
            player.PlayMusic(song, null, 1, SongFadeIn, SongFadeOutSeconds);
            player.music?.Position = songTimeOffset;
        }
        Run(PlayCo());
    }

    protected virtual IEnumerator<Wait> PlayCaptionCo(List<CinematicSceneCaption> captions)
    {
        foreach (var caption in captions)
        {
            yield return Wait.Seconds(caption.delay);
            // A caption held back here still takes up its delay and duration, so those after it
            // keep their times.
            if (!caption.onlyOnNonEnglish)
            {
                textCaption.SetText(WordsOf(caption), caption.charType);
                textCaption.Fade(1, CaptionFadeSeconds);
            }
            yield return Wait.Seconds(caption.duration);
            textCaption.Fade(0, CaptionFadeSeconds);
        }
    }

    protected string WordsOf(CinematicSceneCaption caption) =>
        isLocalizationReady ? World.Texts[$"Cinematic_{cinematicId}/{caption.text.Trim()}"] : caption.text;

    private IEnumerator<Wait> PlayCo()
    {
        isPlaying = true;
        yield return Wait.For(isSyncWithSong ? FollowSongCo() : KeepOwnTimeCo());
        isPlaying = false;
        Owner.SendUp(nameof(SceneCinematic.CinematicOnComplete));
    }

    private IEnumerator<Wait> FollowSongCo()
    {
        for (float time = 0; isPlaying;)
        {
            // Past the clip's length, or without music, time grows frame by frame, so pictures
            // that outlast the song still come due.
            time = BGMusicManager.Instance.music is { Clip: { } clip } music && time < clip.Length
                ? music.Position
                : time + Clock.Delta;
            lyrics?.UpdateTime(time);
            // Closing goes before opening, because it works on the current picture and
            // OpenLatestDue moves the index on.
            if (currentSceneIndex >= 0 && CloseIfDue(scenes[currentSceneIndex], time) && IsOnLastPicture)
                yield break;
            OpenLatestDue(time);
            yield return Wait.Frame;
        }
    }

    /// <summary>Covers the picture as its end nears and then takes it down. Returns whether it is finished.</summary>
    private bool CloseIfDue(CinematicScene picture, float time)
    {
        bool isNearEnd = time >= picture.endTime - blockerInTime;
        if (isNearEnd && picture is { state: CinematicScene.State.Shown, isCrossFadeToNext: true })
        {
            blocker.FadeTo(1, blockerInTime);
            textCaption.Fade(0, CaptionFadeSeconds);
            picture.state = CinematicScene.State.PreFinished;
        }
        // The last picture finishes as soon as the blocker would start to close: with an end of
        // 11.1 and the default fade, at 10.6.
        if (picture.state != CinematicScene.State.Finished && (IsOnLastPicture ? isNearEnd : time >= picture.endTime))
        {
            picture.state = CinematicScene.State.Finished;
            TakeDown(picture);
        }
        return picture.state == CinematicScene.State.Finished;
    }

    /// <summary>
    /// Searches from the end, so pictures that a jump in time has passed over are not shown. The
    /// search stops at the current index, so the show does not go back, and nothing opens before
    /// the first start.
    /// </summary>
    private void OpenLatestDue(float time)
    {
        int due = scenes.Count - 1;
        while (due > currentSceneIndex && scenes[due].startTime > time)
            due--;
        if (due == currentSceneIndex)
            return;
        scenes[due].state = CinematicScene.State.Shown;
        PutUp(due);
        blocker.FadeTo(0, blockerOutTime);
    }

    private IEnumerator<Wait> KeepOwnTimeCo()
    {
        foreach (var (index, picture) in scenes.Index())
        {
            PutUp(index);
            blocker.FadeTo(0, blockerOutTime);
            float seconds = picture.endTime - picture.startTime;
            // Runs beside the wait that follows: for a span of 5.5 the blocker closes from 5 to
            // 5.5 and stays shut until 5.6.
            if (picture.isCrossFadeToNext)
                Run(FadeBlockerCo(seconds - blockerInTime));
            yield return Wait.Seconds(seconds + (picture.isCrossFadeToNext ? blockerTime : 0));
            textCaption.Fade(0, CaptionFadeSeconds);
            TakeDown(picture);
        }
    }

    private IEnumerator<Wait> FadeBlockerCo(float delay)
    {
        yield return Wait.Seconds(delay);
        blocker.FadeTo(1, blockerInTime);
    }

    private void PutUp(int index)
    {
        currentSceneIndex = index;
        scenes[index].scene.Active = true;
        textCaption.Fade(0, 0);
        if (scenes[index].captions is { Count: > 0 } captions)
            Run(nameof(PlayCaptionCo), PlayCaptionCo(captions));
        else
            textCaption.SetText("");
    }

    private void TakeDown(CinematicScene picture)
    {
        // Stopped by the name that PutUp gave it, or captions still waiting would run on over the
        // next picture.
        StopRoutine(nameof(PlayCaptionCo));
        // The last picture stays up under the scene's closing fade. This relies on the index not
        // having moved on yet.
        picture.scene.Active = IsOnLastPicture;
    }
}
