namespace Mournvale.Game;

/// <summary>The sheet that closes a speed run: it keeps the stage's best time, and celebrates a new one.</summary>
public sealed class SceneEndingSpeedRunMode : SceneEndingTally
{
    /// <summary>The seconds between the sheet's arrival and the result.</summary>
    public const float SuspenseSeconds = 4.5f;

    private const float MusicFadeSeconds = 3;
    private const int CountUpSteps = 60;
    private const float VerdictSeconds = 0.5f;
    private const float NewRecordSeconds = 1;

    public required SceneEndingConfetti confetti;
    public required Label textPrevTimer;
    public required SceneObject stampNewRecord;
    public required SoundClip sfxNewRecord;

    /// <summary>The best time before this run, in seconds; 0 when there was none.</summary>
    private float prevBestTimer;

    private bool IsNewRecord => stage.speedRunTime != prevBestTimer;

    public override void UpdateDataBase()
    {
        base.UpdateDataBase();

        // A time of 0 means that there is none, and would wipe out the record.
        if (Globals.gameTimer > 0)
            stage.CompareAndSetBestSpeedrunTime(Globals.gameTimer, (uint)Globals.gameNumDeaths);
    }

    public override void CheckAchievements()
    {
        base.CheckAchievements();
        Achievements.CheckSpeedrunTimeAllStages();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        prevBestTimer = stage.speedRunTime;
        if (prevBestTimer > 0)
            textPrevTimer.Text = TimeText(prevBestTimer);
        stampNewRecord.Active = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LayOutBadges(AchievementData.Type.StageSpeedrun);
    }

    protected override IEnumerator<Wait> StartCo()
    {
        yield return Wait.Seconds(OpeningSeconds);
        PlayFanfare(sfxFanfare, MusicFadeSeconds, MusicFadeSeconds);
        desk.animation.Active = true;
        confetti.Show();
        confetti.Burst();
        yield return Wait.Seconds(SuspenseSeconds);

        PopTitle(resultTitle);
        yield return Wait.For(CountUpCo(CountUpSteps, Globals.gameNumDeaths, Globals.gameTimer));
        yield return Wait.Seconds(VerdictSeconds);
        if (IsNewRecord)
        {
            textPrevTimer.Text = TimeText(stage.speedRunTime);
            stampNewRecord.Active = true;
            Effects.Play(sfxNewRecord);
            confetti.Burst();
            yield return Wait.Seconds(NewRecordSeconds);
        }
        yield return Wait.For(ClaimBadgesCo(soundsByPlace: true));
    }
}
