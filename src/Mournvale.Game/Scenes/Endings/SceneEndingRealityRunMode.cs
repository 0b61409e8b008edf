namespace Mournvale.Game;

/// <summary>The one certificate of a reality run: for its first death, which unlocks nothing, or for having none.</summary>
public sealed class SceneEndingRealityRunMode : SceneEndingCertificate
{
    public required SoundClip sfxFanfareSuccess;
    public required SceneObject resultTitleSuccess;

    protected override bool IsStageFinished => isSuccessful;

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
        if (Globals.realityRun_obstacle is { } cause)
        {
            form.FillIn(cause, Globals.realityRun_level);
            return;
        }
        form.FillIn(KovDataManager.Instance.obstacleCompleted, KovDataManager.Instance.levelCompleted);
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
