namespace Mournvale.Game;

/// <summary>
/// Zovada's Landing: Pell flies on his borrowed wings through the caves of the undercroft, one cave after another, each
/// with its own bounds and the first two with their own music, and past a room that nobody shows him. On the landing
/// before her door his wings fade and he walks the rest of the way; her door opens, the Grim Reaper has a word, and he
/// opens the door himself.
/// </summary>
public sealed class Level5eX : Level
{
    private const float MusicVolume = 1, MusicFadeIn = 4, MusicFadeOut = 2;
    private const float HallZoom = 8.1f, LandingZoom = 5.4f; // half the view's height in the great hall, and on the landing
    private const float FlapHintSeconds = 3;
    private const float MarkSeconds = 1.2f; // that a mark over his head shows
    private const float GrimAfterDoor = 1.2f, GrimAhead = 4.5f; // seconds after the door opens; units ahead of the hero
    private const float HeroMiddle = 0.76f; // units from his soles up to his middle

    public required LevelLimits levelBound0, levelBound1a, levelBound1b, levelBound2a, levelBound2b, levelBound3,
        levelBound4, levelBoundSecret;

    public required KovCheckPoint checkPoint2b;

    /// <summary>The hazards of the lowest cave, which come out when he flies into it.</summary>
    public required SceneObject faceboxes;

    /// <summary>The hero on his own feet, who takes over from the winged one.</summary>
    public required Template<PellCharacter> PellWalkPrefab;

    public required CutScene cutSceneGrim;

    /// <summary>The Reaper, who turns up on the landing as her door comes open, between him and it.</summary>
    public CharacterGrim? grimReaper;

    /// <summary>The hint at the door, which tells him which button opens it.</summary>
    public required SceneObject controlNote;

    /// <summary>Zovada's door; its animator takes "isOpen".</summary>
    public required Animator zovadasDoor;

    /// <summary>The figure of him with his hand on the door, which stands in for him at the end.</summary>
    public required SceneObject pellOpenDoor;

    /// <summary>The puff of paper where his wings fall away.</summary>
    public required SceneObject effectPellChanged;

    /// <summary>Seconds that the wings take to fade before he changes.</summary>
    public float pellChangedDuration = 4;

    /// <summary>What keeps the winged hero from the door until his wings are gone.</summary>
    public required SceneObject endCollider;

    public required SoundClip bgmZovadasRoomPre, bgmZovadasRoom;

    /// <summary>The beds of sound of the caves; the second is the upper caves', the third the great hall's.</summary>
    public List<AmbienceRotator> ambiences = [];

    public SoundClip? sfxLevelBegin, sfxZovadasDoor;

    /// <summary>The rockfall that closes the way he came in, shown while the cave shakes.</summary>
    public required SceneObject screenStart;

    /// <summary>Keeps him still while the cave shakes.</summary>
    public required SceneObject startCollider;

    /// <summary>The zone that shows how to fly, which comes on when the shaking is over.</summary>
    public required SceneObject propellerSensor;

    /// <summary>Seconds of the three shakes together.</summary>
    public float screenStartDuration = 4.5f;

    /// <summary>Whether the start is still to play in this visit.</summary>
    public bool isFirstTimeCutscene = true;

    /// <summary>The wings of the hero who is playing, while he still has any.</summary>
    private Animator? pellWings;

    /// <summary>
    /// Where he stood when his wings began to go: a hero who respawns after that comes back there, never to the caves
    /// behind, so that the walker is never left where only wings will do.
    /// </summary>
    private Vector2? changedAt;

    /// <summary>Whether his wings have begun to go, or are gone.</summary>
    public bool hasChanged => changedAt is not null;

    /// <summary>Whether the hero who plays is the one on foot.</summary>
    public bool isOnFoot { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        isGrowlLevelInTheBeginning = false;
    }

