namespace Mournvale.Game;

/// <summary>
/// The Long Way Round: Pell limps across the moor after the storm, and left is right for him now. Three times he
/// walks on slowly by himself while he goes over his side of the quarrel, and the player has him back only when he
/// has finished. At the end the Grim Reaper has heard enough, and the song walks him on to the way out.
/// </summary>
public sealed class Level5b : StagedLevel
{
    /// <summary>Half the height of the view.</summary>
    public const float Zoom = 5.12f;

    /// <summary>What he is given to walk on with while he talks, and while the song plays; left takes him on.</summary>
    public const float MonologueMove = -0.8f, SongMove = -0.6f;

    /// <summary>Seconds before his first line, and that each of his lines stays.</summary>
    public const float MonologueLead = 1, LineSeconds = 4;

    /// <summary>Units to the right of the hero at which the Reaper appears.</summary>
    public const float GrimDistance = 7;

    public const int LinesInAMonologue = 3;

    private const float MusicFade = 2, SongVolume = 3, SongFadeIn = 3; // seconds, but for the volume
    private const float HintSeconds = 3.5f;
    private const float BoundsGlide = 0.3f; // seconds
    private const float SpeechlessAtStart = 1.5f, Speechless = 2; // seconds
    private const float GrimLookAhead = 6, SongLookAhead = 0.5f; // units
    private const float GrimPause = 2; // seconds
    private const float CaptionFade = 0.3f; // seconds

    private static readonly float[] LineDurations = [LineSeconds, LineSeconds, LineSeconds];

    public float pellRaiseDuration = 2.5f;
    public required LevelLimits levelBound1, levelBound2;

    /// <summary>A monologue or the song walk runs: the script gives the hero his horizontal input every frame.</summary>
    public bool isCinematic;

    /// <summary>The song walk runs, more slowly than a monologue. Once set, it stays so for the visit.</summary>
    public bool isCinematicSong;

    /// <summary>The keys of his lines, three for each monologue in turn.</summary>
    public List<string> pellRaving = [];

    /// <summary>Where the words of the line that he is saying are written out, if anywhere.</summary>
    public CinematicTextCaptionBase? ravingCaption;

    public required CutScene cutSceneGrim;
    public required SoundClip bgm, ost;

    public Level5b() => isGrowlLevelInTheBeginning = false;

    /// <summary>
    /// Every life lets him stand idle without fidgeting. A monologue or the song walk that was running goes on: he is
    /// given back to the player, but walks on by himself until its end sensor.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        player.isIdleTimeoutEnabled = false;
        ravingCaption?.Fade(0, 0);

        // The start animation and the hint run on into the new life, so that an early death may cut a hint short.
        if (isFirstTimeCutscene && IsAtLevelStart)
        {
            Run(StartAnimationCo());
            return;
        }
        gameManager.UnFreezeCharacter();
        if (IsAtLevelStart)
        {
            Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessAtStart);
            Run(ShowGUIControlCo());
        }
    }

    public void SensorMonologSpeechlessTouched() => Say(CharacterDialogue.MARK_SPEECHLESS, Speechless);

    public void SensorMonologStart0Touched() => StartMonolog(0);

    public void SensorMonologStart1Touched() => StartMonolog(1);

    public void SensorMonologStart2Touched() => StartMonolog(2);

    public void SensorMonologEndTouched() => EndMonolog();

    public void StartMonolog(int index) => Run(MonologStartCo(index));

    /// <summary>The camera and the hero are the player's again.</summary>
    public void EndMonolog()
    {
        camera.StopCinematicMode(true);
        isCinematic = false;
        gameManager.UnFreezeCharacter();
    }

    public void SensorChangeLevelBound1Touched() =>
        levelManager.ChangeLevelBounds(levelBound1, camera.cameraZoom, BoundsGlide);

    /// <summary>In a speed run the level ends here; otherwise the view opens out and the Reaper comes.</summary>
    public void SensorChangeLevelBound2Touched()
    {
        if (Globals.isSpeedRunMode)
        {
            levelEnd!.GoToNextLevel();
            return;
        }
        levelManager.ChangeLevelBounds(levelBound2, camera.cameraZoom, BoundsGlide);
        Run(CutSceneGrimCo());
    }

    /// <summary>The song walk: the song plays once, and he walks on by himself to the way out.</summary>
    public void StartCinematic()
    {
        camera.StartCinematicMode();
        isCinematic = isCinematicSong = true;
        gameManager.FreezeCharacter();
        bgMusicManager.PlayMusic(ost, null, SongVolume, SongFadeIn, MusicFade);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        camera.CutToZoom(Zoom);

        // The song carries on into the caves.
        isStopMusicOnDestroy = false;
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isCinematicSong)
            player.SetHorizontalMove(SongMove);
        else if (isCinematic)
            player.SetHorizontalMove(MonologueMove);
    }

    private IEnumerator<Wait> StartAnimationCo()
    {
        camera.StartCinematicMode();
        player.DoRaiseAnimation(startFaderDuration, pellRaiseDuration);
        yield return Wait.Seconds(startFaderDuration + pellRaiseDuration);

        camera.StopCinematicMode(true);
        Say(CharacterDialogue.MARK_SPEECHLESS, SpeechlessAtStart);
        GrowlLevelData();
        yield return Wait.Seconds(1);

        Run(ShowGUIControlCo());
        isFirstTimeCutscene = false;
    }

    private static IEnumerator<Wait> ShowGUIControlCo()
    {
        Screens.GUIControl.Show(GUIControl.Kind.MoveHorInvert);
        yield return Wait.Seconds(HintSeconds);
        Screens.GUIControl.Hide();
    }

    /// <summary>
    /// He walks on by himself and says his three lines; he stays out of the player's hands until the end sensor.
    /// </summary>
    private IEnumerator<Wait> MonologStartCo(int index)
    {
        camera.StartCinematicMode();
        isCinematic = true;
        gameManager.FreezeCharacter();
        string[] lines = [.. pellRaving.Skip(LinesInAMonologue * index).Take(LinesInAMonologue)];
        yield return Wait.Seconds(MonologueLead);

        CharacterDialogue.Instance?.Play(lines, LineDurations);
        if (ravingCaption is not null)
            RunThisLife(nameof(WriteOutCo), WriteOutCo(ravingCaption, lines));
    }

    /// <summary>Writes out each of his lines while its balloon shows.</summary>
    private IEnumerator<Wait> WriteOutCo(CinematicTextCaptionBase caption, string[] lines)
    {
        foreach (string line in lines)
        {
            caption.SetText(World.Texts[line], Cinematic.CharType.Default);
            caption.Fade(1, CaptionFade);
            yield return Wait.Seconds(LineSeconds - CaptionFade);
            caption.Fade(0, CaptionFade);
            yield return Wait.Seconds(CaptionFade);
        }
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        LookAhead(GrimLookAhead);
        Summon(GrimDistance);
        yield return Wait.Seconds(GrimPause);

        Say(CharacterDialogue.MARK_SPEECHLESS, Speechless);
        yield return Wait.Seconds(Speechless);

        yield return Converse(cutSceneGrim);
        CutScenes.StopCutScene();
        levelManager.CollectMemo("level5b", true);
        LookAhead(0);
        Grim.Hide(false);
        yield return Wait.Seconds(GrimPause);

        Say(CharacterDialogue.MARK_SPEECHLESS, Speechless);
        yield return Wait.Seconds(Speechless);

        isCinematicSong = isCinematic = true;
        gameManager.FreezeCharacter();
        LookAhead(SongLookAhead);
        StartCinematic();
    }
}
