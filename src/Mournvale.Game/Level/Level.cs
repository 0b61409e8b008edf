namespace Mournvale.Game;

/// <summary>
/// The base of every level script: the fade-in, the reset at each respawn, and what all scripts reach for.
/// </summary>
public class Level : Behaviour, IRespawnListener
{
    public KovFinishLevel? levelEnd;
    public AmbienceRotator? ambienceRotator;
    public LevelData? levelData;
    public FootStep? footStepDefault;
    public List<SequentialObstacles> sequentialObstacles = [];
    public float startFaderDuration = 2;
    public Color startFaderColor = Color.Black;

    /// <summary>Cleared, after the first frame, by a level whose music goes on into the next scene.</summary>
    public bool isStopMusicOnDestroy = true;

    /// <summary>Cleared by a level that shows its card later, at a moment of its own.</summary>
    public bool isGrowlLevelInTheBeginning = true;

    private SoundSource? audioSource;

    public bool isPlayerDead { get; protected set; }

    protected override HookOrder HookOrder => HookOrder.Director;

    protected static KovGameManager gameManager => KovGameManager.InstanceKov;
    protected static BGMusicManager bgMusicManager => BGMusicManager.Instance;
    protected KovLevelManager levelManager => field ??= Owner.Get<KovLevelManager>()!;
    protected KovCameraController camera => field ??= World.Find<KovCameraController>()!;
    protected PellCharacter player => levelManager.player;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    /// <summary>Runs at every spawn of the hero, the first included. A script calls this before its own work.</summary>
    public virtual void Reset()
    {
        // The death may have stopped the very sequence that would have freed him.
        if (isPlayerDead)
            gameManager.UnFreezeCharacter();
        camera.StopCinematicMode(true);
        camera.StopShake();
        SetTimeScale(1);
        StopLevelSFX();
        GiveFootsteps();
        foreach (var pair in sequentialObstacles)
            pair.previousObstacle.Active = true;
        isPlayerDead = false;
    }

    /// <summary>Runs at every death; a script stops here what must not go on without the hero.</summary>
    public virtual void KillPlayer() => isPlayerDead = true;

    /// <summary>Slow motion that keeps the physics as smooth as at full speed.</summary>
    public void SetTimeScale(float scale) =>
        (Clock.Scale, Clock.LongestFrame, Clock.StepLength) = (scale, scale, Clock.DefaultStep * scale);

    public void ChangePlayer(Template<PellCharacter> template)
    {
        levelManager.ChangePlayer(template);
        GiveFootsteps();
    }

    /// <summary>Slides the level's card in.</summary>
    public void GrowlLevelData()
    {
        if (levelData is not null)
            KovGUIManager.Instance?.screenGrowl.GrowlLevel(levelData, 0);
    }

    /// <summary>Plays the level's one sound, in place of the one before it.</summary>
    public void PlayLevelSFX(string clipName, float delay = 0)
    {
        StopLevelSFX();
        audioSource = Effects.Play(clipName, delay: delay, on: Owner);
    }

    public void PlayLevelSFX(SoundClip? clip, float delay = 0)
    {
        StopLevelSFX();
        audioSource = Effects.Play(clip, delay: delay, on: Owner);
    }

    public void StopLevelSFX() => audioSource?.Stop();

    protected override void OnFirstFrame()
    {
        gameManager.UnFreezeCharacter();
        gameManager.canBePaused = gameManager.canViewData = true;
        KovInputManager.Instance.isMap = false;
        if (KovGUIManager.Instance is { } screens)
        {
            screens.GUICinematics.Unblock(startFaderDuration, startFaderColor);
            Effects.Play("sfx_level_in");
        }
        if (isGrowlLevelInTheBeginning)
            GrowlLevelData();
        isStopMusicOnDestroy = true;
    }

    protected override void OnFrame()
    {
        foreach (var pair in sequentialObstacles)
        {
            if (pair.obstacle.isTriggered)
                pair.previousObstacle.Active = false;
        }
    }

    protected override void OnDestroy()
    {
        // A script may load the next scene directly, and the player can pause while that is being prepared.
        if (gameManager.Paused)
            gameManager.UnPause();
        if (isStopMusicOnDestroy)
            bgMusicManager.StopMusic(0);
        Input.Vibration?.StopVibration();

        // A level left in slow motion must not hand its slow time and short steps to the loading card or the menus.
        (Clock.Scale, Clock.StepLength) = (1, Clock.DefaultStep);
    }

    private void GiveFootsteps() => player.footStep = player.footStepDefault = footStepDefault;
}

/// <summary>An object that is switched off once the obstacle that takes over from it has been launched.</summary>
public sealed record SequentialObstacles(Obstacle obstacle, SceneObject previousObstacle);
