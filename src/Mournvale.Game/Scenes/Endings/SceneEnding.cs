namespace Mournvale.Game;

/// <summary>A result sheet: it books what was achieved, presents it, and waits for the player's rubber stamp.</summary>
public abstract class SceneEnding : FrontEndScene
{
    /// <summary>The seconds before the sheet arrives.</summary>
    protected const float OpeningSeconds = 0.5f;

    /// <summary>The seconds between the sheet's arrival and its title.</summary>
    protected const float EntranceSeconds = 0.7f;

    /// <summary>How large a title or a badge is as it starts to come down on the paper.</summary>
    protected const float PopScale = 1.5f;

    private const float UncoverSeconds = 0.5f;
    private const float TitlePopSeconds = 0.05f;
    private const float OfferedY = -1.3f; // units
    private const float OfferGlideSeconds = 0.6f;
    private const float OfferSeconds = 0.5f;
    private const float StrokeSeconds = 0.15f;
    private const float RejectionSeconds = 0.2f;
    private const float WithdrawGlideSeconds = 0.7f;
    private const float WithdrawSeconds = 0.8f;
    private const float JoltSeconds = 0.25f;

    private static readonly Vector2 StampSpeed = new(15, 8); // units a second
    private static readonly Vector2 WithdrawnPlace = new(-0.94f, -7.79f);
    private static readonly Vector2 Jolt = new(0.05f, 0.1f); // units

    public string nextSceneName = SceneNames.Map;
    public Color nextSceneFaderColor = Color.White;

    public required SceneEndingDesk desk;
    public required SceneObject resultTitle;
    public Vector2 stampAreaTopLeft = new(-5, 2);
    public Vector2 stampAreaBottomRight = new(5, -2);

    public required SoundClip bgmAudio;
    public required SoundClip sfxFanfare;

    /// <summary>Whether the stamp may be moved and pressed.</summary>
    public bool isReady { get; private set; }

    public int stageIndex { get; private set; }
    public StageData stage => stages[stageIndex];

    /// <summary>The stage as the scene is built, which brings its photographs along to be made ready with it.</summary>
    public StageData? stageShown { get; } = stages.ElementAtOrDefault(Globals.currentStageIndex);

    protected static List<StageData> stages => KovDataManager.Instance.stages;
    protected static AchievementManager Achievements => KovDataManager.Instance.achievementManager;

    /// <summary>The stage that follows the finished one; after the last, the last again.</summary>
    protected int NextStageIndex => Math.Min(stageIndex + 1, stages.Count - 1);

    private SceneEndingStamp stamp => desk.stamp;

    public virtual void CheckAchievements()
    {
        Achievements.CheckUnlockMementosAllStages();
        Achievements.CheckUnlockObstaclesAllStages();
        Achievements.CheckDeathAllStages();
        Achievements.CheckBeatTheGame();
    }

    /// <summary>Opens the next stage, in this game and on the map. Replaying an early stage closes nothing.</summary>
    public virtual void UpdateDataBase()
    {
        var data = KovDataManager.Instance;
        if (NextStageIndex > stageIndex)
            stages[NextStageIndex].isUnlocked = true;
        data.SetMaxStageUnlockedIndex(Math.Max(data.GetMaxStageUnlockedIndex(), NextStageIndex));
    }

    public void Stamp(bool isApproved)
    {
        isReady = false;
        Run(StampCo(isApproved));
        Effects.Play("sfx_stamp_ending");
    }

    protected override void OnCreate() => stageIndex = Math.Clamp(Globals.currentStageIndex, 0, stages.Count - 1);

    protected override void OnFirstFrame()
    {
        desk.animation.Active = resultTitle.Active = desk.stampApprove.Active = desk.controlNote.Active = false;
        UpdateDataBase();
        CheckAchievements();
        KovDataManager.Instance.SaveData();
        if (isHalted)
            return;
        Uncover(UncoverSeconds);
        Run(PresentCo());
    }

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        MoveStamp();
        if (Input.TakeAny(Button.OK, Button.Pointer))
            Stamp(isApproved: true);
        else if (Input.Take(Button.Cancel))
            Stamp(isApproved: false);
    }

    /// <summary>Everything that the sheet shows before the stamp is offered.</summary>
    protected abstract IEnumerator<Wait> StartCo();

    /// <summary>Goes on in the dark without showing the sheet. The stage is booked all the same.</summary>
    protected void PassOnTo(string sceneName)
    {
        isHalted = true;
        Globals.lastFaderColor = Color.Black;
        screenFader.FadeIn(0, Color.Black);
        SceneChange.Through(SceneNames.LoadingBlank, sceneName);
    }

    protected void PlayFanfare(SoundClip fanfare, float fadeInSeconds = 0, float fadeOutSeconds = 2) =>
        BGMusicManager.Instance.PlayMusic(fanfare, bgmAudio, 1, fadeInSeconds, fadeOutSeconds);

    protected void PopTitle(SceneObject title)
    {
        title.Active = true;
        title.Scaled(PopScale).ScaleTo(1, Timing.Real(TitlePopSeconds, Ease.InQuad));
        Effects.Play(desk.sfxStamp);
    }

    private IEnumerator<Wait> PresentCo()
    {
        yield return Wait.For(StartCo());
        stamp.IsRaised = true;
        stamp.Owner.GlideToY(OfferedY, OfferGlideSeconds);
        yield return Wait.Seconds(OfferSeconds);
        stamp.Owner.StopTweens();
        isReady = desk.controlNote.Active = true;
    }

    private void MoveStamp()
    {
        var aim = Input.HasPointerMoved
            ? Input.Pointer
            : stamp.Position + new Vector2(Input.Horizontal, Input.Vertical) * StampSpeed * Clock.Delta;
        stamp.Position = new(
            Math.Clamp(aim.X, stampAreaTopLeft.X, stampAreaBottomRight.X),
            Math.Clamp(aim.Y, stampAreaBottomRight.Y, stampAreaTopLeft.Y));
    }

    private IEnumerator<Wait> StampCo(bool isApproved)
    {
        stamp.Stamp();
        yield return Wait.Seconds(StrokeSeconds);
        desk.Print(isApproved);
        desk.animation.Tremble(Jolt, JoltSeconds);
        if (isApproved)
        {
            yield return Wait.For(LeaveCo());
            yield break;
        }
        yield return Wait.Seconds(RejectionSeconds);
        isReady = true;
    }

    private IEnumerator<Wait> LeaveCo()
    {
        desk.controlNote.Active = false;
        yield return Wait.Seconds(StrokeSeconds);
        stamp.IsRaised = false;
        stamp.Owner.GlideTo(WithdrawnPlace, new(WithdrawGlideSeconds, Ease.InOutQuad));
        yield return Wait.Seconds(WithdrawSeconds);
        Globals.currentStageIndex = NextStageIndex;
        yield return Wait.For(GotoSceneCo(nextSceneName, nextSceneFaderColor));
    }
}
