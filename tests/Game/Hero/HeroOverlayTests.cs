/*
 * Checks the figures that stand in for the hero during a pose, and the effects that go with them.
 * A pose hides him, plays on its own animator and then shows him again; whether he may move
 * afterwards depends on the pose. The tests start one through the hero, play past its known
 * moments and compare the overlay, IsShown and CanMove. Several also interrupt or repeat a pose,
 * to see that nothing of the first run is left.
 */
namespace Mournvale.Tests;

public class HeroOverlayTests
{
    private static bool CanMove => KovGameManager.InstanceKov.CanMove;

    [Fact]
    public void HeLiesGetsUpAndIsFreeAgain()
    {
        using var rig = Rig.Game().OpenLevel();
        var overlay = rig.Hero.pellRaiseAnimation!;

        // He lies for 1 s and gets up for 2 s. The checks fall at 0.9 s, 1.2 s and 3.1 s: just
        // before the change, just after it and just after the end.
        rig.Hero.DoRaiseAnimation(1, 2);
        Assert.Equal("Lie", rig.Play(0.9f).Hero.pellRaiseAnimation!.Find<Animator>()!.State);
        rig.Play(0.3f);
        Assert.Equal(("GetUp", false, false), (overlay.Find<Animator>()!.State, rig.Hero.IsShown, CanMove));
        rig.Play(1.9f);
        Assert.Equal((false, true, true), (overlay.Active, rig.Hero.IsShown, CanMove));
    }

    [Theory]
    [InlineData("raise", "Lie", "GetUp")]
    [InlineData("exhaustion", "Trudge", "Drop")]
    public void ASecondPoseInTheSceneStartsFromItsBeginning(string pose, string beginning, string end)
    {
        using var rig = Rig.Game().OpenLevel();
        var animator = (pose == "raise" ? rig.Hero.pellRaiseAnimation : rig.Hero.pellExhaustedAnimation)!
            .Find<Animator>()!;
        Action start = pose == "raise" ? () => rig.Hero.DoRaiseAnimation(1, 2) : rig.Hero.DoExhaustedAnimation;

        start();
        rig.Until(() => animator.State == end);
        // The second start comes when the animator already shows the end state, so it has to be
        // taken back to the beginning.
        start();
        rig.Play(0.5f);

        Assert.Equal(beginning, animator.State);
        rig.Until(() => animator.State == end);
    }

    [Fact]
    public void APowerUpWaitsForTheGroundCallsBackOnceAndLeavesHimFrozen()
    {
        // The jump puts him in the air, so the power-up cannot begin at once.
        using var rig = Rig.Game().OpenLevel().Play(0.2f, Button.Action);
        var overlay = rig.Hero.pellPowerupAnimation!;
        int calls = 0;

        rig.Hero.DoPowerup(() => calls++);
        rig.Until(() => rig.Hero.controller.IsGrounded);
        Assert.Equal(0.3f, rig.Until(() => overlay.isAnimationPlaying), 0.04f);
        // Waiting for the figure to rise to almost 2 first makes the later check for 0 prove that
        // it came back down, not that it never moved.
        rig.Until(() => overlay.objek.LocalY > 1.99f);
        rig.Play(3);

        Assert.Equal((1, true, false, false), (calls, rig.Hero.IsShown, overlay.Owner.Active, CanMove));
        Assert.Equal(0, overlay.objek.LocalY, 0.001f);
    }

