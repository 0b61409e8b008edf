/*
 * Checks which badges AchievementManager unlocks for given play results. The tests write times,
 * deaths and finds straight into the KovDataManager records, then call Earned, which runs the
 * rules and lists the badge ids. Badges of one stage end in the stage's number, while those for
 * the whole game have none.
 */
namespace Mournvale.Tests;

public sealed class AchievementManagerTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, 0, "beatstage2 under9deaths2 under3deaths2 under1deaths2")]
    [InlineData(2, 540, "beatstage2 under9deaths2 under3deaths2 speedrun12 speedrun22 speedrun32")]
    [InlineData(3, 541, "beatstage2 under9deaths2 speedrun12 speedrun22")]
    [InlineData(9, 841, "beatstage2")]
    public void AStageIsRatedByItsWorstLevelAndOnlyOnceItIsBeaten(uint worstDeaths, float time, string earned)
    {
        var stage = Data.stages[1];
        // A time equal to a threshold still earns its badge: 540 earns three, 541 two and 841
        // none. A time of 0 earns none, as no run was made. Deaths must stay under their limit, so
        // 3 deaths lose under3deaths2.
        stage.speedRunThresholds = [840, 660, 540];
        stage.speedRunTime = time;
        // The last level is left unbeaten, so nothing is earned yet although the speedrun time is
        // already set.
        stage.levels[..^1].ForEach(level => level.BeatTheLevel(60, 0, withGoldfish: false));
        Assert.Equal("", Earned(stage.achievements));

        stage.levels[^1].BeatTheLevel(60, worstDeaths, withGoldfish: false);
        Assert.Equal(earned, Earned(stage.achievements));
    }

    [Fact]
    public void APerfectGameEarnsEveryBadgeAndEachFlawWithholdsItsOwn()
    {
        var (level, obstacle, memento) = (Data.GetLevel("5c")!, UndertowHazards.CuttingRemark.Entry, StormFrontThings.HalfAPhoto);
        Data.levels.ForEach(each => each.BeatTheLevel(60, each == level ? 1u : 0, withGoldfish: each == level));
        Data.stages.ForEach(stage => stage.speedRunTime = 1);
        // The second threshold is good enough for the second speedrun badge but not the third, so
        // speedrun35 and the speedrun badge of the whole game are withheld.
        Data.stages[4].speedRunTime = Data.stages[4].speedRunThresholds[1];
        Data.obstacles.ForEach(each => each.isUnlocked = each != obstacle.Record);
        Data.mementos.ForEach(each => each.isUnlocked = each != memento.Record);
        Assert.Equal("allmementos5 allobstacles5 under1deaths5 speedrun35 kovpellnogoldfish allmementos allobstacles "
            + "deathcheater speedrun realityrun", Earned(Data.achievements, isUnlocked: false));

        level.BeatTheLevel(60, 0, withGoldfish: false);
        Data.stages[4].speedRunTime = 1;
        obstacle.Record.isUnlocked = memento.Record.isUnlocked = true;
        // No check in Earned gives this badge, so it has to be unlocked by a call of its own.
        Data.achievementManager.UnlockRealityRun();
        Assert.Equal("", Earned(Data.achievements, isUnlocked: false));
    }

    private static string Earned(List<AchievementData> badges, bool isUnlocked = true)
    {
        var rules = Data.achievementManager;
        // The rules run before the badges are read, so the answer follows the data as it stands
        // now. The ids keep the order of the list, and the text is empty if no badge matches.
        rules.CheckBeatTheGame();
        rules.CheckDeathAllStages();
        rules.CheckSpeedrunTimeAllStages();
        rules.CheckUnlockMementosAllStages();
        rules.CheckUnlockObstaclesAllStages();
        return string.Join(' ', badges.Where(badge => badge.isUnlocked == isUnlocked).Select(badge => badge.id));
    }
}
