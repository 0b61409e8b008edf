/*
 * Checks pausing, resuming and leaving a level from the pause screen, by button and by pointer.
 * The rig has already opened a level and played a moment before each test starts. A test then
 * pauses, works the menu or the leave question, and compares which screens are shown with the
 * scale of the clock, which is 0 while paused and 1 in play.
 */
namespace Mournvale.Tests;

public sealed class PauseScreenTests : IDisposable
{
    /// <summary>
    /// One key or pad button can arrive as two game buttons in the same frame. These pairs check
    /// that such a press is acted on once, not once for each button.
    /// </summary>
    private static readonly Button[] Escape = [Button.Start, Button.Cancel];
    private static readonly Button[] PadA = [Button.OK, Button.Action];

    private readonly Rig rig = Rig.Game().OpenLevel().Play(0.3f);

    public static TheoryData<Button[], Button[]> WaysInAndOut => new()
    {
        { Escape, Escape },
        { Escape, [Button.OK] },
        { [Button.Start], [Button.Start] },
        { [Button.Start], [Button.Cancel] },
        { [Button.Start], PadA },
    };

    private ScreenPause Pause => rig.Screens.screenPause;

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(WaysInAndOut))]
    public void OnePressPausesAndOneResumesWithoutAJump(Button[] pause, Button[] resume)
    {
        float ground = rig.Hero.Position.Y;
        rig.Tap(pause);
        Assert.Equal((true, 0), (Pause.isShown, rig.World.Clock.Scale));

        // The press is held for eight frames, so it must neither pause the game again nor, where
        // it includes Action, reach the hero as a jump once the clock runs.
        rig.Frames(8, resume);
        Assert.Equal((false, 1), (Pause.isShown, rig.World.Clock.Scale));
        Assert.Equal(ground, rig.Hero.Position.Y, 0.01f);
    }

    [Fact]
    public void TheJournalEntrySwapsTheScreensAndTheNextPauseStartsAtTheTop()
    {
        rig.Tap(Escape).Tap(Button.Down).Tap(Button.OK);
        Assert.Equal((false, true, 0), (Pause.isShown, rig.Screens.screenData.isShown, rig.World.Clock.Scale));

        // Ends the pause that the journal took over. The next one must start at entry 0 although
        // entry 1 was the last one chosen.
        KovGameManager.InstanceKov.UnPause();
        rig.Tap(Escape);
        Assert.Equal(0, Pause.menuSelector.selectedMenuIndex);
    }

    [Fact]
    public void LeavingAsksFirstAndEscapeOnlyTakesTheQuestionBack()
    {
        // Leaving loads this scene, so an empty one is registered for the game to arrive in.
        rig.World.Scenes.Add(SceneDefinition.From(SceneNames.LoadingBlank, _ => { }));
        rig.Tap(Escape).Tap(Button.Down).Tap(Button.Down).Tap(Button.OK);
        Assert.Contains("Leave this level?", Pause.Owner.Words);

        rig.Tap(Escape);
        Assert.Equal((true, false), (Pause.isShown, Pause.popupConfirmExit.isShown));

        // The first OK asks again, since the menu still stands on leaving, and the second accepts
        // the default answer, which is to stay.
        rig.Tap(Button.OK).Tap(Button.OK);
        Assert.Equal((true, false), (Pause.isShown, rig.Manager.isLevelTransition));

        rig.Tap(PadA).Tap(Button.Left).Tap(PadA);
        rig.Reach(SceneNames.LoadingBlank);
        Assert.Equal((SceneNames.Map, 1), (Globals.nextSceneName, rig.World.Clock.Scale));
    }

    [Fact]
    public void ThePointerWorksThePopUpButNotTheMenuBehindIt()
    {
        // Resume lies behind the open question here, so this click must do nothing. The same click
        // works below, once Stay has closed the question.
        rig.Tap(Escape).Play(0.5f).ClickOn("Leave level").Play(0.5f).ClickOn("Resume");
        Assert.True(Pause.popupConfirmExit.isShown);

        rig.ClickOn("Stay").ClickOn("Resume");
        Assert.False(Pause.isShown);
    }

    [Fact]
    public void TheHintsFollowTheDeviceWhilePaused()
    {
        rig.Tap(Escape);
        Assert.Contains("Enter", Pause.Owner.Words);
        Assert.DoesNotContain("pad-a", Pause.Owner.Pictures);

        // No time is played and the clock stands still, so the hints must change without the help
        // of game time.
        rig.PlugInGamepad();
        Assert.DoesNotContain("Enter", Pause.Owner.Words);
        Assert.Contains("pad-a", Pause.Owner.Pictures);
    }
}
