/*
 * Follows the ways a game can end, from the finished or failed run through credits and
 * certificates back to the map. rig.Finish sets up the run that has just ended, Open shows the
 * scene after it, and AwaitStamp must come before Approve because the certificate takes no stamp
 * until then. Reopen then gives the data as saved, so the last checks cover what a later start
 * would find.
 */
namespace Mournvale.Tests;

public sealed class GameEndingTests : IDisposable
{
    private const int LastStage = 5;

    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFailedRealityRunIsCertifiedAndBookedAsAStageIs(bool isCauseKnown, bool isPlaceKnown)
    {
        rig.Finish(0, Globals.GameType.RealityRunMode);
        // An unknown cause is an empty obstacle, printed as N/A, while an unknown place is null
        // and falls back to the level last completed, with its name and snapshot.
        Globals.realityRun_obstacle = isCauseKnown ? Data.obstacles[0] : new();
        Globals.realityRun_level = isPlaceKnown ? Data.levels[0] : null;

        string[] words = rig.Open(SceneNames.EndingRealityRun).AwaitStamp().Root.Words;

        Assert.Contains(isCauseKnown ? Data.obstacles[0].ShownName : "N/A", words);
        Assert.Equal(isCauseKnown ? 0 : 1, words.Count(word => word == "N/A"));
        Assert.Contains(isPlaceKnown ? "Arrivals Hall" : "Departures", words);
        var place = isPlaceKnown ? Data.levels[0] : Data.levelCompleted;
        Assert.Same(place.snapshot, rig.Find<SceneEndingForm>().snap.Sprite);
        Assert.Contains("With Sympathy", words);
        Assert.DoesNotContain(rig.Sounds, sound => sound.StartsWith("sfx_confetti"));
        Assert.Equal(SceneNames.Map, rig.Approve());
        // Even a failed run opens the next stage and earns the badge for stage 0; only the badge
        // for the reality run itself stays locked.
        Assert.Equal((1, 1), (Globals.currentStageIndex, Data.GetMaxStageUnlockedIndex()));

        var saved = rig.Reopen();
        Assert.True(saved.stages[1].isUnlocked);
        Assert.True(saved.GetAchievement("beatstage1")!.isUnlocked);
        Assert.False(saved.GetAchievement("realityrun")!.isUnlocked);
    }

    [Fact]
    public void TheStoryEndsByWayOfTheCreditsAndTheLastCertificate()
    {
        rig.Finish(LastStage).Open(SceneNames.Credits).Play(30);
        // The credits come to a halt by themselves, so the way on to the certificate needs no
        // press.
        rig.Until(() => rig.Find<SceneCredits>().isHalted);
        Assert.Contains("Thank You for Playing", rig.Root.Words);

        rig.Reach(SceneNames.EndingEnding);
        Assert.Contains("Finished Business", rig.AwaitStamp().Root.Words);
        rig.Approve();
        rig.Reach(SceneNames.AllGameEnding);

        Assert.Equal((SceneNames.Map, 0), (rig.WayOut(), Globals.currentStageIndex));
        var player = rig.Reopen().playerData;
        // The story run completes the game but must not count as a successful reality run.
        Assert.Equal((true, false), (player.hasCompletedGame, player.realityRun.isSuccessful));
    }

    [Fact]
    public void AFinishedRealityRunGetsItsOwnCertificateAndKeepsTheBetterTime()
    {
        // The slower run comes second, so a save that simply overwrote the time would end with
        // 3600 instead of 3000.
        foreach (float seconds in new[] { 3000, 3600 })
        {
            rig.Finish(LastStage, Globals.GameType.RealityRunMode, seconds).Open(SceneNames.EndingEnding);
            rig.Reach(SceneNames.EndingRealityRun);
            Assert.Contains("Once Was Enough", rig.AwaitStamp().Root.Words);
            rig.Approve();
            rig.Reach(SceneNames.AllGameEnding);
            Assert.Equal(SceneNames.Map, rig.WayOut());
        }

        var saved = rig.Reopen();
        Assert.True(saved.playerData is { hasCompletedGame: true, realityRun: { isSuccessful: true, duration: 3000 } });
        Assert.True(saved.GetAchievement("realityrun")!.isUnlocked);
    }

    [Fact]
    public void SkippingTheCreditsTakesASecondPressWhileTheHintShows()
    {
        // Two buttons in one tap count as one press: they bring up the hint and do not skip. After
        // 3.1 seconds the hint is gone, so the next press is a first one again and only the press
        // after that halts the credits.
        rig.Open(SceneNames.Credits).Tap(Button.Start, Button.Cancel);
        Assert.Contains("Skip", rig.Root.Words);
        Assert.DoesNotContain("Skip", rig.Play(3.1f).Root.Words);
        Assert.False(rig.Tap(Button.Start).Find<SceneCredits>().isHalted);

        Assert.True(rig.Tap(Button.Start).Find<SceneCredits>().isHalted);
        Assert.Equal(SceneNames.EndingEnding, rig.WayOut());
    }

    [Fact]
    public void TheCreditsSheetScrollsBetweenItsEndsAndStartsOverWhenShownAgain()
    {
        var sheet = rig.Open(root => CreditsSheet.Template.Place(root)).Find<ScreenCredits>();
        sheet.Show();

        // Holding Up at the top must leave the sheet where it is, and 20 seconds of Down must
        // bring it to the last lines without running past them.
        Assert.Contains("Mournvale", rig.Play(2, Button.Up).Play(1).Root.Words);
        Assert.Contains("Thank You for Playing", rig.Play(20, Button.Down).Root.Words);
        Assert.Empty(rig.Tap(Button.Cancel).Root.Words);
        sheet.Show();
        Assert.Contains("Mournvale", rig.Play(1).Root.Words);
    }
}
