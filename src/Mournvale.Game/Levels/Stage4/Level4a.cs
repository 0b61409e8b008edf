namespace Mournvale.Game;

/// <summary>
/// The Still Water, where Pell first floats: the view opens out from close on him in three steps, he is shown the dash,
/// and the three feelings come to meet him one at a time, each circling him once, before all three circle him together,
/// faster and faster, and carry the level off with them. Nothing here can hurt.
/// </summary>
public sealed class Level4a : Level4
{
    private const float MusicFade = 2; // seconds, in and out
    private const float CloseZoom = 4.05f, WideZoom = 16.2f;
    private const float BeforeOpening = 3; // seconds
    private const int ZoomSteps = 3;
    private const float ZoomStepSeconds = 0.2f, BetweenZoomSteps = 1;
    private const float HintSeconds = 2;
    private static readonly float[] Drifts = [4, 4, 6]; // seconds of floating alone before the feelings come

    private const float SoloSpeed = 240; // degrees a second: one circle in 1.5 s
    private const float FullCircle = 360;
    private const float AfterSolo = 3; // seconds
    private const float RingDegreesApart = 120;
    private const float RingSpeed = 90; // degrees a second when the three set off together
    private const int SpeedUpFrames = 400; // each adding a degree a second
    private static readonly Vector2 LookAbove = new(0, 3); // units: the view looks over his head at the feelings

    /// <summary>By feeling, what it plays as it makes its lone circle.</summary>
    public List<SoundClip> feelingOrbits = [];

    /// <summary>What plays as the three circle him together, faster and faster.</summary>
    public SoundClip? feelingOrbitSpeedup;

    protected override void OnFirstFrame()
    {
        // The level's card waits until the view has opened out.
        isGrowlLevelInTheBeginning = false;
        base.OnFirstFrame();
    }

    /// <summary>
    /// Every life at the start opens close on him again; a later one begins wide, with the feelings. Neither sequence
    /// is left running into the next life, so that two of them never play at once.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        StopRoutine(nameof(StartAnimationCo));
        StopRoutine(nameof(StartFeelingsCo));
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, MusicFade, MusicFade);
        if (isFirstTimeCutscene && IsAtLevelStart)
        {
            camera.ZoomTo(CloseZoom, 0, false);
            feelings.StopOrbitting();
            feelings.Owner.Active = false;
            Run(nameof(StartAnimationCo), StartAnimationCo());
        }
        else
        {
            camera.ZoomTo(WideZoom, 0, false);
            gameManager.UnFreezeCharacter();
            Run(nameof(StartFeelingsCo), StartFeelingsCo());
        }
    }

    private IEnumerator<Wait> StartAnimationCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        yield return Wait.Seconds(BeforeOpening);

        float close = camera.cameraZoom;
        for (int step = 1; step <= ZoomSteps; step++)
        {
            camera.ZoomTo(float.Lerp(close, WideZoom, step / (float)ZoomSteps), ZoomStepSeconds, true);
            yield return Wait.Seconds(BetweenZoomSteps);
        }

        camera.StopCinematicMode(true);
        Screens.GUIControl.Show(GUIControl.Kind.MoveDash);
        gameManager.UnFreezeCharacter();
        GrowlLevelData();
        yield return Wait.Seconds(HintSeconds);

        Screens.GUIControl.Hide();
        foreach (float seconds in Drifts)
            yield return Wait.Seconds(seconds);
        Run(nameof(StartFeelingsCo), StartFeelingsCo());
    }

    private IEnumerator<Wait> StartFeelingsCo()
    {
        // Each comes alone, so the ring stands still until all three have come.
        feelings.StopOrbitting();
        camera.fixedLookAhead = LookAbove;
        feelings.Owner.Active = true;
        feelings.angularSpeed = SoloSpeed;
        for (int i = 0; i < feelings.feelings.Count; i++)
        {
            for (int other = 0; other < feelings.feelings.Count; other++)
            {
                feelings.feelings[other].Owner.Active = other == i;
                feelings.feelingsAngularOffset[other] = 0;
            }
            PlayLevelSFX(feelingOrbits[i]);
            feelings.rotationAngle = 0;
            for (float angle = 0; angle < FullCircle;)
            {
                angle += Clock.Delta * SoloSpeed;
                feelings.rotationAngle = angle;
                feelings.UpdateView();
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(AfterSolo);
        }

        for (int i = 0; i < feelings.feelings.Count; i++)
            feelings.feelingsAngularOffset[i] = i * RingDegreesApart;
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        feelings.angularSpeed = RingSpeed;
        feelings.StartOrbitting();
        PlayLevelSFX(feelingOrbitSpeedup);
        for (int frame = 0; frame < SpeedUpFrames; frame++)
        {
            feelings.angularSpeed++;
            yield return Wait.Frame;
        }
        levelEnd!.GoToNextLevel();
    }
}