    [Fact]
    public void AStoppedPowerUpNeverCallsBackButAnotherCanFollowFromItsCallback()
    {
        using var rig = Rig.Game().OpenLevel();
        List<string> calls = [];
        rig.Hero.DoPowerup(() => calls.Add("stopped"));
        rig.Play(1).Hero.StopPowerUp();
        Assert.True(rig.Hero.IsShown);

        // The second power-up is asked for inside the callback of the first, so the first must be
        // finished with its own state before it calls back.
        rig.Hero.DoPowerup(() => rig.Hero.DoPowerup(() => calls.Add("chained")));
        rig.Play(8);

        Assert.Equal(["chained"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACelebrationShowsItsPrizeAndFreesHim(bool isMuted)
    {
        using var rig = Rig.Game().OpenLevel();
        bool wasFree = false;
        if (isMuted)
            rig.Hero.Mute();

        // CanMove and IsShown are read inside the callback, so he must be free and visible before
        // it is called, not some frames later.
        rig.Hero.DoCelebration(() => wasFree = CanMove && rig.Hero.IsShown);
        Assert.True(rig.Play(3).Hero.pellCelebrateAnimation!.Owner.Find<AnimationOnce>()!.Owner.IsRunning);
        rig.Play(3.2f);

        Assert.True(wasFree);
        Assert.Equal(!isMuted, rig.Sounds.Contains("sfx_celebration"));
    }

    [Fact]
    public void ExhaustedHeTrudgesTheWayHeFacesAndDrops()
    {
        using var rig = Rig.Game().OpenLevel();
        rig.Hero.FaceLeft();

        rig.Hero.DoExhaustedAnimation();
        // Right is held all the while, yet he goes left, the way he faced at the start: the pose
        // moves him, not the buttons.
        rig.Play(6, Button.Right);

        Assert.Equal(-1.68f, rig.Hero.Position.X, 0.01f);
        Assert.Equal("Drop", rig.Hero.pellExhaustedAnimation!.Find<Animator>()!.State);
    }

    [Fact]
    public void ACheckpointEffectPlaysTheFirstTimeKeepsAboveHimAndEndsByItself()
    {
        using var rig = Rig.Game().OpenLevel();
        var effect = rig.Hero.checkpointEffect!;

        effect.Play();
        rig.Play(0.3f, Button.Right, Button.Action);
        Assert.True(effect.Owner.IsRunning);
        // He is running and jumping here, so the effect has to follow him in both directions, 1.31
        // above his position.
        Assert.Equal(0, Vector2.Distance(rig.Hero.Position + new Vector2(0, 1.31f), effect.Position), 0.01f);

        rig.Play(1.5f);
        Assert.False(effect.isPlaying || effect.Owner.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ADeathUndoesAPoseThatWasToEndTheLevel(float secondsToLand)
    {
        using var rig = Rig.Game().OpenLevel(level => level.Place(OfficeHazards.PaperSpikes, 30)).Play(0.2f, Button.Action);
        rig.Hero.DoWarpedAnimation();

        rig.Play(secondsToLand).KillHero();
        rig.Respawn().Play(1);

        Assert.Equal((true, false, true), (rig.Hero.IsShown, rig.Hero.pellWarpedAnimation!.Active, CanMove));
    }

    [Fact]
    public void ThePowerUpInFlightShinesUntilItIsStoppedAndCanShineAgain()
    {
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var overlay = level.Root.AddChild("Power-up");
            overlay.Add(new PellPowerUpFly
            {
                objek = overlay.AddChild("Figure"),
                sunburst = overlay.AddChild("Sunburst"),
                circle = overlay.AddChild("Circle"),
                powerupEffectPrefab = new("Effect", effect => effect.Add(new AnimationOnce())),
            });
        });
        var fly = rig.Find<PellPowerUpFly>();
        Assert.False(fly.IsOn);

        for (int time = 0; time < 2; time++)
        {
            fly.StartAnimation();
            var effect = rig.Play(5).Find<PellPowerUpFly>().Owner.Find<AnimationOnce>()!;
            Assert.Equal((true, 1, Vector2.One), (effect.IsOn, effect.Owner.Opacity, fly.sunburst.Scale));

            fly.StopAnimation();
            rig.Play(0.5f);
            // After a stop the component stays on, but its effect is transparent and its sunburst
            // has no size. The second pass shows that both grow back from there.
            Assert.Equal((true, 0, Vector2.Zero), (fly.IsOn, effect.Owner.Opacity, fly.sunburst.Scale));
        }
    }
}
