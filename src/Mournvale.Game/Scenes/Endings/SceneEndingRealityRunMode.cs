/*
 * Picks the title, fanfare and next scene by whether the run recorded a fatal obstacle. OnCreate
 * settles that through the base class, before the achievement check and the presentation depend on
 * it.
 */
namespace Mournvale.Game;

/// <summary>The one certificate of a reality run: for its first death, or for having none.</summary>
public sealed class SceneEndingRealityRunMode : SceneEndingCertificate
{
    public required SoundClip sfxFanfareSuccess;
    public required SceneObject resultTitleSuccess;

    /// <summary>
    /// The base class calls this before it saves, so the unlock is in the same save.
    /// </summary>
    public override void CheckAchievements()
    {
        base.CheckAchievements();
        if (isSuccessful)
            Achievements.UnlockRealityRun();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        resultTitleSuccess.Active = false;
        var data = KovDataManager.Instance;
        // A run without a death has no obstacle recorded, so the completed one fills the form.
        form.FillIn(
            Globals.realityRun_obstacle ?? data.obstacleCompleted,
            Globals.realityRun_level ?? data.levelCompleted);
        // Otherwise nextSceneName keeps its configured value, by default the map.
        if (isSuccessful)
            nextSceneName = SceneNames.AllGameEnding;
    }

    protected override IEnumerator<Wait> StartCo()
    {
        yield return Wait.For(isSuccessful
            ? IssueCo(sfxFanfareSuccess, resultTitleSuccess)
            : IssueCo(sfxFanfare, resultTitle));
        if (isSuccessful)
            yield return Wait.For(CheerCo());
    }
}
