namespace Mournvale.Game;

/// <summary>
/// Memory Lane: Pell rows the underground sea while nine gates come at him, three for each of three memories. At each
/// gate time slows and he picks the upper or the lower lane; behind it the memory lights up, right or wrong. After the
/// third gate of a memory all three picks are weighed together: one wrong and the memory starts over, all right and the
/// next one comes, and the third memory set right ends the stage.
/// </summary>
public sealed class Level5g : Level
{
    /// <summary>The x at which a gate waits, out of sight on the right.</summary>
    public const float gateInitialPosition = 47;

    public const int MemoryCount = 3, GatesPerMemory = 3;
    public const float LaneHeight = 3.5f; // units above and below the middle lane
    public const float HeroX = -9;
    public const float ChoiceFrom = 25, ChoiceUntil = 1; // the gate's x while the lane is chosen
    public const float MemorizeAt = -30, GoneAt = -61; // the gate's x as the memory shows, and where it is done with
    public const float BackgroundPeriod = 38.4f;

    private const float HeroSteering = 12; // units a second toward the lane
    private const float PickThreshold = 0.1f; // of the vertical input
    private const float SlowestScale = 0.1f, SlowingShare = 0.93f; // of the time scale, each physics step
    private const float HintSeconds = 3.5f;
    private const float CoverFadeSeconds = 0.8f;
    private const float MusicFade = 2;
    private const float SettleSeconds = 0.5f; // at the end of a right memory, after he drifts back to the middle
    private const float FlashShake = 0.01f, CorrectShake = 0.005f, IncorrectShake = 0.04f;
    private const float LastShake = 0.06f, LastShakeSeconds = 0.3f;

    public enum GameState { Idle, ChoiceStart, Choice, ChoiceEnd, Memorize, Ending }

    /// <summary>The right lanes of the three memories: up, up, down; down, up, down; up, down, up.</summary>
    public static readonly IReadOnlyList<int> DefaultKeys = [1, 1, -1, -1, 1, -1, 1, -1, 1];

    /// <summary>The right lane of each gate, gate + 3 × memory: 1 the upper lane, −1 the lower.</summary>
    public List<int> keys = [.. DefaultKeys];

    /// <summary>The lane picked at each gate, in the same order; 0 where none was.</summary>
    public List<int> answers = [.. new int[MemoryCount * GatesPerMemory]];

    /// <summary>The cover that fades away as the scene opens.</summary>
    public SceneObject? block;

    public required SceneObject background;
    public required SeaGate gate;

    /// <summary>A readout of the game's state for the developer.</summary>
    public Label? textDebug;

    /// <summary>The nine figures of the memories, gate + 3 × memory.</summary>
    public List<PurgatoryMemory> memories = [];

    /// <summary>For each memory, its opening played once and the loop that follows it.</summary>
    public List<SoundClip> musicOnces = [], musics = [];

    public SoundClip? sfxHold, sfxEnterCave;

    public float idleDuration = 5;
    public float gateSpeed = 8;

    /// <summary>The memory that a goldfish run starts again from; it outlasts a death.</summary>
    public int bossCheckPointIndex;

    public float idleTimer;
    public Animator? playerAnimator;
    public KovMiniGameCameraController? gameCamera;
    public int lanePosition, memorizeLanePosition;
    public Vector2 backgroundPosition;
    public GameState gameState = GameState.Idle;
    public int memoryIndex, gateIndex;
    public bool isPlayerKilled;

    private (int, int, GameState, float) shownState = (-2, -2, GameState.Idle, -1);

    private SceneObject Hero => player.Owner;
    private KovGUIGame? Hud => KovGUIManager.Instance?.GUI;
    private int Index => gateIndex + GatesPerMemory * memoryIndex;

    public override void Reset()
    {
        base.Reset();
        Init();

        // A death while a memory showed would leave the corners of the screen slid away.
        Hud?.StopCinematicMode(false);
        background.LocalPosition = Vector2.Zero;
        backgroundPosition = background.LocalPosition;
        isPlayerKilled = false;
        if (!Globals.isGoldfishModeRun)
            bossCheckPointIndex = 0;
        Run(StartAnimationCo());
    }

