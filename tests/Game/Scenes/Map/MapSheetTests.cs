/*
 * Checks the level lists, the menu and the run pages that open over the map, and how one press is
 * kept from acting twice. Each test opens the map, taps or clicks its way through the sheets and
 * reads either the shown list or rig.Departure, which gives the loader and the scene it leads to.
 * Map.isHalted tells whether a choice has been made.
 */
namespace Mournvale.Tests;

public sealed class MapSheetTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    /// <summary>
    /// Null while no list is shown, which is how the tests see that a list has closed.
    /// </summary>
    private ScreenLevelList? List => rig.Map.levelLists.listLevel.Find(list => list.isShown);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePressThatOpensAListChoosesNothingAndTheHeroWaitsUntilItCloses()
    {
        // The opening press is held for 30 frames and must not also choose a level. Right and
        // Action afterwards must not move the hero or make him jump behind the list.
        rig.OpenMap().Frames(30, Button.OK, Button.Action).Play(0.5f, Button.Right).Frames(5, Button.Action);
        Assert.True(rig.Reads("Please Take a Number"));
        Assert.Contains("sfx_ui_in", rig.Sounds);
        Assert.False(rig.Map.isHalted);
        Assert.True(rig.Hero is { Position.X: 0, IsJumping: false });

        // Start comes together with the Cancel that closes the list and must not open the menu in
        // the same press.
        rig.Tap(Button.Cancel, Button.Start).Play(0.2f, Button.Right);
        Assert.Null(List);
        Assert.False(rig.Map.screenMenuMap.isShown);
        Assert.True(rig.Hero.Position.X > 1);
    }

    [Fact]
    public void OnlyAnOpenLevelStartsAndASecondChoiceChangesNothing()
    {
        rig.OpenMap(prepare: () =>
        {
            BtLevel.UnlockLevel(0, 2);
            // Level 1 stays locked between two open ones, so the first OK falls on a locked level
            // and the second on an open one.
            rig.World.Settings.Set("unlock_0_1", 2);
        });
        rig.Tap(Button.OK).Tap(Button.Right).Tap(Button.OK);
        Assert.False(rig.Map.isHalted);

        // The click on the first level comes after the choice and must not replace it. The stored
        // index is again one below the chosen level, so the third level gives 1.
        rig.Tap(Button.Right).Tap(Button.OK).ClickOn(List!.buttons[0].Owner);
        Assert.Equal((SceneNames.Loading, "SceneLevel1c"), rig.Departure());
        Assert.Equal((0, 1), (Globals.currentStageIndex, Globals.currentLevelIndex));
    }

    [Fact]
    public void AListOpensOnTheNextLevelAndItsRowsCanBeChanged()
    {
        rig.OpenMap(2, prepare: () =>
        {
            KovDataManager.Instance.stages[2].levels[0].isBeaten = true;
            BtLevel.UnlockLevel(2, 1);
        }).Tap(Button.OK);

        int[] visited = [.. new[] { Button.Up, Button.Down, Button.Down, Button.Up }.Select(way =>
            rig.Tap(way).Map.levelLists.listLevel[2].menuSelector.selectedMenuIndex)];
        // The list opens on 1, the first level not yet beaten. Up has no row above and stays, Down
        // moves five places to 6, a second Down stays, and Up returns to 1.
        Assert.Equal([1, 6, 6, 1], visited);
    }

    [Fact]
    public void ALevelCanBeStartedByPointerAlone()
    {
        rig.OpenMap().ClickOn(KovTouchInput.instance!.btPlay!).Play(0.5f).ClickOn(List!.buttons[0].Owner);

        Assert.Equal((SceneNames.Loading, "SceneLevel1a"), rig.Departure());
    }

    [Fact]
    public void TheMenuSetsGoldfishModeAndLeadsToTheTitle()
    {
        // Cancel arrives in the same tap as Start and must not close the menu it opens.
        rig.OpenMap().Tap(Button.Start, Button.Cancel).Tap(Button.Down).Tap(Button.OK);
        rig.Tap(Button.Left).Tap(Button.OK, Button.Action);
        Assert.True(KovGUIManager.Instance!.GUI.iconGoldfish.IsRunning);
        // The press that confirms includes Action, so this checks that it does not reach the hero
        // as a jump.
        Assert.False(rig.Map.isPlayerFrozen || rig.Hero.IsJumping);

        rig.Tap(Button.Start).Tap(Button.Down).Tap(Button.Down).Tap(Button.OK);
        Assert.Equal((SceneNames.LoadingBlank, SceneNames.MainMenu), rig.Departure());
    }

    [Fact]
    public void ASpeedRunStartsTheChosenActWhenActsWereFinishedOutOfOrder()
    {
        // Act 2 is not beaten and so is missing from the list. One step down therefore leads from
        // act 1 to act 3, whose stage index is 2, not 1.
        rig.OpenMap(3, beaten: [0, 2], () =>
        {
            Globals.currentStageIndex = 0;
            KovDataManager.Instance.stages[2].speedRunTime = 754.5f;
        });
        rig.WalkTo(rig.Map.stageSpecial.Position.X).Tap(Button.OK).Tap(Button.Cancel).Tap(Button.OK);
        // A record of 754.5 seconds reads 12:34.500; the act without one shows dashes.
        Assert.True(rig.Reads("Act 3: The Overgrowth") && rig.Reads("12:34.500") && rig.Reads("--:--.---"));
        Assert.False(rig.Reads("Act 2: The Long Sands"));

        rig.Tap(Button.Down).Tap(Button.OK);
        Assert.Equal((SceneNames.Loading, SceneNames.PreLevel), rig.Departure());
        Assert.Equal((Globals.GameType.SpeedRunMode, 2), (Globals.gameType, Globals.currentStageIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARealityRunReturnsToItsPageWhichStartsAnotherOnlyInACompletedGame(bool isCompleted)
    {
        rig.OpenMap(1, beaten: [0], () =>
        {
            Globals.InitGame(Globals.GameType.RealityRunMode, 1, 2);
            KovDataManager.Instance.playerData.hasCompletedGame = isCompleted;
        });
        Assert.True(rig.Map.stageSpecial.isFocused && rig.Reads("Waiver of Further Lives"));

        // The page opens in either case, but OK starts a run only if the game has been completed.
        Assert.Equal(isCompleted, rig.Tap(Button.OK).Map.isHalted);
        if (isCompleted)
            Assert.Equal((SceneNames.Loading, "SceneLevel1a"), rig.Departure());
    }
}
