/*
 * Checks what StagedLevel gives to level scripts, using three small scripts of its own. Visit runs
 * the scene with the reaper, Errand declares a cart that is put back for each life, and MarchLeft
 * moves the hero every frame. The tests play frames with buttons held, so they also show who has
 * control: the script or the player.
 */
namespace Mournvale.Tests;

public class StagedLevelTests
{
    [Fact]
    public void TheReaperWaitsForTheHeroToLandAndHandsEverythingBack()
    {
        var script = new Visit();
        using var rig = Rig.Game().OpenLevel(
            level => (script.grimReaper, script.talk) = (level.Root.AddGrim(0, 0), level.Root.AddCutScene("lift")), script);
        var camera = rig.Manager.cameraKov;

        // The jump puts him in the air, so the scene begun next has to wait, and two frames later
        // the camera is still not in cinematic mode.
        rig.Play(0.2f, Button.Action);
        script.Begin();
        Assert.False(rig.Frames(2).Manager.cameraKov.isCinematicMode);
        rig.Until(() => camera.isCinematicMode, Button.Right);
        Assert.True(rig.Hero.controller.IsGrounded);
        // Right was held during the whole wait and yet he is still at x 0, so his steering is
        // already cut off before he lands.
        Assert.Equal((0, 5), (rig.Hero.Position.X, script.grimReaper!.Position.X));
        // Until gives back the seconds it played, here the time between the camera's change and
        // the start of the talk.
        Assert.Equal(1.5f, rig.Until(() => script.talk.isActive), 0.05f);

        // The condition itself taps OK at each check, which moves the talk along until the scene
        // ends.
        rig.Until(() => !rig.Tap(Button.OK).Manager.cameraKov.isCinematicMode);
        Assert.Equal((Vector2.Zero, false), (camera.fixedLookAhead, KovCutSceneManager.Instance.isPlaying));
        Assert.True(rig.Play(0.3f, Button.Right).Hero.Position.X > 1);
    }

    [Fact]
    public void WhatAScriptDeclaresForALifeIsPutBackAtEachRespawnAndNothingElse()
    {
        var script = new Errand();
        using var rig = Rig.Game().OpenLevel(level =>
        {
            script.cart = level.Root.AddChild("Cart", 20, 1);
            level.Sensor(5, nameof(Errand.SensorCartTriggered));
            level.Place(OfficeHazards.PaperSpikes, (100, 0));
        }, script);
        var cart = script.cart;

        // The second round shows that the latch opens again: were it still shut, the sensor would
        // leave the cart inactive.
        for (int life = 0; life < 2; life++)
        {
            rig.WalkTo(6).Frames(30);
            Assert.Equal((true, -1), (cart.Active, cart.Scale.X));
            Assert.True(cart.X > 20);

            rig.KillHero();
            rig.Respawn();
            int ticks = script.ticks;
            Assert.Equal((false, new Vector2(20, 1), Vector2.One), (cart.Active, cart.Position, cart.Scale));
            // Were Rolling still running from the life before, 30 frames at 0.1 would have brought
            // the cart to 23.
            Assert.Equal(20, rig.Frames(30).Find<Errand>().cart.X);
            // Ticking was started with Run and not with RunThisLife, so it goes on through the
            // death.
            Assert.True(script.ticks > ticks);
        }
    }

    [Fact]
    public void AScriptThatWalksTheHeroBeatsThePlayer()
    {
        using var rig = Rig.Game().OpenLevel(script: new MarchLeft());
        // Right is held all the while, so the -1 set in OnFrame has to win over the player's own
        // input.
        Assert.True(rig.Play(0.5f, Button.Right).Hero.Position.X < -3);
    }

    private sealed class Visit : StagedLevel
    {
        public CutScene talk = null!;

        public void Begin() => Run(CutSceneGrimCo(talk));
    }

    /// <summary>A cart that rolls off, flipped, once in each life, and a clock that ticks all the visit.</summary>
    private sealed class Errand : StagedLevel
    {
        public SceneObject cart = null!;
        public int ticks;

        private readonly ObstacleProperties cartProps;

        /// <summary>
        /// The cart is handed over as a function because the field is still null here; the test
        /// fills it only while the level is being built.
        /// </summary>
        public Errand() => cartProps = Scripted(() => cart);

        public void SensorCartTriggered()
        {
            // Lets the first call in a life through and turns back later ones, so that a second
            // Rolling is not started.
            if (!cartProps.TryLatch())
                return;
            cart.Active = true;
            cart.Scale = new(-1, 1);
            RunThisLife(nameof(Rolling), Rolling());
        }

        protected override void OnFirstFrame()
        {
            base.OnFirstFrame();
            Run(Ticking());
        }

        private IEnumerator<Wait> Rolling()
        {
            while (true)
            {
                cart.X += 0.1f;
                yield return Wait.Frame;
            }
        }

        private IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    private sealed class MarchLeft : StagedLevel
    {
        protected override void OnFrame() => player.SetHorizontalMove(-1);
    }
}
