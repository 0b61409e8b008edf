namespace Mournvale.Game;

/// <summary>A result sheet that certifies how Pell's story ended: when, of what and where.</summary>
public abstract class SceneEndingCertificate : SceneEnding
{
    private const string Unknown = "N/A";
    private const int NoteWidth = 40; // letters
    private const float BurstDelaySeconds = 0.3f;
    private const float CheerSeconds = 1;

    public required SceneEndingConfetti confetti;
    public required Label textBornDate;
    public required Label textDeadDate;
    public required Label textDeathBy;
    public required Label textDeathLocation;
    public required Label textNote;
    public required SpriteView snap;

    /// <summary>Whether no death has ended the run.</summary>
    public bool isSuccessful { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        isSuccessful = Globals.realityRun_obstacle is null;
    }

    protected void FillIn(ObstacleData obstacle, LevelData? level)
    {
        textBornDate.Text = DateTimeUtils.GetPellBornDateString();
        textDeadDate.Text = DateTimeUtils.GetTodayDateString();
        textDeathBy.Text = obstacle.id == "" ? Unknown : obstacle.ShownName;
        textDeathLocation.Text = level?.ShownLocation ?? Unknown;
        if (level is null)
            return;
        textNote.Text = StringUtil.WrapText(level.ShownNote, NoteWidth);
        snap.Sprite = level.snapshot ?? snap.Sprite;
    }

    protected IEnumerator<Wait> IssueCo(SoundClip fanfare, SceneObject title)
    {
        PlayFanfare(fanfare);
        yield return Wait.Seconds(OpeningSeconds);
        animation.Active = true;
        if (isSuccessful)
            confetti.Show();
        yield return Wait.Seconds(EntranceSeconds);
        PopTitle(title);
    }

    protected IEnumerator<Wait> CheerCo()
    {
        yield return Wait.Seconds(BurstDelaySeconds);
        confetti.Burst();
        yield return Wait.Seconds(CheerSeconds);
    }
}
