/*
 * Follows a player from the opening cards through the title and the save slots into a game, with
 * keys, gamepad or pointer. The tests act on a running scene and wait with rig.Reach for the next
 * one. Between the two starts of the first test, rig.Restart forces the progress to come back from
 * disk.
 */
namespace Mournvale.Tests;

public sealed class NewPlayerTests
{
    private static KovDataManager Data => KovDataManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstStartLeadsToThePrologueAndASecondFindsTheProgress(bool hasGamepad)
    {
        using var rig = Rig.Game();
        Start().Follow("new-game.route");

        Data.numTotalDeaths = 37;
        // Passing through this loader is what saves the 37 deaths, so it must come before the
        // restart.
        SceneChange.Through(SceneNames.Loading, SceneNames.Map);
        rig.Reach(SceneNames.Map);
        rig.Restart();

        Start().Reach(SceneNames.MainMenu);
        Assert.Equal(!hasGamepad, rig.Frames(2).Reads("Enter"));
        rig.Choose("Continue").Reach(SceneNames.SelectSave);
        Assert.True(rig.Frames(2).Reads("37"));
        rig.Tap(Button.OK).Choose("Continue").Reach(SceneNames.Map);
        Assert.Equal(37, Data.numTotalDeaths);

        Rig Start()
        {
            // The gamepad must be known before the opening scene, because the title later names
            // the Enter key only without one.
            rig.World.Input.GamepadNames = hasGamepad ? ["Pad"] : [];
            return rig.Open(SceneNames.Splash);
        }
    }

    [Fact]
    public void APointerAloneStartsAGameInAnySlot()
    {
        using var rig = Rig.Game().OpenUnselected(SceneNames.MainMenu);
        rig.ClickOn("Save slots").Reach(SceneNames.SelectSave);
        // Looking at an empty slot and going back must not start a game there, so slot III stays
        // inactive at the end.
        rig.Play(0.5f).ClickOn("III").Play(0.5f).ClickOn("Back");
        Assert.False(rig.Find<ScreenNewGame>().isShown);

        rig.ClickOn("II").Play(0.5f).ClickOn("New game").Reach(SceneNames.LoadingBlank);

        Assert.Equal(SceneNames.Prologue, Globals.nextSceneName);
        Assert.Equal([false, true, false], Data.saves.Select(slot => slot.isActive));
    }

    [Fact]
    public void ContinueGoesStraightToTheMapOnceAGameIsSelected()
    {
        using var rig = Rig.Game().Open(SceneNames.MainMenu);
        // The two taps after the choice must not change where it leads.
        rig.Choose("Continue").Tap(Button.Down).Tap(Button.OK).Reach(SceneNames.LoadingBlank);
        Assert.Equal((SceneNames.Map, Color.White), (Globals.nextSceneName, Globals.lastFaderColor));
    }

    [Fact]
    public void TheTitleQuitsOnlyWhenAskedTwice()
    {
        using var rig = Rig.Game().OpenUnselected(SceneNames.MainMenu);
        var question = rig.Find<Modal>();
        Assert.True(rig.Tap(Button.Cancel).Reads("Leaving already?"));
        rig.Tap(Button.Cancel);
        Assert.False(question.isShown);

        // OK right after the question opens must mean staying, so an accidental double press does
        // not end the game.
        rig.Tap(Button.Cancel).Tap(Button.OK).Play(1);
        Assert.Equal((false, false, SceneNames.MainMenu),
            (question.isShown, rig.World.IsQuitting, rig.World.Scenes.CurrentName));

        rig.Tap(Button.Cancel).Choose("Quit");
        Assert.True(rig.World.IsQuitting);
    }

    [Theory]
    [InlineData(SceneNames.Splash, 3.8f)]
    [InlineData("SceneRecommendation", 3.6f)]
    public void TheOpeningCardsGoOnToTheTitleByThemselves(string scene, float seconds)
    {
        using var rig = Rig.Game().Open(scene);
        // Reach returns the seconds it took, with no button pressed on the way.
        Assert.Equal(seconds, rig.Reach(SceneNames.MainMenu), 0.12f);
    }
}