    public override void Reset()
    {
        base.Reset();
        player.isIdleTimeoutEnabled = false;
        endCollider.Active = !isOnFoot;
        controlNote.Active = pellOpenDoor.Active = effectPellChanged.Active = false;
        grimReaper?.Hide(true);

        // A life that ends at her door begins again on the landing, and must reach the door again to open it.
        KovInputManager.Instance.ClearSpecialActionCallback();

        // The walker has no wings: the look-up finds none once they are gone.
        pellWings = player.Owner.FindChild("PellWings")?.Get<Animator>();
        if (changedAt is { } landing)
            KeepToTheLanding(landing);

        if (isFirstTimeCutscene && levelManager.currentCheckPointIndex <= 0 && !hasChanged)
        {
            propellerSensor.Active = false;
            startCollider.Active = true;
            foreach (var ambience in ambiences.Skip(1).Take(2))
                ambience.Mute();
            Run(StartAnimationCo());
        }
        else
        {
            screenStart.Active = startCollider.Active = false;
            gameManager.UnFreezeCharacter();
        }
        faceboxes.Active = levelManager.currentCheckPointIndex == levelManager.checkPointIndexOf(checkPoint2b);
    }

    public void SensorFlapHintTouched()
    {
        KovGUIManager.Instance?.GUIControl.Show(GUIControl.Kind.MoveFlap);
        Run(HideFlapHintCo());
    }

    public void SensorChangeLevelBound1aTouched()
    {
        if (levelManager.levelBounds == levelBound1b)
            levelManager.ChangeLevelBounds(levelBound1a, camera.cameraZoom);
        else if (levelManager.levelBounds != levelBound1a)
            levelManager.ChangeLevelBounds(levelBound1a, camera.cameraZoom, 0.3f);
        else
            return;
        PlayAmbience(1);
    }

    public void SensorChangeLevelBound1bTouched()
    {
        if (levelManager.levelBounds == levelBound1a)
            levelManager.ChangeLevelBounds(levelBound1b, camera.cameraZoom, 0.3f);
        else
            levelManager.ChangeLevelBounds(levelBound1b, 0);
    }

    public void SensorChangeLevelBound2aTouched()
    {
        if (levelManager.levelBounds == levelBound2a)
            return;
        if (levelManager.levelBounds == levelBound1b)
            levelManager.ChangeLevelBounds(levelBound2a, HallZoom, 1.5f);
        else
            levelManager.ChangeLevelBounds(levelBound2a, HallZoom);
        PlayAmbience(2);
    }

    public void SensorChangeLevelBound2bTouched()
    {
        faceboxes.Active = true;
        levelManager.ChangeLevelBounds(levelBound2b, HallZoom, 0.5f);
    }

    public void SensorChangeLevelBound3Touched()
    {
        levelManager.ChangeLevelBounds(levelBound3, LandingZoom, 0.7f);
        ambiences.ForEach(ambience => ambience.Mute());
        bgMusicManager.PlayMusic(bgmZovadasRoomPre, MusicVolume, MusicFadeIn, MusicFadeOut);
    }

    public void SensorToSecretRoomTouched() =>
        levelManager.ChangeLevelBounds(levelBoundSecret, camera.cameraZoom, 0.2f);

    public void SensorFromSecretRoomTouched() => levelManager.ChangeLevelBounds(levelBound0, camera.cameraZoom, 0.2f);

    public void SensorChangePellTouched()
    {
        if (!hasChanged)
            Run(ChangePellCo());
    }

    public void SensorCutSceneGrimTriggered() => Run(CutSceneGrimCo());

    public void SensorOpenDoorTriggered()
    {
        StopRoutine(nameof(CutScenePellWalkCo));
        player.SetHorizontalMove(0);
        Run(CutsceneOpenDoorCo());
    }

    /// <summary>The press that opens her door, and ends the level.</summary>
    public void ActionCallback()
    {
        KovInputManager.Instance.ClearSpecialActionCallback();
        levelEnd!.GoToNextLevel();
    }

    /// <summary>Brings a hero who would respawn in the caves back to where his wings went, in the landing's bounds.</summary>
    private void KeepToTheLanding(Vector2 landing)
    {
        if (player.Position.X >= landing.X)
            return;
        player.Owner.Teleport(landing);
        camera.StopTimedWork();
        levelManager.ChangeLevelBounds(levelBound3, LandingZoom);
        camera.CutToZoom(LandingZoom);
    }

    /// <summary>Brings one cave's bed of sound up, and takes the others' down.</summary>
    private void PlayAmbience(int index)
    {
        foreach (var (i, ambience) in ambiences.Index())
        {
            if (i == index)
            {
                ambience.audioRotatedVolume = ambience.audioLoopVolume = bgMusicManager.GetVolume();
                ambience.UnMute();
            }
            else if (i < index)
            {
                ambience.Mute();
            }
        }
    }

