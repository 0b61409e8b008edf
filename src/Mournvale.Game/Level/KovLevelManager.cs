namespace Mournvale.Game;

/// <summary>
/// Runs a level scene: it creates the hero, keeps the checkpoints and the timers, and ends lives and the level.
/// </summary>
public sealed partial class KovLevelManager : Behaviour
{
    public Template<PellCharacter>? PlayerPrefab;
    public Template? characterDialoguePrefab;

    /// <summary>Every checkpoint of the level in the order of play; the level starts at the first.</summary>
    public List<KovCheckPoint> KovCheckpoints = [];

    private readonly List<KovCheckPoint> checkpoints = [];
    private bool isFirstFrameAfterPaused;

    /// <summary>The manager of the running level; only things in a level may ask for it.</summary>
    public static KovLevelManager InstanceKov =>
        World.Current.Published<KovLevelManager>() ?? throw new InvalidOperationException("The scene is not a level.");

    public Level level { get; private set; } = null!;
    public PellCharacter player { get; private set; } = null!;
    public KovCameraController cameraKov { get; private set; } = null!;

    /// <summary>The checkpoint that the hero respawns at, among the active ones; -1 when there are none.</summary>
    public int currentCheckPointIndex { get; private set; }

    /// <summary>The game time at which the hero's present life began.</summary>
    public double lifeStarted { get; private set; }

    public KovCheckPoint currentCheckPoint => checkpoints[currentCheckPointIndex];

    protected override HookOrder HookOrder => HookOrder.Manager;

    private static KovGameManager gameManagerKov => KovGameManager.InstanceKov;

    public int checkPointIndexOf(KovCheckPoint checkpoint) => checkpoints.IndexOf(checkpoint);

    /// <summary>Marks a boss fight's goldfish restart point, which is not one of the level's checkpoints.</summary>
    public void CheckPointGodlfishBossHit(bool withSound)
    {
        if (withSound)
            Effects.Play("sfx_checkpoint");
        player.checkpointGoldfishBossEffect?.Play();
    }

    public void CollectMemo(string id, bool withGrowl)
    {
        if (KovDataManager.Instance.GetMemo(id) is not { isUnlocked: false } memo)
            return;
        KovDataManager.Instance.UnlockMemo(id);
        if (withGrowl)
            KovGUIManager.Instance?.screenGrowl.GrowlMemo(memo, 0);
    }

    /// <summary>Replaces the hero with one of another template, in the same place.</summary>
    public void ChangePlayer(Template<PellCharacter> template)
    {
        player.Owner.Active = false;
        float angle = player.Owner.Angle;
        CreatePlayer(template, player.Position);
        player.Owner.Angle = angle;
        cameraKov.UpdateTarget();
    }

    protected override void OnCreate()
    {
        level = Owner.Get<Level>()!;
        cameraKov = World.Find<KovCameraController>()!;
        levelBounds ??= World.FindTagged(Tags.LevelBounds)?.Get<LevelLimits>()!;
        if (FindMissingPiece() is { } piece)
        {
            Log.Error($"Level scene {World.Scenes.CurrentName} lacks {piece}");
            Owner.Active = false;
            return;
        }

        World.Publish(this);
        CreatePlayer(PlayerPrefab!, Vector2.Zero);
        CreateRemains();
    }

    protected override void OnFirstFrame()
    {
        GameConfig.Instance.Init();
        if (FindPlaceInCatalogue() is var (stageIndex, levelIndex))
            (Globals.currentStageIndex, Globals.currentLevelIndex) = (stageIndex, levelIndex);
        (Globals.levelTimer, Globals.levelNumDeaths) = (0, 0);

        lifeStarted = Clock.Time;
        ChooseCheckpoints();
        gameManagerKov.ResetTimeScale();
        if (characterDialoguePrefab is not null)
            Pool.Take(characterDialoguePrefab);
        if (currentCheckPointIndex < 0)
            return;
        currentCheckPoint.hasPlayerBeenHere = true;
        currentCheckPoint.SpawnPlayer(player);
        RememberView();
    }

    protected override void OnFrame()
    {
        CountPlayTime();
        CountMementoDown();
    }

    protected override void OnApplicationResume() => isFirstFrameAfterPaused = true;

    private string? FindMissingPiece() =>
        PlayerPrefab is null ? "its hero"
        : levelBounds is null ? "its bounds"
        : KovCheckpoints.Count == 0 ? "its checkpoints"
        : cameraKov is null ? "its camera"
        : level is null ? "its level script"
        : SceneReferences.FindMissing(level) is { } reference ? $"its script's {reference}"
        : null;

    private (int Stage, int Level)? FindPlaceInCatalogue()
    {
        var data = KovDataManager.Instance;
        return level.levelData is { } record && data.GetStage(record) is { } stage
            ? (data.GetStageIndex(stage), stage.levels.IndexOf(record))
            : null;
    }

    private void CreatePlayer(Template<PellCharacter> template, Vector2 position) =>
        gameManagerKov.PlayerKov = player = template.Spawn(position);

    private void ChooseCheckpoints()
    {
        var listeners = World.Scenes.Root.FindAll<IRespawnListener>();
        foreach (var (index, checkpoint) in KovCheckpoints.Index())
        {
            bool isInThisRun = Globals.isRealityRunMode
                ? index == 0
                : Globals.isGoldfishModeRun || checkpoint.kind == KovCheckPoint.Kind.Normal;

            // One that the level keeps switched off for now still has its place in the list.
            checkpoint.Owner.Active &= isInThisRun;
            if (!isInThisRun)
                continue;
            checkpoints.Add(checkpoint);
            checkpoint.PlayerHit += Checkpoint_PlayerHit;
            listeners.ForEach(checkpoint.AddListener);
        }
        currentCheckPointIndex = checkpoints.Count > 0 ? 0 : -1;
    }

    private void Checkpoint_PlayerHit(KovCheckPoint checkpoint)
    {
        if (checkPointIndexOf(checkpoint) <= currentCheckPointIndex)
            return;
        currentCheckPointIndex = checkPointIndexOf(checkpoint);
        RememberView();
        Effects.Play("sfx_checkpoint");
        (checkpoint.kind == KovCheckPoint.Kind.Ez ? player.checkpointGoldfishEffect : player.checkpointEffect)?.Play();
    }

    // The timers run on real time, so a pause or the death card does not stop them.
    private void CountPlayTime()
    {
        float seconds = isFirstFrameAfterPaused || Clock.RealDelta >= GeneralUtil.StalledFrame ? 0 : Clock.RealDelta;
        isFirstFrameAfterPaused = false;
        KovDataManager.Instance.timePlayed += seconds;
        if (cameraKov.isCinematicMode)
            return;
        Globals.levelTimer += seconds;
        Globals.gameTimer += seconds;
    }
}
