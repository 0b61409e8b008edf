/*
 * Checks heroes of other modes or prefabs, and what has to follow when one takes another's place.
 * Each test opens its level on the shared rig, some of them through Open, which builds a hero of a
 * given mode and puts spikes at 30. After OpenLevel, rig.Hero is the hero now in play, so a test
 * that changes him keeps the old one in a local.
 */
using static Mournvale.Game.PellCharacter;

namespace Mournvale.Tests;

public sealed class HeroVariantTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the rig is not shared between
    /// them; Dispose closes it after each.
    /// </summary>
    private readonly Rig rig = Rig.Game();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(PellMode.Rage, "Fury RedHead")]
    [InlineData(PellMode.Flappy, "PellWings")]
    public void WhatAModeAddsToHimDiesAndComesBackWithHim(PellMode mode, string partName)
    {
        Open(mode, pell => pell.Owner.AddChild(partName));
        var part = rig.Hero.Owner.FindChild(partName)!;

        // The walk to 40 leads over the spikes at 30. It is evaluated first, so part.Active is
        // read after his death.
        Assert.False(rig.WalkTo(40).Hero.IsShown || part.Active);
        Assert.True(rig.Respawn().Hero.IsShown && part.Active);
        Assert.Equal(0, rig.Play(0.5f).Hero.Position.X);
    }

    [Fact]
    public void TheFlyingHeroFlapsAsOftenAsHeLikesAndNeverLooksBack()
    {
        Open(PellMode.Flappy, pell =>
        {
            (pell.canFlip, pell.Parameters.NumberOfJumps) = (false, int.MaxValue);
            pell.Owner.AddChild("PellWings").Add(new Animator(AnimationClip.Rest));
            pell.Animator = pell.Owner.AddAt(0, 0, new Animator(AnimationClip.Rest));
        });
        var wings = rig.Hero.Owner.Find<Animator>()!;

        for (int flap = 0; flap < 5; flap++)
        {
            Assert.True(rig.Play(0.3f, Button.Action, Button.Left).Hero.isFacingRight);
            Assert.Equal(rig.Hero.controller.Speed.Y, wings.Number("vSpeed"));
            // One frame without buttons releases Action, so that the next pass is a new flap and
            // not one long press.
            rig.Frames(1);
        }
        // Left has carried him past -5 although he faced right all along, and five flaps without a
        // landing have taken him above 12.
        Assert.True(rig.Hero.Position is { X: < -5, Y: > 12 });
    }

    [Fact]
    public void TheRagingHerosLandingsShakeTheViewButHisStepsDoNot()
    {
        Open(PellMode.Rage, _ => { });
        // Four seconds let the view settle, so that a movement found later is a shake and not the
        // camera catching up.
        var camera = rig.Play(4).Manager.cameraKov;
        // The height before a frame is read first and compared with the height after it. Any stops
        // at the first shake, so fewer frames than asked for may be played.
        bool ShakesWithin(int frames) => Enumerable.Range(0, frames).Any(_ =>
            Math.Abs(camera.Position.Y - rig.Frames(1).Manager.cameraKov.Position.Y) > 0.005f);

        rig.Tap(Button.Right);
        Assert.False(ShakesWithin(60));
        rig.Hero.FootStep(0, isGrounded: true);
        Assert.True(ShakesWithin(6));
    }

    [Fact]
    public void AHeroWhoReplacesAnotherGetsTheButtonsTheViewTheBoundsAndTheBalloon()
    {
        rig.OpenLevel(level => level.Manager.PlayerPrefab = Heroes.Umbrella).WalkTo(15);
        // Both are kept before the change, as rig.Hero means the new hero afterwards.
        var (old, place) = (rig.Hero, rig.Hero.Position);

        rig.Manager.level.ChangePlayer(Heroes.Normal);
        Assert.Equal((false, place), (old.IsOn, rig.Hero.Position));

        rig.Play(4, Button.Left);
        // Four seconds to the left bring him up against the level's edge at -10, which the new
        // hero's controller has to know.
        Assert.Equal(-10, rig.Hero.controller.Box.Bounds.Left, 0.01f);
        Assert.True(rig.Manager.cameraKov.View.Contains(rig.Hero.Position));
        Assert.Equal(rig.Hero.monologueAnchorPosition.X, CharacterDialogue.Instance!.Position.X, 0.2f);
        Assert.False(rig.Play(0.2f, Button.Action).Hero.controller.IsGrounded);
    }

    [Fact]
    public void AFloorShadowKeepsUnderHimAndShrinksAsHeRises()
    {
        rig.OpenLevel(level => level.Root.AddAt(7, 0, new CharacterShadow()).Owner.Add(new CharacterFollowingElement()));
        var shadow = rig.Find<CharacterShadow>().Owner;

        rig.Play(0.4f, Button.Right, Button.Action);

        // He is in the air, but the shadow follows only his X and stays at height 0.
        Assert.Equal(new(rig.Hero.Position.X, 0), shadow.Position);
        Assert.Equal(0.7f, shadow.Scale.X, 0.01f);
    }

    [Fact]
    public void TheMapsOwnInputManagerWalksRunsAndJumpsButNeverPauses()
    {
        KovInputManager.Instance.Owner.Destroy();
        rig.World.Persistent.AddAt(0, 0, new KovMapInputManager());
        rig.OpenLevel();
        KovTouchInput.instance!.Owner.Destroy();

        Assert.Equal(rig.Hero.Parameters.RunSpeed, rig.Play(0.3f, Button.Right, Button.Run).Hero.controller.Speed.X);
        Assert.Equal(rig.Hero.Parameters.WalkSpeed, rig.Play(0.3f, Button.Right).Hero.controller.Speed.X);
        Assert.True(rig.Play(0.2f, Button.Action, Button.Start).Hero.IsJumping);
        Assert.False(KovGameManager.InstanceKov.Paused);
    }

    /// <summary>
    /// The dress callback runs after the controller and the character have been added, so it can
    /// change their values and hang parts on the hero.
    /// </summary>
    private void Open(PellMode mode, Action<PellCharacter> dress) => rig.OpenLevel(level =>
    {
        level.Place(OfficeHazards.PaperSpikes, 30);
        level.Manager.PlayerPrefab = new("Pell", root =>
        {
            root.Add(new PlatformController(0.8f, 1.5f));
            dress(root.Add(new PellCharacter { pellMode = mode, footStepPosition = [root, root] }));
        });
    });
}
