namespace Mournvale.Game;

/// <summary>The sheet that closes a stage of the story. A reality run hurries past it into the next stage.</summary>
public sealed class SceneEndingStoryMode : SceneEndingTally
{
    private const int CountUpSteps = 40;
    private const float BadgeStagger = 0.5f; // units

    /// <summary>The second and third stages end on music of their own, which plays on.</summary>
    private bool HasFanfare => stageIndex is not (1 or 2);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Globals.isRealityRunMode)
            return;
        Globals.currentStageIndex = NextStageIndex;
        PassOnTo(Globals.GetSceneMapping(stages[NextStageIndex].levels[0].sceneName));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LayOutBadges(AchievementData.Type.Stage, BadgeStagger);
    }

    protected override IEnumerator<Wait> StartCo()
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (HasFanfare)
            PlayFanfare(sfxFanfare);
        desk.animation.Active = true;
        yield return Wait.Seconds(EntranceSeconds);
        PopTitle(resultTitle);
        yield return Wait.For(CountUpCo(CountUpSteps, stage.GetTotalDeaths(), stage.GetTotalPlayTime()));
        yield return Wait.For(ClaimBadgesCo(soundsByPlace: false));
    }
}
