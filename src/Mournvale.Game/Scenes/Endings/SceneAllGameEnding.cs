namespace Mournvale.Game;

/// <summary>Files the game as completed, with the reality run if it was one, and returns to the start of the map.</summary>
public sealed class SceneAllGameEnding : FrontEndScene
{
    public const float Seconds = 0.5f;

    private const float FadeSeconds = 0.15f;

    protected override void OnFirstFrame()
    {
        var player = KovDataManager.Instance.playerData;
        if (Globals.isRealityRunMode)
        {
            player.realityRun.timeStamp = DateTimeUtils.GetUnixTime();
            player.CompareAndSetRealityRunTime(Globals.gameTimer);
            player.realityRun.isSuccessful = true;
        }
        player.hasCompletedGame = true;
        KovDataManager.Instance.SaveData();
        Run(AnimationCo());
    }

    private IEnumerator<Wait> AnimationCo()
    {
        Uncover(FadeSeconds);
        yield return Wait.Seconds(Seconds - FadeSeconds);
        Globals.currentStageIndex = 0;
        yield return Wait.For(GotoSceneCo(SceneNames.Map, Color.Black, FadeSeconds));
    }
}
