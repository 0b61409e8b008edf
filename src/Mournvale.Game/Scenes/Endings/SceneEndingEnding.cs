namespace Mournvale.Game;

/// <summary>The last certificate of the story. A reality run is sent on to get its own.</summary>
public sealed class SceneEndingEnding : SceneEndingCertificate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        nextSceneFaderColor = Color.Black;
        form.FillIn(KovDataManager.Instance.obstacleCompleted, KovDataManager.Instance.levelCompleted);
        if (Globals.isRealityRunMode)
            PassOnTo(SceneNames.EndingRealityRun);
    }

    protected override IEnumerator<Wait> StartCo()
    {
        yield return Wait.For(IssueCo(sfxFanfare, resultTitle));
        yield return Wait.For(CheerCo());
    }
}
