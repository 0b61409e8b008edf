namespace Mournvale.Tests;

/// <summary>The game as a player meets it, from the splash on, by buttons alone.</summary>
[Trait("Speed", "Slow")]
public class JourneyTests
{
    private const string ContinueOnTheMap = """
        until scene=SceneMainMenu
        until scene=SceneSelectSave tap OK
        60
        until text=19.05% within 0 # 4 of the 21 memos
        until scene=SceneMap tap OK
        until free&grounded
        """;

    private static StageData Arrivals => KovDataManager.Instance.stages[0];

    [Fact]
    public void TheStoryOpensStageTwoAndASpeedRunFollowsAfterARestart()
    {
        using var rig = Rig.Game().Open(SceneNames.Splash);
        Assert.Equal(1, rig.Follow("story.route").Watcher.Deaths);
        Assert.Equal([true, true, false], rig.Find<SceneMap>().stages.Take(3).Select(island => island.isEnabled));

        rig.Restart();
        Play(rig.Open(SceneNames.Splash), ContinueOnTheMap);
        Assert.True(Arrivals.levels.TrueForAll(level => level.isBeatenWithoutGoldfish));
        Assert.Equal(4, KovDataManager.Instance.numMemosUnlocked);

        Play(rig, """
            until text=Speed_runs Left
            until scene=SceneLevel1a tap OK
            include stage1.route
            until scene=SceneEndingSpeedRun
            until scene=SceneMap tap OK
            """);
        Assert.InRange(Arrivals.speedRunTime, Arrivals.speedRunThresholds[^1] * 0.8f, Arrivals.speedRunThresholds[^1]);
        Assert.True(KovDataManager.Instance.GetAchievement("speedrun31")!.isUnlocked);
    }

    [Fact]
    public void ARealityRunsFirstDeathEndsInItsCertificateAndIsNoSuccess()
    {
        using var rig = Rig.Game().Open("SceneLevel1a", RunMode.Reality);
        Play(rig, """
            until dead Right tap Action
            until scene=SceneEndingRealityRun
            until text=Arrivals_Hall
            until scene=SceneMap tap OK
            """);
        Assert.False(KovDataManager.Instance.playerData.realityRun.isSuccessful);
        Assert.False(KovDataManager.Instance.GetAchievement("realityrun")!.isUnlocked);
    }

    [Fact]
    public void AGoldfishRunFinishesTheStageToo()
    {
        using var rig = Rig.Game().Open("SceneLevel1a", RunMode.Goldfish);
        Play(rig, "include stage1.route\nuntil scene=SceneEnding\nuntil scene=SceneMap tap OK");
        Assert.True(Arrivals.levels.TrueForAll(level => level.isBeaten && !level.isBeatenWithoutGoldfish));
        Assert.Equal(1, KovDataManager.Instance.GetMaxStageUnlockedIndex());
    }

    private static void Play(Rig rig, string route)
    {
        rig.Follow(Route.Parse(route, RoutePlaying.PathOf("journey")));
        Assert.Empty(rig.World.Log.Errors);
    }
}
