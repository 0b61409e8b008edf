namespace Mournvale.Game;

/// <summary>The death card: a certificate drops, is stamped, and then waits for the player to try again.</summary>
public sealed class ScreenDead : KovGUI
{
    // In game time, which runs at half speed after a death.
    private const float AdvertDelaySeconds = 0.5f;
    private const float MourningSeconds = 1;
    private const float StampDelaySeconds = 0.13f;

    // In real time.
    private const float FadeSeconds = 1;
    private const float DropSeconds = 0.15f;
    private const float StampSeconds = 0.03f;

    private const float LowestStart = -1.2f, HighestStart = -0.8f; // units
    private const float StartTilt = 5, RestTilt = 2; // degrees either way
    private const float RaisedStampScale = 1.5f;

    public required ScreenDeadPanel panel;
    public required SceneObject deadVignette;
    public required SceneObject controlNote;

    /// <summary>The stamp, which lands on the card last.</summary>
    public required SceneObject cap;

    /// <summary>The stamp for a death that the story goes on from; see <see cref="MakeFinal"/>.</summary>
    public required SceneObject finalCap;

    public required SpriteView snap;

    private bool isFinal;

    /// <summary>Whether the card has settled, so that a press restarts the level.</summary>
    public bool isActionEnabled { get; private set; }

    public void Show(LevelData? level, ObstacleData? obstacle)
    {
        Show();
        CallAfter(AdvertDelaySeconds, Showads);
        isActionEnabled = false;
        Run(ShowCoroutine(level, obstacle));
        KovTouchInput.instance?.SetUIVisible(false);
    }

    /// <summary>From now on the card bears the other stamp and does not invite another try.</summary>
    public void MakeFinal()
    {
        cap.Active = false;
        (cap, isFinal) = (finalCap, true);
    }

    public override void Hide()
    {
        base.Hide();
        panel.Owner.Active = controlNote.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isShown || !isActionEnabled || !Input.TakeAny(Button.OK, Button.Action, Button.Pointer))
            return;
        Hide();
        KovLevelManager.InstanceKov.Restart();
        KovTouchInput.instance?.SetUIVisible(true);
    }

    private static void Showads() => AdManager.GetInstance().ShowAdUnit("Death", ignoreCountdown: false);

    private IEnumerator<Wait> ShowCoroutine(LevelData? level, ObstacleData? obstacle)
    {
        var card = panel.Owner;
        yield return Wait.Frame;
        panel.Fill(level, obstacle);
        snap.Sprite = level?.snapshot ?? snap.Sprite;
        yield return Wait.Frame;

        cap.Hidden().Scaled(RaisedStampScale);
        deadVignette.Active = true;
        card.StopTweens();
        card.Faded(0).Turned(Chance.Between(-StartTilt, StartTilt));
        card.LocalPosition = new(0, Chance.Between(LowestStart, HighestStart));
        yield return Wait.Seconds(MourningSeconds);

        card.Active = true;
        Effects.Play("sfx_screen_dead");
        card.FadeTo(1, Timing.Real(FadeSeconds));
        card.GlideToLocalY(0, Timing.Real(DropSeconds));
        card.TurnTo(Chance.Between(-RestTilt, RestTilt), Timing.Real(DropSeconds));
        yield return Wait.Seconds(StampDelaySeconds);

        cap.Active = true;
        cap.ScaleTo(1, Timing.Real(StampSeconds, Ease.InQuad));
        (controlNote.Active, isActionEnabled) = (!isFinal, true);
    }
}
