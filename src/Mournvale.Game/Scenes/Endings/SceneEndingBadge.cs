namespace Mournvale.Game;

/// <summary>
/// The place for one achievement on a result sheet: its name and its outline, and once claimed its badge.
/// </summary>
public sealed class SceneEndingBadge : Behaviour
{
    public required SpriteView icon;
    public required SpriteView outline;
    public required Label caption;

    public AchievementData? achievement { get; private set; }

    public void SetUp(AchievementData shown)
    {
        achievement = shown;
        icon.Sprite = outline.Sprite = shown.icon;
        icon.Owner.Active = shown is { isUnlocked: true, isClaimed: true };
        caption.Text = shown.ShownName;
    }
}
