/*
 * Checks when a trigger reports that it begins, keeps or stops touching the hero, above all when
 * one of them moves far in a single step. The rig holds the yard scene, already played for three
 * frames. The Trigger helper places a trigger and gives it the shared probe, which records the
 * touches. Tests move things, play some time and compare the record, which grows through the whole
 * test.
 */
namespace Mournvale.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly Rig rig = Rig.Engine(Yard.Build).Frames(3);
    private readonly Probe probe = new();

    private PlatformCharacter Figure => rig.Find<PlatformCharacter>();

    /// <summary>The touches so far, with each run of stays as one.</summary>
    private string Touches =>
        string.Join(' ', probe.Touches.Where((touch, i) => i == 0 || touch != "stay" || probe.Touches[i - 1] != touch));

    [Fact]
    public void ATurningBarTouchesAStillHeroOnlyWhereItReallyIs()
    {
        // The box is centred 2 along its own x, so the bar pivots at its left end and reaches 4
        // units from there.
        var bar = Trigger(-2, 3, Collider.Box(4, 0.1f, x: 2)).Turned(-10);
        rig.Play(0.1f);
        Assert.Empty(Touches);

        bar.TurnTo(-100, new(1, Ease.Linear));
        rig.Play(1.1f);
        Assert.Equal("begin stay end", Touches);
    }

    [Fact]
    public void ATriggerSwitchedOnAroundTheHeroOrSpawnedInBeginsAnew()
    {
        var zone = Trigger(0, 1, Collider.Box(3, 3));
        rig.Play(0.1f);
        // No frame passes between off and on, yet the old touch must end and a new one begin.
        zone.Active = false;
        zone.Active = true;
        rig.Play(0.1f);
        Figure.Kill();
        Figure.RespawnAt(zone);
        rig.Play(0.1f);

        Assert.Equal("begin stay end begin stay end begin stay", Touches);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(120)]
    public void AThinFastHazardDoesNotTunnel(float speed)
    {
        var blade = Trigger(0, 0, Collider.Box(0.02f, 1));
        for (int attempt = 1; attempt <= 10; attempt++)
        {
            // Each start lies 0.13 further left, so the steps fall differently around the hero;
            // the jump back must add no touch.
            blade.Teleport(new(-10 - attempt * 0.13f, 1));
            blade.GlideToX(10, Timing.AtSpeed(speed, Ease.Linear));
            // The longest way, 21.3 units at speed 50, takes 0.43 s, so each pass is over before
            // the count.
            rig.Play(0.6f);
            Assert.Equal(attempt, probe.Touches.Count(touch => touch == "begin"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAScriptPlacesEachStepOrHopsAcrossALaneTouchesOnTheWay(bool isWireMoving)
    {
        // A wire is placed one unit further each step; a lane change carries the hero six units in 0.075 s.
        var hazard = Trigger(isWireMoving ? -8 : 3, 1, Collider.Box(0.05f, 1));
        if (isWireMoving)
            rig.Root.Add(new Probe { PhysicsStep = _ => hazard.X += 1 });
        else
            Figure.Owner.GlideToX(6, new Timing(0.075f, Ease.Linear));
        rig.Play(0.4f);

        Assert.Equal((1, "end"), (probe.Touches.Count(touch => touch == "begin"), probe.Touches[^1]));
    }

    [Fact]
    public void ATeleportTouchesNothingOnTheWay()
    {
        var blade = Trigger(-1, 1, Collider.Box(0.1f, 1));
        rig.Play(0.1f);
        blade.Teleport(new(1, 1));
        rig.Play(0.1f);
        Assert.Empty(Touches);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void AColliderFollowsItsScale(float scale, bool touches)
    {
        // Unscaled, the box spans x 2.5 to 4.5. At scale −1 it flips about x = 2 to span −0.5 to
        // 1.5, over the hero; at 0 it has no width.
        Trigger(2, 1, Collider.Box(2, 1, x: 1.5f)).Scaled(scale, 1);
        rig.Play(0.1f);
        Assert.Equal(touches, Touches != "");
    }

    [Fact]
    public void LayersThatIgnoreEachOtherDoSoUntilTheNextScene()
    {
        rig.World.Physics.SetLayerCollision(PhysicsLayer.Default, PhysicsLayer.Player, collide: false);
        Trigger(0, 1, Collider.Box(3, 3));
        rig.Play(0.1f);
        Assert.Empty(Touches);

        rig.Open(Yard.Build);
        Assert.True(rig.World.Physics.LayersCollide(PhysicsLayer.Player, PhysicsLayer.Default));
    }

    public void Dispose() => rig.Dispose();

    private SceneObject Trigger(float x, float y, Vector2[] outline)
    {
        var trigger = rig.Root.AddAt(x, y, new Collider(outline) { IsTrigger = true }).Owner;
        trigger.Add(probe);
        return trigger;
    }
}
