/*
 * Checks how KovDataManager keeps progress: in separate slots, over restarts, and as best results
 * for levels and stages. Most tests share the rig made for each of them and reach the manager
 * through Data, while the last one builds a manager by hand on a bare engine. Rig.Restart plays
 * the part of closing and opening the game, so what is found after it has come from the saved
 * files.
 */
namespace Mournvale.Tests;

public sealed class KovDataManagerTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    /// <summary>
    /// Looked up at each use and not kept in a field, so that lines after a restart ask the current
    /// instance.
    /// </summary>
    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ProgressOfEveryKindReturnsAfterARestartAndStaysInItsOwnSlot()
    {
        Globals.isGoldfishMode = true;
        StartGame(1);
        long created = Data.saves[1].timeStampCreated;
        rig.Play(1);
        Data.GetLevel("1c")!.BeatTheLevel(95.5f, 3, withGoldfish: true);
        Data.stages[0].CompareAndSetBestSpeedrunTime(300, 2);
        Data.UnlockMemo("level1a1");
        Data.UnlockTalent("doublejump");
        Data.UnlockAchievement("beatstage1");
        Data.achievements[0].isClaimed = Data.obstacles[0].isUnlocked = Data.mementos[0].isUnlocked = true;
        Data.playerData.DoneCutScene("lift");
        Data.SaveData();
        // Turned off once slot 1 is saved, so the true found after selecting that slot again can
        // only come from the slot itself.
        Globals.isGoldfishMode = false;
        StartGame(0);
        // One sum for three counts: a new game in slot 0 must see nothing of what was done in slot
        // 1.
        Assert.Equal(0, Data.GetStageMaxLevelIndex(0) + Data.numMemosUnlocked + Data.playerData.doneCutScenes.Count);

        rig.Restart();
        Assert.Equal([true, true, false], Data.saves.Select(slot => slot.isActive));
        // The slots are loaded but none is selected yet, so the manager's own counts are still
        // empty.
        Assert.Equal(0, Data.numMemosUnlocked);
        // One second was played between making the slot and saving it, which is 1000 in these time
        // stamps. Starting slot 0 later did not touch them.
        Assert.Equal((created, created + 1000), (Data.saves[1].timeStampCreated, Data.saves[1].timeStampLastUpdated));
        Assert.Equal(["1a", "1c"], Data.saves.Take(2).Select(slot => slot.GetLastLevelId()));
        Assert.Equal(1f / Data.memos.Count, Data.saves[1].GetLevelCompletion());

        Data.SelectSaveData(1);
        Assert.True(Globals.isGoldfishMode);
        Assert.True(Data.GetLevel("1c") is { bestPlayTime: 95.5f, bestDeaths: 3, isBeatenWithoutGoldfish: false });
        Assert.True(Data.stages[0] is { isUnlocked: true, speedRunTime: 300, speedRunDeaths: 2 });
        Assert.True(Data.GetAchievement("beatstage1") is { isUnlocked: true, isClaimed: true });
        Assert.True(Data.talents[0].isUnlocked && Data.obstacles[0].isUnlocked && Data.playerData.HasDoneCutScene("lift"));
        Assert.Equal((3, 1, 1), (Data.GetStageMaxLevelIndex(0), Data.numMemosUnlocked, Data.numMementosUnlocked));

        Data.DeleteSaveData(1);
        // The restart shows that the deletion reached the disk and was not only made in memory.
        rig.Restart();
        Assert.Equal([true, false, false], Data.saves.Select(slot => slot.isActive));
    }

    [Fact]
    public void SkippingTheMenusTakesAnEmptySlotAndNeverAUsedOne()
    {
        foreach (int expected in new[] { 0, 1, 2, KovDataManager.NoSlot })
        {
            // Each round finds the slots taken in the rounds before, so the three fill up in order
            // and the fourth round gets NoSlot.
            rig.Restart();
            Data.StartFreshSlot();
            Assert.Equal(expected, Data.currentSaveDataId);
        }
    }

    [Fact]
    public void ALevelKeepsItsBestsApartAndAStageKeepsItsFastestRunWhole()
    {
        var (level, stage) = (Data.levels[0], Data.stages[0]);
        level.BeatTheLevel(95.5f, 3, withGoldfish: false);
        level.BeatTheLevel(80, 5, withGoldfish: true);
        // Time and deaths are kept apart: 80 comes from the second run and 3 from the first. The
        // later win with the goldfish does not take back the one without.
        Assert.Equal((80, 3u, true), (level.bestPlayTime, level.bestDeaths, level.isBeatenWithoutGoldfish));
        level.BeatTheLevel(90, 0, withGoldfish: false);
        level.BeatTheLevel(90, 4, withGoldfish: false);
        Assert.Equal((80, 0u), (level.bestPlayTime, level.bestDeaths));

        stage.CompareAndSetBestSpeedrunTime(300, 2);
        stage.CompareAndSetBestSpeedrunTime(290, 9);
        stage.CompareAndSetBestSpeedrunTime(295, 0);
        // Here the two stay together: the run of 290 keeps its 9 deaths, although a slower one had
        // none.
        Assert.Equal((290, 9u), (stage.speedRunTime, stage.speedRunDeaths));
    }

    [Fact]
    public void AnObstacleOfSeveralLevelsIsCountedOnce()
    {
        using var bare = Rig.Engine();
        var entry = SandsHazards.SpareHour.Entry;
        var first = new LevelEntry("a", default, entry.Picture) { Obstacles = [entry] };
        // The copy holds the same obstacle list, so both levels name one and the same entry, and
        // the second level also stands in both stages.
        var second = first with { Id = "b" };
        var data = bare.Root.AddAt(0, 0, new KovDataManager
        {
            stages = [new() { levels = [first.Record, second.Record] }, new() { levels = [second.Record] }],
        });

        Assert.Equal([entry.Record], data.obstacles);
        Assert.Equal([entry.Record], data.GetObstaclesAtStage(0));
    }

    private static void StartGame(int slot)
    {
        Data.InitNewSaveData(slot);
        Data.SelectSaveData(slot);
    }
}
