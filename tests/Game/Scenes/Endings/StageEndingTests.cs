/*
 * Checks the sheets shown after a stage: their figures, badges, stamping and what they store.
 * rig.Finish prepares the finished stage and must come before Open, since the sheet takes its
 * figures from that state. Tests that need the sheet complete wait with AwaitStamp, and Approve or
 * WayOut then tells which scene follows. PinnedBadges, BadgeSounds and Imprints read the result
 * from the scene and the sounds played.
 */
namespace Mournvale.Tests;

public sealed class StageEndingTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheSheetSumsUpTheStageAndPresentsEachBadgeOnce()
    {
        rig.Finish(0).Open(SceneNames.Ending).AwaitStamp();

        Assert.Superset(new HashSet<string> { "\"Arrivals\"", "16", "04:06.000" }, rig.Root.Words.ToHashSet());
        Assert.Equal(3, rig.Find<SceneEndingTally>().snapshots.Select(frame => frame.Sprite).Distinct().Count());
        Assert.Equal(["beatstage1", "under9deaths1"], PinnedBadges());
        Assert.Equal(["sfx_ending_badge_1", "sfx_ending_badge_2"], BadgeSounds());

        // Without clearing, the sounds of the first showing would be counted again. The second
        // showing still pins both badges but plays no sound for them, as they are no longer new.
        rig.Sounds.Clear();
        rig.Finish(0).Open(SceneNames.Ending).AwaitStamp();
        Assert.Equal(["beatstage1", "under9deaths1"], PinnedBadges());
        Assert.Empty(BadgeSounds());
    }

    [Fact]
    public void TheStageIsSavedBeforeTheSheetIsStamped()
    {
        // Reopened straight after opening, with no wait for the stamp, so leaving the sheet early
        // cannot cost the progress.
        var saved = rig.Finish(0).Open(SceneNames.Ending).Reopen();

        Assert.True(saved.stages[1].isUnlocked);
        Assert.True(saved.GetAchievement("beatstage1")!.isUnlocked);
        Assert.Equal(1, saved.GetMaxStageUnlockedIndex());
    }

    /// <summary>
    /// The furthest stage is the larger of the stored one and finished + 1, held within 0 to 5: 0
    /// with 3 stays 3, 3 with 3 becomes 4, and 0 with 99 becomes 5. The player goes on after the
    /// finished stage even when later ones are open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 3, 3)]
    [InlineData(3, 3, 4)]
    [InlineData(5, 5, 5)]
    [InlineData(0, 99, 5)]
    [InlineData(1, -7, 2)]
    public void TheMapOpensTheStageAfterTheFinishedOneAndClosesNone(int finished, int stored, int furthest)
    {
        rig.World.Settings.Set("maxunlock_stage", stored);

        Assert.Equal(SceneNames.Map, rig.Finish(finished).Open(SceneNames.Ending).Approve());

        Assert.Equal(furthest, rig.World.Settings.GetInt("maxunlock_stage"));
        Assert.Equal(Math.Min(finished + 1, 5), Globals.currentStageIndex);
    }

    [Fact]
    public void TheStampWaitsItsTurnStaysOnThePaperAndCanRejectAgainAndAgain()
    {
        // Both presses come before the sheet is ready and must leave no imprint, not even a
        // delayed one.
        rig.Finish(0).Open(SceneNames.Ending).Play(1).Tap(Button.OK).Tap(Button.Cancel).AwaitStamp();
        Assert.DoesNotContain("sfx_stamp_ending", rig.Sounds);

        // Two seconds of Left and Up would carry the stamp off the sheet; the first imprint near
        // (-5, 2) shows where it is held.
        rig.Play(2, Button.Left, Button.Up).Tap(Button.Cancel).AwaitStamp();
        rig.ClickOn("Reject").Frames(2).AwaitStamp();
        Assert.Equal(2, Imprints("REJECTED").Count);
        Assert.True(Vector2.Distance(new(-5, 2), Imprints("REJECTED")[0]) < 0.2f);
        Assert.Empty(Imprints("APPROVED"));

        rig.Click(new(2, 1)).Play(0.6f);
        Assert.True(Vector2.Distance(new(2, 1), Assert.Single(Imprints("APPROVED"))) < 0.2f);
        // Once approved, further presses stamp nothing, so the count stays at three: two
        // rejections and one approval.
        Assert.Equal(SceneNames.Map, rig.Tap(Button.Cancel).Tap(Button.OK).WayOut());
        Assert.Equal(3, rig.Sounds.Count(sound => sound == "sfx_stamp_ending"));
    }

    [Fact]
    public void ARealityRunGoesStraightIntoTheNextStage()
    {
        rig.Finish(0, Globals.GameType.RealityRunMode).Open(SceneNames.Ending);

        Assert.Equal("SceneLevel2a", rig.WayOut());
        Assert.Equal((1, Color.Black), (Globals.currentStageIndex, Globals.lastFaderColor));
        Assert.Equal(1, Data.GetMaxStageUnlockedIndex());
    }

    /// <summary>
    /// A best of 0 means no record yet, and a run of 0 cannot become one. An equal time is no
    /// record either. The previous time on the sheet is already the better of the two: with 500
    /// stored, a run of 450 shows 07:30.000.
    /// </summary>
    [Theory]
    [InlineData(0, 450, true, "07:30.000")]
    [InlineData(500, 450, true, "07:30.000")]
    [InlineData(450, 450, false, "07:30.000")]
    [InlineData(440, 450, false, "07:20.000")]
    [InlineData(440, 0, false, "07:20.000")]
    public void OnlyAFasterSpeedRunIsANewRecord(float best, float run, bool isRecord, string bestShown)
    {
        // Both values are set between Finish and Open, so the sheet finds them when it compares
        // the times.
        rig.Finish(0, Globals.GameType.SpeedRunMode, run);
        (Data.stages[0].speedRunTime, Globals.gameNumDeaths) = (best, 7);

        rig.Open(SceneNames.EndingSpeedRun).AwaitStamp();

        var sheet = rig.Find<SceneEndingSpeedRunMode>();
        Assert.Equal(isRecord, rig.Root.Words.Contains("NEW RECORD"));
        Assert.Equal(("7", bestShown), (sheet.textDeath.Text, sheet.textPrevTimer.Text));
        Assert.Equal(run > 0 ? "07:30.000" : "00:00.000", sheet.textTimer.Text);
        Assert.Equal(["speedrun11", "speedrun21"], PinnedBadges());
        Assert.Equal(isRecord ? run : best, rig.Reopen().stages[0].speedRunTime);
    }

    [Theory]
    [InlineData(SceneNames.Ending)]
    [InlineData(SceneNames.EndingSpeedRun)]
    public void NeighbouringBadgesKeepTheirCaptionsAWordSpaceApart(string sheet)
    {
        const float WordSpace = 0.1f; // units
        for (int stage = 0; stage < AchievementManager.RatedStages; stage++)
        {
            var captions = rig.Finish(stage).Open(sheet).Find<SceneEndingTally>().badges.ConvertAll(badge => badge.caption);
            Assert.All(captions.Zip(captions.Skip(1), (left, right) => (left.Bounds, right.Bounds, left.Text)), pair =>
            {
                // Captions count as side by side only if their heights overlap; pairs on different
                // rows are let through whatever their horizontal gap. Both bounds would have the
                // same name in the tuple, hence Item1 and Item2.
                bool isLevel = pair.Item1.Bottom < pair.Item2.Top && pair.Item2.Bottom < pair.Item1.Top;
                Assert.True(!isLevel || pair.Item2.Left - pair.Item1.Right >= WordSpace, pair.Text);
            });
        }
    }

    private string[] PinnedBadges() =>
        [.. rig.Find<SceneEndingTally>().badges.Where(badge => badge.icon.IsOn).Select(badge => badge.icon.Sprite!.Name)];

    private List<string> BadgeSounds() => rig.Sounds.FindAll(sound => sound.StartsWith("sfx_ending_badge"));

    private List<Vector2> Imprints(string word) =>
        [.. rig.Root.InView<Label>().Where(label => label.Text == word).Select(label => label.Position)];
}
