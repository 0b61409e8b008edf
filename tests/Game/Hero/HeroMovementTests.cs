/*
 * Drives the hero with held buttons and checks where he ends up, how fast he goes and which state
 * his animator shows. The mode, the prefab or a freeze is set first, then the rig plays a fixed
 * time or number of frames. Tests of hovering and steering use the umbrella hero, who keeps his
 * height by himself, so a change in height comes from the call under test.
 */
using static Mournvale.Game.PellCharacter;

namespace Mournvale.Tests;

public class HeroMovementTests
{
    [Theory]
    [InlineData(PellMode.Normal, 1, false)]
    [InlineData(PellMode.Rage, 1, true)]
    [InlineData(PellMode.Limp, -1, false)]
    public void TheModeDecidesWhereRightTakesHimAndWhetherHeStops(PellMode mode, int way, bool runsOn)
    {
        using var rig = Rig.Game().OpenLevel();
        rig.Hero.pellMode = mode;

        // The second play holds nothing, so a speed left after its 0.3 s means that he runs on
        // without the button.
        rig.Play(0.4f, Button.Right).Play(0.3f);

        Assert.Equal(way, Math.Sign(rig.Hero.Position.X));
        Assert.Equal(runsOn, rig.Hero.controller.Speed.X != 0);
    }

    [Fact]
    public void OnlyTheFlyingHeroHovers()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Manager.PlayerPrefab = Heroes.Umbrella);
        rig.Hero.Owner.Teleport(new(0, 5));

        rig.Hero.StartFlappyBounce();
        // Outside the Flappy mode the call changes nothing and he stays at 5.
        Assert.Equal(5, rig.Play(1).Hero.Position.Y, 0.001f);

        rig.Hero.pellMode = PellMode.Flappy;
        rig.Hero.StartFlappyBounce();
        // The hover dips 0.1 below its starting height within one second and is back at 5 after
        // the next.
        Assert.Equal(4.9f, rig.Play(1).Hero.Position.Y, 0.01f);
        Assert.Equal(5, rig.Play(1).Hero.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreezeInTheAirLetsHimFallUnlessItHoldsHimFloatingWhereHeWasCaught(bool isStaticFloating)
    {
        using var rig = Rig.Game().OpenLevel();
        rig.Hero.pellMode = PellMode.Flappy;
        var game = KovGameManager.InstanceKov;
        // Twelve frames of running and jumping catch him in mid-air with speed in both directions,
        // which the floating freeze has to stop.
        rig.Frames(12, Button.Right, Button.Action);
        var caught = rig.Hero.Position;

        game.FreezeCharacter(isStaticFloating);
        rig.Play(1.5f, Button.Right, Button.Action);
        Assert.Equal(!isStaticFloating, rig.Hero.controller.IsGrounded);
        if (!isStaticFloating)
            return;
        Assert.Equal(0, Vector2.Distance(caught, rig.Hero.Position), 0.05f);

        rig.Hero.StartFlappyBounce();
        Assert.Equal(caught.Y - 0.1f, rig.Play(1).Hero.Position.Y, 0.05f);
        rig.Hero.StopFlappyBounce();
        // Stopping keeps him where the bounce had brought him, 0.1 below the catch, and does not
        // lift him back.
        Assert.Equal(caught.Y - 0.1f, rig.Play(1).Hero.Position.Y, 0.05f);

        game.UnFreezeCharacter();
        Assert.True(rig.Play(1.5f).Hero.controller.IsGrounded);
    }

    [Fact]
    public void TheUmbrellaHeroSteersButNeitherFallsNorJumps()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Manager.PlayerPrefab = Heroes.Umbrella);
        rig.Hero.Owner.Teleport(new(0, 5));

        rig.Play(1, Button.Right, Button.Action);

        Assert.InRange(rig.Hero.Position.X, 3, 5);
        Assert.Equal(5, rig.Hero.Position.Y, 0.001f);
        Assert.Equal("Steer", rig.Hero.Animator!.State);
    }

    [Fact]
    public void DownAndJumpOnALedgeIsAnOrdinaryJump()
    {
        using var rig = Rig.Game().OpenLevel(level =>
            level.Root.AddAt(0, 2, new Collider(Collider.Box(4, 0.2f)) { Layer = PhysicsLayer.OneWayPlatforms }));
        rig.Hero.Owner.Teleport(new(0, 3));
        // The height is measured after he has settled with Down held, which also shows that Down
        // alone does not drop him through the ledge.
        float onLedge = rig.Play(0.3f, Button.Down).Hero.Position.Y;

        Assert.True(rig.Play(0.3f, Button.Down, Button.Action).Hero.Position.Y > onLedge + 2);
        Assert.Equal(onLedge, rig.Play(1, Button.Down).Hero.Position.Y, 0.02f);
    }

    [Fact]
    public void ThePuppetActsOutARunAndADoubleJump()
    {
        using var rig = Rig.Game().OpenLevel().Play(0.5f);
        List<string> states = [];
        // The single frame without a button lets go of the jump, so the next Action counts as a
        // second press and gives the flip. The 120 frames after it leave time to fall, land and
        // come to rest.
        Watch(20, Button.Right);
        Watch(15, Button.Action);
        Watch(1);
        Watch(120, Button.Action);

        Assert.Equal(["Walk", "Run", "Jump", "Flip", "Fall", "Land", "Idle"], states.SkipWhile(state => state == "Idle"));

        void Watch(int frames, params Button[] held)
        {
            for (int i = 0; i < frames; i++)
            {
                // The state is read after each single frame, so that a short one is not missed,
                // and is added only when it differs from the last.
                if (rig.Frames(1, held).Hero.Animator!.State is var state && state != states.LastOrDefault())
                    states.Add(state);
            }
        }
    }

    [Fact]
    public void HeFidgetsWhenLeftAloneUnlessAScriptHasAskedHimToKeepStill()
    {
        using var rig = Rig.Game().OpenLevel();
        Assert.Equal("Fidget", rig.Play(5).Hero.Animator!.State);

        // A few frames of walking set the idle time back to 0, so the next 5 s start from nothing.
        Assert.Equal(0, rig.Frames(3, Button.Right).Hero.idleTimeout);

        rig.Hero.isIdleTimeoutEnabled = false;
        Assert.Equal("Idle", rig.Play(5).Hero.Animator!.State);
    }
}
