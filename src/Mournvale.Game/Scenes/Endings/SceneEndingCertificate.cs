namespace Mournvale.Game;

/// <summary>A result sheet that certifies how Pell's story ended: when, of what and where.</summary>
public abstract class SceneEndingCertificate : SceneEnding
{
    private const float BurstDelaySeconds = 0.3f;
    private const float CheerSeconds = 1;

    public required SceneEndingConfetti confetti;
    public required SceneEndingForm form;

    /// <summary>Whether no death has ended the run.</summary>
    public bool isSuccessful { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        isSuccessful = Globals.realityRun_obstacle is null;
    }

    protected IEnumerator<Wait> IssueCo(SoundClip fanfare, SceneObject title)
    {
        PlayFanfare(fanfare);
        yield return Wait.Seconds(OpeningSeconds);
        desk.animation.Active = true;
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
