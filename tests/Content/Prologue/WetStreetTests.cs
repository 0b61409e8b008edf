/*
 * Plays the prologue's street up to the intro cinematic, which both tests must still reach after
 * the hero's death. One test triggers the clock, holds a set of buttons and compares where clock
 * and hero end up. The other checks his limits before a death and again after the respawn, through
 * one local helper.
 */
namespace Mournvale.Tests;

public sealed class WetStreetTests
{
    [Theory]
    [InlineData]
    [InlineData(Button.Right)]
    [InlineData(Button.Left)]
    [InlineData(Button.Left, Button.Run, Button.Action)]
    [InlineData(Button.Right, Button.Run, Button.Action)]
    public void TheClockLandsOnHimWhateverHeDoesOnceItIsLoose(params Button[] held)
    {
        using var rig = Rig.Game().Open(SceneNames.Prologue);
        var clock = rig.Find<HoundingObstacle>();
        rig.Until(() => clock.isTriggered, Button.Right);

        // An empty set of buttons is the case of standing still.
        Assert.True(rig.Play(5, held).Hero.isKilled);
        rig.Until(() => clock.aftermath!.Active);
        Assert.Equal(rig.Hero.Position.X, clock.obstacleObject.Position.X, tolerance: 0.5f);
        rig.Reach(SceneNames.CinematicIntro);
    }

    [Fact]
    public void HeCannotJumpAndHasNoDisplayAndTryingAgainDoesNotCancelTheStory()
    {
        using var rig = Rig.Game().Open(SceneNames.Prologue).Frames(10);
        AssertWalksOnly();
        rig.Follow("SceneLevel0.route", until: () => rig.Hero.isKilled);
        rig.Respawn().Frames(10);
        AssertWalksOnly();

        rig.Reach(SceneNames.CinematicIntro);
        Assert.Equal(1, rig.World.Clock.Scale);

        // Action is held together with Right for twelve frames: X must grow while Y stays within
        // 0.01, so even the start of a jump would fail.
        void AssertWalksOnly()
        {
            var before = rig.Hero.Position;
            var after = rig.Frames(12, Button.Right, Button.Action).Hero.Position;
            Assert.True(after.X > before.X);
            Assert.Equal(before.Y, after.Y, tolerance: 0.01f);
            Assert.False(KovGUIManager.Instance!.GUI.isShown);
        }
    }
}
