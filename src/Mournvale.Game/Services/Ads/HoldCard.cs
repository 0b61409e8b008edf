namespace Mournvale.Game;

/// <summary>The "Please hold" card: two seconds of waiting that end with a stamp, unless the player hangs up.</summary>
public sealed class HoldCard : Behaviour
{
    public const float Seconds = 2;
    private const float ArriveSeconds = 0.25f;
    private const float StampSeconds = 0.4f;
    private const float SlamSeconds = 0.1f;
    private const float LeaveSeconds = 0.12f;
    private const float StampStartScale = 2.4f;
    private const int FirstQueuePlace = 4096;

    public required SceneObject paper;
    public required SceneObject stamp;

    /// <summary>What makes way for the stamp.</summary>
    public required List<SceneObject> whileWaiting;

    /// <summary>Grows from no width to its full width during the wait.</summary>
    public required SceneObject progress;

    public required Label remark;
    public required Readout queuePlace;

    /// <summary>Text keys, used in turn.</summary>
    public required IReadOnlyList<string> remarks;

    public SoundClip? tune;
    public SoundClip? stampSound;
    public bool isRewarded;
    public int serialNumber;

    private bool hasEnded;

    /// <summary>Raised when the wait was sat out.</summary>
    public event Action? Ended;

    public event Action? Closed;
    public event Action? Clicked;

    public void OnClick() => Clicked?.Invoke();

    /// <summary>Closes the card early. Once the stamp is down there is nothing left to lose.</summary>
    public void HangUp()
    {
        if (!hasEnded)
            Close();
    }

    protected override void OnFirstFrame() => Run(Hold());

    protected override void OnFrame()
    {
        if (Input.Take(Button.Cancel))
            HangUp();
    }

    private IEnumerator<Wait> Hold()
    {
        remark.Text = World.Texts[remarks[serialNumber % remarks.Count]];
        var music = Effects.Play(tune, on: Owner);
        Owner.FadeTo(1, ArriveSeconds);
        paper.GlideToLocalY(paper.LocalY - 1, new(ArriveSeconds, Ease.OutBack) { IsFrom = true });
        Owner.TweenValue(0, 1, new(Seconds - StampSeconds, Ease.Linear), ShowProgress);
        yield return Wait.Seconds(Seconds - StampSeconds);

        hasEnded = true;
        Ended?.Invoke();
        music.FadeTo(0, StampSeconds);
        whileWaiting.ForEach(part => part.Active = false);
        if (isRewarded)
            SlamStamp();
        Owner.FadeTo(0, new Timing(LeaveSeconds, Ease.Linear) { Delay = StampSeconds - LeaveSeconds });
        yield return Wait.Seconds(StampSeconds);

        Close();
    }

    private void ShowProgress(float share)
    {
        progress.Scale = new(share, 1);
        queuePlace.Write("");
        queuePlace.Append(MathF.Pow(FirstQueuePlace, 1 - share), "0");
    }

    private void SlamStamp()
    {
        stamp.Active = true;
        stamp.ScaleTo(StampStartScale, new(SlamSeconds, Ease.InQuad) { IsFrom = true });
        Effects.Play(stampSound);
    }

    private void Close()
    {
        Owner.Destroy();
        Closed?.Invoke();
    }
}
