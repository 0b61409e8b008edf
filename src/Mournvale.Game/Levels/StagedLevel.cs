namespace Mournvale.Game;

/// <summary>A level script with the stage directions that levels share, so that each holds only what is its own.</summary>
/// <remarks>
/// What a death must put back is declared once, in the script's constructor: <see cref="Scripted"/> for a thing
/// that the script moves, flips or shows, <see cref="Latch"/> for an event that happens once in a life, and
/// <see cref="RunThisLife"/> for a routine that a death ends. <see cref="Reset"/> then puts them all back, so none
/// can be forgotten. What lasts the whole visit, such as <see cref="isFirstTimeCutscene"/>, is a plain field that no
/// reset touches.
/// </remarks>
public abstract class StagedLevel : Level
{
    private const float TitleImpact = 0.75f, TitleHeld = 2.25f; // seconds before and after a title's name hits
    private const float TitleShake = 0.1f, TitleShakeSeconds = 0.4f;

    private const float MusicFadeSeconds = 2;
    private const float RaiseSeconds = 2.5f;
    private const float RaiseHeadStart = 0.5f; // seconds by which the letterbox leaves before he is up
    private const float GrimDistance = 5; // units from the hero
    private const float PortalOffset = -0.8f; // units from the hero

    private readonly List<ScriptedThing> scriptedThings = [];
    private readonly List<ObstacleProperties> latches = [];
    private readonly HashSet<string> routinesOfALife = [];

    /// <summary>The Grim Reaper, in a level that he drops into. Each life begins without him.</summary>
    public CharacterGrim? grimReaper;

    /// <summary>Whether the start animation is still to play in this visit.</summary>
    protected bool isFirstTimeCutscene = true;

    /// <summary>Set by a level whose camera stays pinned through a death, until a sensor of its own frees it.</summary>
    protected bool isLookAheadKeptAfterDeath;

    /// <summary>Set by a level whose boss shows his bar. Each life begins with it hidden.</summary>
    protected bool hasBossBar;

    protected static KovCutSceneManager CutScenes => KovCutSceneManager.Instance;
    protected static KovGUIManager Screens => KovGUIManager.Instance!;
    protected static HealthBarBoss BossBar => Screens.GUI.healthBar;

    protected CharacterGrim Grim => grimReaper ?? throw new InvalidOperationException($"{this} has no Grim Reaper.");

    /// <summary>Whether the hero's life began at the level's start rather than at a later checkpoint.</summary>
    protected bool IsAtLevelStart => levelManager.currentCheckPointIndex <= 0;

