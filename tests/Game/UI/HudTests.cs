/*
 * Checks what the in-level display and the map show for each kind of run, and that the stopwatch
 * draws without allocating. The tests feed the display through the static Globals, not through
 * arguments: they set the mode, timers or death count there, open a level, the map or the bare
 * gameplay template with the rig, and read back pictures and texts.
 */
namespace Mournvale.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private KovGUIGame Display => rig.Screens.GUI;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Globals.GameType.StoryMode, false, "skull")]
    [InlineData(Globals.GameType.StoryMode, true, "skull bowl")]
    [InlineData(Globals.GameType.SpeedRunMode, true, "skull watch")]
    [InlineData(Globals.GameType.RealityRunMode, true, "candle")]
    public void EachKindOfRunHasItsInstrumentsAndACutSceneClearsThem(Globals.GameType run, bool goldfish, string expected)
    {
        Globals.InitGame(run, 0, -1);
        Globals.isGoldfishMode = goldfish;
        rig.OpenLevel();
        // Intersect keeps the order of its first sequence, so the expected words must stand in the
        // order in which Pictures lists them. Other pictures on the display are ignored.
        Assert.Equal(expected.Split(' '), Display.Owner.Pictures.Intersect(["skull", "bowl", "watch", "candle"]));

        rig.Manager.cameraKov.StartCinematicMode();
        rig.Play(1);
        Assert.Empty(Display.Owner.InView<Visual>());
    }

    [Fact]
    public void TheMapShowsOnlyTheGoldfishEvenAfterASpeedRun()
    {
        Globals.InitGame(Globals.GameType.SpeedRunMode, 0, -1);
        Globals.isGoldfishMode = true;
        rig.Open(root => GameplayScreens.ForMap.Place(root));
        Assert.Equal(["bowl", "goldfish"], rig.Root.Pictures);
        Assert.Null(rig.Root.Find<HealthBarBoss>());
    }

    [Fact]
    public void TheCounterTakesUpTheRunsDeathsAndComesToRest()
    {
        Globals.gameNumDeaths = 12;
        var counter = rig.OpenLevel().Find<DeathCounter>();
        Assert.Equal("12", counter.textDeath.Text);
        Assert.NotEqual(Vector2.One, counter.iconDeath.Scale);

        Globals.gameNumDeaths++;
        rig.Play(1);
        Assert.Equal(("13", Vector2.One), (counter.textDeath.Text, counter.iconDeath.Scale));
    }

    /// <summary>
    /// Time is rounded to milliseconds before it is split: 59.9996 becomes 01:00.000, not
    /// 00:60.000. Hours do not wrap at 24, so 90000 seconds read 25:00:00. The earlier levels' time
    /// is gameTimer less levelTimer, here 90.25 seconds or 01:30.250, and level index 0 has none,
    /// hence the dashes.
    /// </summary>
    [Theory]
    [InlineData(59.9996f, 0, "01:00.000", "--:--:---")]
    [InlineData(3725.5f, 1, "1:02:05.500", "01:30.250")]
    [InlineData(90000, 2, "25:00:00.000", "01:30.250")]
    public void TheStopwatchShowsThisLevelAndTheEarlierOnes(float seconds, int levelIndex, string level, string earlier)
    {
        var timer = OpenStopwatchAlone();
        (Globals.levelTimer, Globals.gameTimer, Globals.currentLevelIndex) = (seconds, seconds + 90.25f, levelIndex);
        rig.Frames(1);
        Assert.Equal(level, timer.textTimerLevel.Text + timer.textTimerLevelMs.Text);
        Assert.Equal(earlier, timer.textTimer.Text + timer.textTimerMs.Text);
    }

    [Fact]
    public void ARunningStopwatchAndAHintAllocateNothing()
    {
        OpenStopwatchAlone();
        rig.Screens.GUIControl.Show(GUIControl.Kind.MoveDash);
        // The smallest of five rounds must be zero, so a one-off allocation in an early round is
        // forgiven but one that recurs in all five is not.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfASecond()));

        long BytesOfASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
            {
                // The timer moves on every frame so that the stopwatch has a new time to draw, the
                // case in which building strings would show.
                Globals.levelTimer += Rig.FrameSeconds;
                rig.World.Advance(Rig.FrameSeconds);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private SpeedRunTimer OpenStopwatchAlone()
    {
        Globals.InitGame(Globals.GameType.SpeedRunMode, 0, 0);
        return rig.Open(root => GameplayScreens.Template.Place(root)).Find<SpeedRunTimer>();
    }
}
