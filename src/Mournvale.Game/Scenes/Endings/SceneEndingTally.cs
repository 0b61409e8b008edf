namespace Mournvale.Game;

/// <summary>A result sheet that sums up one stage: its photographs, its deaths and time, and its badges.</summary>
public abstract class SceneEndingTally : SceneEnding
{
    private const float BadgePitch = 1.3f; // units
    private const float ClaimPopSeconds = 0.1f;
    private const float ClaimSeconds = 0.3f;

    public required Label textTitle;
    public required Label textLocation;
    public required Label textDeath;
    public required Label textTimer;
    public required List<SpriteView> snapshots;
    public required Template<SceneEndingBadge> badge;

    /// <summary>The badges are laid out from this object's origin to the right.</summary>
    public required SceneObject badgeRow;

    public required SoundClip sfxCountUp;
    public required List<SoundClip> sfxAchievements;

    public List<SceneEndingBadge> badges { get; } = [];

    protected static string TimeText(float seconds) =>
        DateTimeUtils.TimeSpanToString(seconds, withMilis: true, forceHours: false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (textTitle.Text, textLocation.Text) = ($"\"{stage.name}\"", stage.location);
        ShowFigures(0, 0);
        DealSnapshots();
    }

    /// <param name="stagger">How much lower every second badge lies, in units.</param>
    protected void LayOutBadges(AchievementData.Type type, float stagger = 0)
    {
        foreach (var (i, achievement) in stage.achievements.Where(one => one.achievementType == type).Index())
        {
            badges.Add(badge.Place(badgeRow, i * BadgePitch, i % 2 * -stagger));
            badges[i].SetUp(achievement);
        }
    }

    protected IEnumerator<Wait> CountUpCo(int steps, long deaths, float seconds)
    {
        Effects.Play(sfxCountUp);
        for (int step = 1; step <= steps; step++)
        {
            double share = (double)step / steps;
            ShowFigures((long)Math.Round(share * deaths), (float)(share * seconds));
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Pins on each badge that is earned but has not been presented yet.</summary>
    /// <param name="soundsByPlace">Whether a badge's place picks its sound, rather than how many came before it.</param>
    protected IEnumerator<Wait> ClaimBadgesCo(bool soundsByPlace)
    {
        int claimed = 0;
        foreach (var (place, next) in badges.Index())
        {
            if (next.achievement is not { isUnlocked: true, isClaimed: false } achievement)
                continue;
            achievement.isClaimed = next.icon.Owner.Active = true;
            next.Owner.Scaled(PopScale).ScaleTo(1, new Timing(ClaimPopSeconds, Ease.InQuad));
            Effects.Play(sfxAchievements[Math.Min(soundsByPlace ? place : claimed++, sfxAchievements.Count - 1)]);
            yield return Wait.Seconds(ClaimSeconds);
        }
    }

    private void ShowFigures(long deaths, float seconds) =>
        (textDeath.Text, textTimer.Text) = ($"{deaths}", TimeText(seconds));

    private void DealSnapshots()
    {
        List<Sprite> pile = [.. stage.levels.Select(level => level.snapshot).OfType<Sprite>()];
        foreach (var frame in snapshots)
        {
            frame.Owner.Active = pile.Count > 0;
            if (pile.Count > 0)
                pile.Remove(frame.Sprite = Chance.Pick(pile));
        }
    }
}
