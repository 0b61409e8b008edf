namespace Mournvale.Game;

/// <summary>A platform that is told to come and go, and is solid only while shown.</summary>
public class RythmicPlatform : AnimatedProp
{
    /// <summary>A one-off cue at every <see cref="Show"/>, for a look that starts afresh even if it was shown already.</summary>
    public const string LitCue = "isLit";

    public Collider? collider => field ??= Owner.Find<Collider>();

    public void Show()
    {
        SetShown(true);
        animator.Set(LitCue, true);
    }

    public void Hide() => SetShown(false);

    protected override void OnCreate() => collider?.Enabled = animator.Is("isShown");

    private void SetShown(bool isShown)
    {
        animator.Set("isShown", isShown);
        collider?.Enabled = isShown;
    }
}
