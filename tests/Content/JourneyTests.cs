namespace Mournvale.Tests;

/// <summary>The game as a player meets it, from the splash on, by buttons alone.</summary>
[Trait("Speed", "Slow")]
public class JourneyTests
{
    private const string ContinueOnTheMap = """
        until scene=SceneMainMenu
        until scene=SceneSelectSave tap OK
        60
        until text=100.0% within 0 # every memo
        until scene=SceneMap tap OK
        until free&grounded
        """;

    private static List<StageData> Stages => KovDataManager.Instance.stages;

    [Fact]
    public void TheStoryPlaysToItsEndAndSpeedRunsFollowAfterARestart()
    {
        using var rig = Rig.Game().Open(SceneNames.Splash);
        Assert.Equal(1, rig.Follow("story.route").Watcher.Deaths);
        Assert.Equal(
            [true, true, true, true, true, true], rig.Find<SceneMap>().stages.Take(6).Select(island => island.isEnabled));
        Assert.True(KovDataManager.Instance.playerData.hasCompletedGame);

        rig.Restart();
        Play(rig.Open(SceneNames.Splash), ContinueOnTheMap);
        Assert.Equal(0, rig.FocusedIsland); // a finished game opens on the first island
        Assert.All(Stages, stage => Assert.True(stage.levels.TrueForAll(level => level.isBeatenWithoutGoldfish)));
        Assert.Equal(21, KovDataManager.Instance.numMemosUnlocked);

        // The hero walks from the furthest island to the clock island's folder; a speed run returns to it, open at
        // the first act.
        Play(rig, "until text=Speed_runs Left\n" + string.Concat(Enumerable.Range(1, 5).Select(SpeedRun)));
        foreach (var (index, stage) in Stages.Take(5).Index())
        {
            Assert.InRange(stage.speedRunTime, stage.speedRunThresholds[^1] * 0.8f, stage.speedRunThresholds[^1]);
            Assert.True(KovDataManager.Instance.GetAchievement($"speedrun3{index + 1}")!.isUnlocked);
        }

        // The finished game has opened the folder's other page: the whole game again on one life, without a death.
        Play(rig, """
            until text=Act_1
            10
            10 ChangeTabNext
            10
            until scene=SceneLevel1a tap OK
            include stage1.route
            until scene=SceneLevel2a
            include stage2.route
            until scene=SceneLevel3a
            include stage3.route
            until scene=SceneLevel4a
            include stage4.route
            until scene=SceneLevel5a
            include stage5.route
            until scene=SceneLevel6a within 12000 tap OK
            include SceneLevel6a.route
            until scene=SceneEndingRealityRun within 12000
            until scene=SceneAllGameEnding within 12000 tap OK
            until scene=SceneMap within 12000 tap OK
            """);
        Assert.True(KovDataManager.Instance.playerData.realityRun.isSuccessful);
        Assert.True(KovDataManager.Instance.GetAchievement("realityrun")!.isUnlocked);
    }

    /// <summary>
    /// After the story, every level's mementos are kept by its mementos route and its obstacles met one by one along its
    /// route, in the one save: the map then awards the badges for them, and the journal is full. The runs' own badges
    /// are earned by the story's test.
    /// </summary>
    [Fact]
    public void EveryMementoAndObstacleBadgeIsEarnedAndTheJournalFills()
    {
        using var rig = Rig.Game().Open(SceneNames.Splash);
        rig.Follow("story.route");
        var data = KovDataManager.Instance;
        var trials = PlayedLevels().ToDictionary();
        foreach (var record in data.levels.Where(level => level.obstacles.Count + level.mementos.Count > 0))
        {
            string id = record.id;
            float nearby = trials.GetValueOrDefault(id, 7);
            string mementos = RoutePlaying.PathOf($"SceneLevel{id}.mementos.route");
            if (File.Exists(mementos))
                rig.Open($"SceneLevel{id}").Follow(Route.Load(mementos));
            foreach (var obstacle in record.obstacles.Where(obstacle => !obstacle.isUnlocked).ToList())
                PlayedLevelTests.StepInto(rig.Open($"SceneLevel{id}"), id, obstacle.id, nearby);
        }
        rig.Open(SceneNames.Map).Frames(60);

        Assert.All(data.levels.SelectMany(level => level.mementos), memento => Assert.True(memento.isUnlocked, memento.id));
        Assert.All(data.levels.SelectMany(level => level.obstacles), obstacle => Assert.True(obstacle.isUnlocked, obstacle.id));
        Assert.All(data.memos, memo => Assert.True(memo.isUnlocked, memo.id));
        Assert.All(data.achievements.Where(badge => badge.id.StartsWith("all", StringComparison.Ordinal)),
            badge => Assert.True(badge.isUnlocked, badge.id));
        Assert.Empty(rig.World.Log.Errors);
    }

    private static IEnumerable<KeyValuePair<string, float>> PlayedLevels() => typeof(PlayedLevelTests).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PlayedLevelTests)))
        .Select(type => ((PlayedLevelTests)Activator.CreateInstance(type)!).Trial)
        .Select(trial => KeyValuePair.Create(trial.Id, trial.Nearby));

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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AGoldfishRunFinishesTheStageToo(int stage)
    {
        using var rig = Rig.Game().Open($"SceneLevel{stage}a", RunMode.Goldfish);
        Play(rig, $"include stage{stage}.route\nuntil scene=SceneEnding\nuntil scene=SceneMap tap OK");
        Assert.True(Stages[stage - 1].levels.TrueForAll(level => level.isBeaten && !level.isBeatenWithoutGoldfish));
        Assert.Equal(stage, KovDataManager.Instance.GetMaxStageUnlockedIndex());
    }

    [Fact]
    public void TheLastStageIsAGoldfishRunTooFromItsCardToTheMap()
    {
        using var rig = Rig.Game();
        Globals.currentStageIndex = KovDataManager.Instance.stages.Count - 1;
        rig.Open(SceneNames.PreLevel, RunMode.Goldfish);
        Play(rig, """
            until scene=SceneCinematicInTheEnd tap OK
            until scene=SceneLevel6a within 6000
            include SceneLevel6a.route
            until scene=SceneEndingEnding within 12000
            until scene=SceneAllGameEnding within 12000 tap OK
            until scene=SceneMap within 12000 tap OK
            """);
        var walk = Stages[^1].levels[0];
        Assert.True(walk.isBeaten && !walk.isBeatenWithoutGoldfish);
    }

    /// <summary>
    /// Picks an act in the open speed-run folder, a step down the list for each act before it, plays its stage, and
    /// comes back from its sheet to the folder.
    /// </summary>
    private static string SpeedRun(int act) => $"""
        {(act > 1 ? $"until text=Act_{act}\n" : "")}{string.Join("10\n", Enumerable.Repeat("10 Down\n", act - 1))}until scene=SceneLevel{act}a tap OK
        include stage{act}.route
        until scene=SceneEndingSpeedRun
        until scene=SceneMap tap OK

        """;

    private static void Play(Rig rig, string route)
    {
        rig.Follow(Route.Parse(route, RoutePlaying.PathOf("journey")));
        Assert.Empty(rig.World.Log.Errors);
    }
}