    /// <summary>
    /// Puts back, in this order, the camera's look-ahead, every scripted thing and latch, the routines of the life, the
    /// boss bar and the Grim Reaper. A script's own Reset comes after it: it opens the life, and resumes a phase that a
    /// later checkpoint begins.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        if (!isLookAheadKeptAfterDeath)
            LookAhead(0);
        scriptedThings.ForEach(thing => thing.PutBack());
        latches.ForEach(latch => latch.isTriggered = false);
        foreach (string name in routinesOfALife)
            StopRoutine(name);
        if (hasBossBar)
            BossBar.Hide(false);
        grimReaper?.Hide(true);
    }

    /// <summary>Gives the hero a line, or one of the balloon's marks.</summary>
    protected static void Say(string lineOrMark, float seconds) => CharacterDialogue.Instance?.Play(lineOrMark, seconds);

    /// <summary>Cross-fades to a piece of music, unless it is playing already.</summary>
    protected static void PlayMusic(SoundClip music, float volume = 1, float fadeIn = MusicFadeSeconds) =>
        bgMusicManager.PlayMusic(music, volume, fadeIn, MusicFadeSeconds);

    /// <summary>Plays a conversation and waits for its last line; stopping it is up to the script.</summary>
    protected static Wait Converse(CutScene cutScene)
    {
        CutScenes.PlayCutScene(cutScene);
        return Wait.Until(() => cutScene.isCompleted);
    }

    /// <summary>Pins the camera some units to the right of the hero; 0 frees it.</summary>
    protected void LookAhead(float units) => camera.fixedLookAhead = new(units, 0);

    /// <summary>Takes the hero out of the player's hands and waits until he stands.</summary>
    protected Wait FreezeAndLand()
    {
        gameManager.FreezeCharacter();
        return Wait.Until(() => player.controller.IsGrounded);
    }

    /// <summary>Lets the Grim Reaper pop in some units to the right of the hero, at the height he was placed at.</summary>
    protected void Summon(float distance) => Grim.Show(new(player.Position.X + distance, Grim.Position.Y));

    /// <summary>
    /// Shows a boss's title card for its three seconds, with a jolt of the camera as the name hits, and hides it.
    /// </summary>
    protected IEnumerator<Wait> AnnounceCo(SceneObject title)
    {
        title.Active = true;
        yield return Wait.Seconds(TitleImpact);
        camera.Shake(TitleShake, TitleShakeSeconds);
        yield return Wait.Seconds(TitleHeld);
        title.Active = false;
    }

    /// <summary>Ends a cut-scene: the camera and the hero are the player's again.</summary>
    protected void HandBack()
    {
        CutScenes.StopCutScene();
        LookAhead(0);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
    }

    /// <summary>The usual visit from the Grim Reaper, up to its payoff.</summary>
    protected IEnumerator<Wait> CutSceneGrimCo(CutScene cutScene, float distance = GrimDistance)
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        yield return GrimArrives(distance);
        yield return Converse(cutScene);
        Grim.Hide(false);
        HandBack();
    }

    /// <summary>
    /// The Grim Reaper pops in, the camera frames the two of them, and he takes a moment before he speaks.
    /// </summary>
    protected Wait GrimArrives(float distance = GrimDistance)
    {
        LookAhead(2.5f);
        Summon(distance);
        return Wait.Seconds(1.5f);
    }

    /// <summary>Dorure opens his lift for a word, on whichever side of the hero it stands.</summary>
    protected IEnumerator<Wait> CutSceneDorureCo(LiftZombie lift, CutScene cutScene, SoundClip sfxLift, string closingMark)
    {
        yield return FreezeAndLand();
        bool isBehind = lift.Position.X < player.Position.X;
        LookAhead(isBehind ? -6 : 6);
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.1f);
        camera.StartCinematicMode();
        lift.isAutomatic = false;
        lift.Open();
        PlayLevelSFX(sfxLift);
        yield return Wait.Seconds(0.8f);

        if (isBehind)
            player.FaceLeft();
        yield return Converse(cutScene);
        lift.Close();
        PlayLevelSFX(sfxLift);
        HandBack();
        Say(closingMark, 1.2f);
    }

    /// <summary>
    /// Opens a life in a level that begins with the hero getting up: he does so once in a visit, and after that only
    /// says his line. The script also clears <see cref="Level.isGrowlLevelInTheBeginning"/> when it is created.
    /// </summary>
    /// <param name="whenUp">What the level does as soon as he is free.</param>
    protected void OpenWithStartAnimation(string line, float seconds, Action? whenUp = null)
    {
        if (isFirstTimeCutscene && IsAtLevelStart)
        {
            Run(StartAnimationCo(line, seconds, whenUp));
            return;
        }
        whenUp?.Invoke();
        gameManager.UnFreezeCharacter();
        if (IsAtLevelStart)
            Say(line, seconds);
    }

    /// <summary>A portal opens beside the hero and swallows him, which ends the level.</summary>
    /// <param name="offset">Units from the hero to the portal, to his right where positive.</param>
    protected IEnumerator<Wait> WarpOutCo(SceneObject warpPortal, float offset = PortalOffset)
    {
        warpPortal.Scale = Vector2.Zero;
        warpPortal.Active = true;
        warpPortal.X = player.Position.X + offset;
        PlayLevelSFX("sfx_warpportal_appear");
        camera.Shake(0.01f, 6);
        warpPortal.ScaleTo(1, new Timing(2, Ease.OutElastic));
        LookAhead(0);
        yield return Wait.Seconds(2.5f);

        PlayLevelSFX("sfx_warpportal_suck");
        camera.Shake(0.04f, 3);
        yield return Wait.Seconds(player.DoWarpedAnimation());
        camera.StopCinematicMode(true);
        levelEnd!.GoToNextLevel();
    }

    /// <summary>
    /// Declares a thing that the script moves, flips or shows: every life finds it where it stood in the scene, at its
    /// scale and switched on or off, with its latch cleared. Call it from the script's constructor.
    /// </summary>
    /// <param name="thing">Reads the field that holds it, which the scene fills after the script has been made.</param>
    /// <returns>The thing's latch, for a handler to guard its event with.</returns>
    protected ObstacleProperties Scripted(Func<SceneObject?> thing, bool isActive = false, Vector2? scale = null)
    {
        var props = new ObstacleProperties();
        scriptedThings.Add(new(props, thing, isActive, scale ?? Vector2.One));
        return props;
    }

    /// <summary>Declares an event that happens once in a life. Call it from the script's constructor.</summary>
    protected ObstacleProperties Latch()
    {
        var props = new ObstacleProperties();
        latches.Add(props);
        return props;
    }

    /// <summary>Starts a routine by its name, which the next <see cref="Reset"/> stops.</summary>
    protected Routine RunThisLife(string name, IEnumerator<Wait> steps)
    {
        routinesOfALife.Add(name);
        return Run(name, steps);
    }

    protected override void OnCreate() => scriptedThings.ForEach(thing => thing.Remember());

    private IEnumerator<Wait> StartAnimationCo(string line, float seconds, Action? whenUp)
    {
        camera.StartCinematicMode();
        player.DoRaiseAnimation(startFaderDuration, RaiseSeconds);
        yield return Wait.Seconds(startFaderDuration + RaiseSeconds - RaiseHeadStart);

        whenUp?.Invoke();
        camera.StopCinematicMode(true);
        isFirstTimeCutscene = false;
        Say(line, seconds);
        GrowlLevelData();
    }
}