    /// <summary>Ends everything under way and forgets the picks.</summary>
    public void Init()
    {
        StopRoutines();
        memoryIndex = gateIndex = -1;
        foreach (var memory in memories)
        {
            memory.Owner.Active = false;
            memory.ResetAnimation();
        }
        answers = [.. new int[MemoryCount * GatesPerMemory]];
    }

    public void DoStateIdle(int memoryIndex, int gateIndex)
    {
        SetTimeScale(1);
        if (Globals.isGoldfishModeRun && bossCheckPointIndex < memoryIndex)
        {
            bossCheckPointIndex = memoryIndex;
            levelManager.CheckPointGodlfishBossHit(false);
        }
        gate.Owner.LocalPosition = gate.Owner.LocalPosition with { X = gateInitialPosition };
        gameState = GameState.Idle;
        idleTimer = idleDuration;
        ChangeState(memoryIndex, gateIndex);
    }

    public void ChangeState(int memoryIndex, int gateIndex)
    {
        bool isNewMemory = memoryIndex != this.memoryIndex;
        (this.memoryIndex, this.gateIndex) = (memoryIndex, gateIndex);
        if (isNewMemory && memoryIndex >= 0 && memoryIndex < musics.Count)
        {
            if (memoryIndex == 0)
                bgMusicManager.PlayMusic(musics[0], 1, MusicFade, MusicFade);
            else
                bgMusicManager.PlayMusic(musicOnces[memoryIndex], musics[memoryIndex], 1, 0, MusicFade);
        }
        gate.type = Math.Max(0, gateIndex);
    }

    public void DoStateChoiceStart()
    {
        gameState = GameState.ChoiceStart;
        gate.type = Index;
        Run(nameof(DoStateChoiceStartCo), DoStateChoiceStartCo());
    }

    public void DoStateChoice()
    {
        gameState = GameState.Choice;
        Run(nameof(DoStateChoiceCo), DoStateChoiceCo());
    }

    public void DoStateChoiceEnd()
    {
        StopRoutine(nameof(DoStateChoiceCo));
        gameState = GameState.ChoiceEnd;
        Run(nameof(DoStateChoiceEndCo), DoStateChoiceEndCo());
    }

    public void DoStateMemorize()
    {
        gameState = GameState.Memorize;
        Run(nameof(DoStateMemorizeCo), DoStateMemorizeCo());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameCamera = World.FindTagged(Tags.MainCamera)?.Get<KovMiniGameCameraController>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        block?.Active = true;
        isStopMusicOnDestroy = false;
        playerAnimator = player.Animator;
        Run(LoadScene());
    }

    protected override void OnPhysicsStep()
    {
        if (player.isKilled)
        {
            if (!isPlayerKilled)
            {
                Init();
                isPlayerKilled = true;
            }
            return;
        }

        SteerLane(player.verticalMove);
        ShowState();

        var place = Hero.LocalPosition;
        Hero.LocalPosition = Blend.Toward(place, place with { Y = lanePosition * LaneHeight }, HeroSteering * Clock.StepLength);

        if (gameState == GameState.Idle)
        {
            if (idleTimer > 0)
                idleTimer -= Clock.StepLength;
            else
                DoStateChoiceStart();
        }

        backgroundPosition.X -= gateSpeed * Clock.StepLength;
        if (backgroundPosition.X < -BackgroundPeriod)
            backgroundPosition.X += BackgroundPeriod;
        background.LocalPosition = backgroundPosition;

        playerAnimator?.Set("positionY", Hero.LocalPosition.Y / LaneHeight);
    }

    private void SteerLane(float v)
    {
        switch (gameState)
        {
            case GameState.Idle or GameState.ChoiceStart:
                lanePosition = v > 0 ? 1 : v < 0 ? -1 : 0;
                break;
            case GameState.Choice when Math.Abs(v) > PickThreshold:
                int pick = v < 0 ? -1 : 1;
                lanePosition = memorizeLanePosition = pick;
                answers[Index] = pick;
                DoStateChoiceEnd();
                break;
            case GameState.Memorize:
                lanePosition = memorizeLanePosition;
                break;
            case GameState.Ending:
                lanePosition = 0;
                break;
        }
    }

