namespace Mournvale.Game;

/// <summary>The prompt at a checkpoint: it offers a rewarded video, whose reward activates the checkpoint.</summary>
public sealed class MyCheckPoint : Behaviour
{
    private const float DropSeconds = 0.35f;
    private const float DropUnits = 4.5f;

    /// <summary>Everything that shows. It drops in to its origin.</summary>
    public required SceneObject view;

    public SoundClip? openSound;

    private Action? onDoneAction;

    public bool IsShown => Owner.IsRunning;

    protected override HookOrder HookOrder => HookOrder.Prompt;

    private bool IsInterrupted =>
        KovGameManager.InstanceKov.PlayerKov is { isKilled: true }
        || World.Published<KovCutSceneManager>() is { isPlaying: true };

    public void InitCheckPoint(Action doneAction)
    {
        onDoneAction = doneAction;
        KovTouchInput.instance?.SetUIVisible(false);
        if (IsShown)
            return;
        Owner.Active = true;
        view.LocalY = DropUnits;
        view.GlideToLocalY(0, Timing.Real(DropSeconds, Ease.OutBack));
        Effects.Play(openSound);
    }

    public void OnWatchAds()
    {
        if (!IsInterrupted)
            AdManager.GetInstance().ShowRewardVideo(onDoneAction, "check_point");
        OnExit();
    }

    public void OnExit()
    {
        Owner.Active = false;
        if (KovTouchInput.instance is { } controls)
            controls.Run(HandBack(controls));
    }

    protected override void OnFrame()
    {
        // The pause screen and the journal lie over the prompt, and the buttons are theirs meanwhile.
        view.Active = !KovGameManager.InstanceKov.Paused;
        if (!view.Active)
            return;
        if (IsInterrupted || Input.Take(Button.Cancel))
            OnExit();
        else if (Input.Take(Button.OK))
            OnWatchAds();
    }

    /// <summary>Shows the controls at once, or when the death or cut-scene that has hidden them too is over.</summary>
    private IEnumerator<Wait> HandBack(KovTouchInput controls)
    {
        yield return Wait.Until(() => !IsInterrupted);
        if (!IsShown)
            controls.SetUIVisible(true);
    }
}
