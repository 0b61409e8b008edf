namespace Mournvale.Tests;

/// <summary>What is particular to the Sunday Room: the Reaper's visit, which ends the stage by itself.</summary>
public sealed class SundayRoomTests
{
    private const string Scene = "SceneLevel2f2";

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.SpeedRun)]
    public void TheReaperClosesTheVisitQuietlyAndHisPortalTakesHimOutOfTheStage(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        bool isToasted = false;
        rig.Follow($"{Scene}.route", until: () => (isToasted |= rig.Reads("Visit, Paid")) && false);
        Assert.False(isToasted);
        Assert.True(KovDataManager.Instance.GetMemo("level2f")!.isUnlocked);
        Assert.True(KovDataManager.Instance.GetLevel("2f2")!.isBeaten);
        Assert.Contains("sfx_warpportal_suck", rig.Sounds);
    }
}