    private IEnumerator<Wait> HideFlapHintCo()
    {
        yield return Wait.Seconds(FlapHintSeconds);
        if (KovGUIManager.Instance is { } screens)
            yield return Wait.For(screens.GUIControl.HideCo());
    }

    private IEnumerator<Wait> StartAnimationCo()
    {
        gameManager.FreezeCharacter(false);
        camera.StartCinematicMode();
        player.Position = new(player.Position.X, 0);
        screenStart.Active = true;
        PlayLevelSFX(sfxLevelBegin);

        float third = screenStartDuration / 3;
        foreach (float intensity in (float[])[0.03f, 0.02f, 0.01f])
        {
            camera.Shake(intensity, third);
            yield return Wait.Seconds(third);
        }

        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        camera.fixedLookAhead = Vector2.Zero;
        GrowlLevelData();
        Say(CharacterDialogue.MARK_SWT, MarkSeconds);
        yield return Wait.Seconds(1);

        propellerSensor.Active = true;
        screenStart.Active = startCollider.Active = false;
        isFirstTimeCutscene = false;
    }

    private IEnumerator<Wait> ChangePellCo()
    {
        camera.StartCinematicMode();
        gameManager.FreezeCharacter();
        yield return Wait.Until(() => player.controller.IsGrounded);

        changedAt = player.Position;
        pellWings?.Set("isFading", true);
        yield return Wait.Seconds(pellChangedDuration);

        endCollider.Active = false;
        ChangePlayer(PellWalkPrefab);
        isOnFoot = true;
        pellWings = null;
        player.respawnParticle?.Active = false;
        effectPellChanged.Position = player.Position;
        effectPellChanged.Active = true;
        gameManager.UnFreezeCharacter();
        camera.StopCinematicMode(true);
        Say(CharacterDialogue.MARK_SPEECHLESS, MarkSeconds);
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        gameManager.FreezeCharacter();
        player.FaceRight();
        camera.StartCinematicMode();
        bgMusicManager.PlayMusic(bgmZovadasRoom, MusicVolume, MusicFadeIn, MusicFadeOut);
        yield return Wait.For(UntilGroundedCo());

        levelManager.ChangeLevelBounds(levelBound4, camera.cameraZoom, 0.8f);
        camera.fixedLookAhead = new(6, 0);
        yield return Wait.Seconds(2.3f);

        zovadasDoor.Set("isOpen", true);
        Effects.Play(sfxZovadasDoor);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        yield return Wait.Seconds(GrimAfterDoor);
        grimReaper?.Show(new(player.Position.X + GrimAhead, player.Position.Y - HeroMiddle));
        yield return Wait.Seconds(2.5f - GrimAfterDoor);

        var cutScenes = KovCutSceneManager.Instance;
        cutScenes.PlayCutScene(cutSceneGrim);
        while (!cutSceneGrim.isCompleted)
            yield return Wait.PhysicsStep;
        cutScenes.StopCutScene();
        grimReaper?.Hide(false);
        camera.fixedLookAhead = Vector2.Zero;
        yield return Wait.Seconds(1);

        Run(nameof(CutScenePellWalkCo), CutScenePellWalkCo());
    }

    /// <summary>Has the hero show a mark over his head.</summary>
    private static void Say(string mark, float seconds) => CharacterDialogue.Instance?.Play(mark, seconds);

    /// <summary>Looks at every physics step whether he stands, as the controller settles him there.</summary>
    private IEnumerator<Wait> UntilGroundedCo()
    {
        while (!player.controller.IsGrounded)
            yield return Wait.PhysicsStep;
    }

    private IEnumerator<Wait> CutScenePellWalkCo()
    {
        player.SetHorizontalMove(0.5f);
        yield break;
    }

    private IEnumerator<Wait> CutsceneOpenDoorCo()
    {
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        yield return Wait.For(UntilGroundedCo());

        player.FaceRight();
        player.Hide();
        pellOpenDoor.Position = player.Position;
        pellOpenDoor.Active = true;
        yield return Wait.Seconds(2);

        controlNote.Active = true;
        KovInputManager.Instance.SetSpecialActionCallback(ActionCallback, true);
    }
}