    private void ShowState()
    {
        var now = (memoryIndex, gateIndex, gameState, Clock.Scale);
        if (textDebug is null || now == shownState)
            return;
        shownState = now;
        textDebug.Text = $"{memoryIndex} {gateIndex} {gameState} {Clock.Scale}";
    }

    private float GateX
    {
        get => gate.Owner.LocalPosition.X;
        set => gate.Owner.LocalPosition = gate.Owner.LocalPosition with { X = value };
    }

    private IEnumerator<Wait> LoadScene()
    {
        if (block is null)
            yield break;
        block.FadeTo(0, CoverFadeSeconds);
        yield return Wait.Seconds(CoverFadeSeconds);
        block.Active = false;
    }

    private IEnumerator<Wait> StartAnimationCo()
    {
        DoStateIdle(bossCheckPointIndex, 0);
        Hero.LocalPosition = new(HeroX, 0);
        KovGUIManager.Instance?.GUIControl.Show(GUIControl.Kind.ChooseLane);
        yield return Wait.Seconds(HintSeconds);
        KovGUIManager.Instance?.GUIControl.Hide();
    }

    private IEnumerator<Wait> DoStateChoiceStartCo()
    {
        PlayLevelSFX(sfxHold);
        gate.Owner.LocalPosition = new(gateInitialPosition, 0);
        while (GateX > ChoiceFrom)
        {
            GateX -= gateSpeed * Clock.StepLength;
            yield return Wait.PhysicsStep;
        }
        DoStateChoice();
    }

    private IEnumerator<Wait> DoStateChoiceCo()
    {
        while (GateX > ChoiceUntil)
        {
            GateX -= gateSpeed * Clock.StepLength;
            if (Clock.Scale > SlowestScale)
                SetTimeScale(Clock.Scale * SlowingShare);
            yield return Wait.PhysicsStep;
        }
        DoStateChoiceEnd();
    }

    private IEnumerator<Wait> DoStateChoiceEndCo()
    {
        Effects.Play(sfxEnterCave);
        SetTimeScale(1);
        bool isMemoryShown = false;
        while (GateX > GoneAt)
        {
            GateX -= gateSpeed * Clock.StepLength;
            if (!isMemoryShown && GateX <= MemorizeAt)
            {
                isMemoryShown = true;
                DoStateMemorize();
            }
            yield return Wait.PhysicsStep;
        }
        GateX = gateInitialPosition;
    }

    private IEnumerator<Wait> DoStateMemorizeCo()
    {
        SetTimeScale(1);
        var memory = memories[Index];
        Hud?.StartCinematicMode(false);
        memory.Owner.Active = true;
        if (answers[Index] == keys[Index])
        {
            memory.animator.Set("isCorrect", true);
            Shake(FlashShake, memory.durationFlash);
            yield return Wait.Seconds(memory.durationFlash);
            Shake(CorrectShake, memory.durationFlashCorrect - SettleSeconds);
            yield return Wait.Seconds(memory.durationFlashCorrect - SettleSeconds);
            memorizeLanePosition = 0;
            yield return Wait.Seconds(SettleSeconds);
        }
        else
        {
            memory.animator.Set("isCorrect", false);
            Shake(FlashShake, memory.durationFlash);
            yield return Wait.Seconds(memory.durationFlash);
            Shake(IncorrectShake, memory.durationFlashIncorrect);
            yield return Wait.Seconds(memory.durationFlashIncorrect);
            Shake(LastShake, LastShakeSeconds);
        }
        memory.Owner.Active = false;
        Hud?.StopCinematicMode(false);

        if (gateIndex < GatesPerMemory - 1)
        {
            DoStateIdle(memoryIndex, gateIndex + 1);
            yield break;
        }
        int first = GatesPerMemory * memoryIndex;
        for (int i = first; i < first + GatesPerMemory; i++)
        {
            if (answers[i] != keys[i])
            {
                DoStateIdle(memoryIndex, 0);
                yield break;
            }
        }
        if (memoryIndex == MemoryCount - 1)
            Run(SceneEndingCo());
        else
            DoStateIdle(memoryIndex + 1, 0);
    }

    private IEnumerator<Wait> SceneEndingCo()
    {
        levelEnd?.GoToNextLevel();
        yield break;
    }

    private void Shake(float intensity, float duration) => (gameCamera ?? camera).Shake(intensity, duration);
}
