/*
 * Covers the prompt at a checkpoint lamp, which offers to activate the checkpoint in return for
 * sitting through an advert card. The constructor opens a level with one lamp and walks right
 * until the prompt appears, so each test starts with it on screen. Accepting shows the card as
 * rig.World.Interlude, and the checkpoint index changes shortly after the card ends. The remaining
 * tests interrupt this with a refusal, a death, a cut scene, the pause screen or a minimised
 * window.
 */
namespace Mournvale.Tests;

public sealed class CheckpointPromptTests : IDisposable
{
    private const float LampX = 5;

    private readonly Rig rig = Rig.Game();

    public CheckpointPromptTests()
    {
        rig.OpenLevel(level => level.Checkpoint(LampX)).Until(() => Prompt.IsShown, Button.Right);
        rig.Play(0.5f);
    }

    private MyCheckPoint Prompt => rig.Find<MyCheckPoint>();
    private bool IsActivated => rig.Manager.currentCheckPointIndex == 1;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Right is held throughout the card, yet the level timer must not move. The checkpoint follows
    /// about 0.3 seconds after the card closes, and the hero is still at ground height, so the
    /// accepting press did not also make him jump.
    /// </summary>
    [Fact]
    public void SittingOutTheCardActivatesTheCheckpointAndCostsNoLevelTime()
    {
        float ground = rig.Hero.Position.Y;
        rig.Frames(1, Button.OK, Button.Action);
        var timeBefore = Globals.levelTimer;

        Assert.Equal(HoldCard.Seconds, rig.Until(() => rig.World.Interlude is null, Button.Right), 0.06f);
        Assert.Equal(timeBefore, Globals.levelTimer);
        Assert.Equal(0.3f, rig.Until(() => IsActivated), 0.04f);

        Assert.Equal(ground, rig.Hero.Position.Y, 0.01f);
        Assert.Contains(
            """{"action_name":"ads_reward","status_Ad_position":"check_point","status_Ads":"True","status_internet":"1"}""",
            Assert.Single(File.ReadAllLines(Path.Combine(rig.DataFolder, AnalyticsFile.FileName))));
        // Once activated, the lamp must not prompt again when the hero walks away and passes it a
        // second time.
        Assert.False(rig.WalkTo(0).WalkTo(LampX + 2).Find<MyCheckPoint>().IsShown);
    }

    /// <summary>
    /// False refuses the prompt itself; true accepts it and breaks off the card after one second.
    /// Start is pressed along with Cancel and must not open the pause screen. The prompt comes back
    /// only after the hero has left the lamp and returned.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecliningOrHangingUpPaysNothingAndThePromptReturns(bool hangsUp)
    {
        if (hangsUp)
            rig.Tap(Button.OK).Play(1);
        rig.Tap(Button.Cancel, Button.Start).Play(3);

        Assert.False(IsActivated || Prompt.IsShown || KovGameManager.InstanceKov.Paused);
        rig.WalkTo(0).Until(() => Prompt.IsShown, Button.Right);
    }

    [Theory]
    [InlineData("Register", true)]
    [InlineData("Not now", false)]
    public void BothButtonsAnswerThePointer(string caption, bool activates)
    {
        // Three seconds are enough for the card and the delay before the reward, so the same wait
        // serves both captions.
        rig.Click(Prompt.Owner.FindChild(caption)!.Position).Play(3);

        Assert.False(Prompt.IsShown);
        Assert.Equal(activates, IsActivated);
    }

    [Fact]
    public void ADeathClosesThePromptAndIsNotInterruptedByAnAd()
    {
        rig.Play(6);
        rig.Manager.KillPlayer(new Obstacle());
        rig.Frames(1).Tap(Button.OK);
        // Ignoring the countdown rules it out as the reason why no advert appears.
        AdManager.GetInstance().ShowAdUnit("Death", ignoreCountdown: true);

        Assert.False(Prompt.IsShown);
        Assert.Null(rig.World.Interlude);
        Assert.True(KovTouchInput.instance!.IsSuspended);
        rig.Manager.Restart();
        rig.Until(() => Prompt.IsShown, Button.Right);
    }

    [Fact]
    public void ACutSceneClosesThePromptAndTheControlsReturnOnlyAfterIt()
    {
        KovCutSceneManager.Instance.isPlaying = true;
        rig.Tap(Button.OK);
        Assert.False(Prompt.IsShown);
        Assert.Null(rig.World.Interlude);
        Assert.True(KovTouchInput.instance!.IsSuspended);

        KovCutSceneManager.Instance.StopCutScene();
        // Walking away works only if the controls were handed back when the cut scene stopped.
        rig.WalkTo(0).Until(() => Prompt.IsShown, Button.Right);
    }

    [Fact]
    public void ThePauseScreenAndTheJournalKeepTheirButtonsAndThePromptWaitsBehindThem()
    {
        // These presses open the pause screen and then the journal. The OK among them must reach
        // the menu and not accept the prompt, which shows no words meanwhile.
        rig.Tap(Button.Start).Tap(Button.Down).Tap(Button.OK, Button.Action);
        Assert.True(rig.Screens.screenData.isShown);
        Assert.Empty(Prompt.Owner.Words);

        rig.Tap(Button.Cancel);
        Assert.Contains("Register", Prompt.Owner.Words);
        rig.Tap(Button.OK).Until(() => IsActivated);
    }

    [Fact]
    public void MinimisingTheWindowNeitherEndsTheCardNorLosesItsReward()
    {
        rig.Tap(Button.OK).Play(0.5f);
        rig.World.SetApplicationPaused(true);
        rig.World.SetApplicationPaused(false);
        // Thirty seconds pass on the clock in one step after the window returns. The card must not
        // count them as time watched, so it is still up and pays later.
        rig.World.Advance(30);

        Assert.NotNull(rig.World.Interlude);
        rig.Until(() => IsActivated);
    }
}
