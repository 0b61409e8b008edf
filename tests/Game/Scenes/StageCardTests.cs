/*
 * Runs the title card that precedes a stage, from its opening to the loading scene it hands over
 * to. Each case gives a stage index, where -1 is the stage before index 0, with the expected
 * caption, waiting time, loader and target scene.
 */
namespace Mournvale.Tests;

public sealed class StageCardTests
{
    [Theory]
    [InlineData(-1, "Arrivals", 3, true, SceneNames.Loading, "SceneLevel1a")]
    [InlineData(2, "The Overgrowth", 3, true, SceneNames.Loading, "SceneLevel3a")]
    [InlineData(3, "The Quiet", 3, false, SceneNames.LoadingBlank, "SceneLevel4a")]
    [InlineData(5, "Departures", 10, false, SceneNames.LoadingBlank, SceneNames.CinematicInTheEnd)]
    public void TheCardWaitsForANewPressAndStartsItsStage(int stage, string name, float wait, bool hasHand,
        string loader, string target)
    {
        using var rig = Rig.Game();
        Globals.currentStageIndex = stage;
        var card = rig.Open(SceneNames.PreLevel).Find<ScenePreLevel>();
        Assert.Equal((true, hasHand), (rig.Reads(name), card.hand.Active));

        // OK is held from the start, and Until returns the seconds that passed before the prompt
        // appeared. Holding on for another half second must not start the stage; only a new press
        // does.
        Assert.Equal(wait, rig.Until(() => rig.Reads("Begin"), Button.OK), 0.1f);
        rig.Play(0.5f, Button.OK).Frames(1);
        Assert.False(card.isHalted);

        // The second tap falls after the stage has been started, so the single sound shows that it
        // was ignored.
        rig.Tap(Button.OK).Tap(Button.OK).Reach(loader);
        Assert.Equal((target, card.screen.screenFaderEndColor), (Globals.nextSceneName, Globals.lastFaderColor));
        Assert.Single(rig.Sounds, "sfx_ui_in");
    }
}
