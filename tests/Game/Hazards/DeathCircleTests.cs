/*
 * Checks a ring of eyes and flowers whose size follows its health, along with its beats, winks and
 * gaze. The tests open a dream level with a floating hero, call Reset before anything else, then
 * change the ring's health, mood or direction and run frames. ItemRadius measures the ring by
 * where its items really stand, not by the Radius it reports.
 */
namespace Mournvale.Tests;

public sealed class DeathCircleTests
{
    [Fact]
    public void TheRingClosesAsItsHealthDrainsOpensWhenGivenMoreAndKillsTheHeroItReaches()
    {
        DeathCircle ring = null!;
        using var rig = Rig.Game().OpenFloating(new DreamLevel(), level => ring = level.Root.AddDeathCircle(deadly: level));
        ring.Reset();
        Assert.Equal(8, ItemRadius(rig, ring), 0.01f);

        rig.Play(10);
        // The scale is 0.2 plus 1.4 times the share of health, on a base of 5. Full health gives 5
        // * 1.6 = 8, and the 70 left after ten seconds gives 5 * 1.18 = 5.9.
        Assert.Equal(5 * (0.2f + 1.4f * ring.HP / 100), ItemRadius(rig, ring), 0.05f);
        Assert.Equal(70, ring.HP, 0.5f);

        (ring.HP, ring.scaleChangeSpeed) = (ring.maxHP * 15, 2.5f);
        float radius = ItemRadius(rig, ring);
        // The target is so far off that only the speed counts: 2.5 of scale a second on a base of
        // 5 is 12.5 units.
        Assert.Equal(radius + 12.5f, ItemRadius(rig.Play(1), ring), 0.3f);
        Assert.All(ring.items, item =>
            Assert.Equal(0, Blend.Turn(item.Owner.LocalPosition.Angle(), item.obstacleCollider.Angle), 0.01f));
        Assert.False(rig.Hero.isKilled);

        ring.decayHP = 200;
        rig.Until(() => rig.Hero.isKilled);
        Assert.True(ring.Radius < 2);
    }

    [Fact]
    public void TheFlowersChangeOnEachBeatAndEveryEyeWinksEvenInAPause()
    {
        DeathCircle ring = null!;
        using var rig = Rig.Game().OpenFloating(new DreamLevel(), level => ring = level.Root.AddDeathCircle());
        ring.Reset();
        var flower = ring.items[0].flowerAnimator!;
        var beats = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            ring.Beat();
            beats.Add(flower.Number("beatNum"));
        }
        // The beat number flips between 1 and 0 and starts with 1 after a reset.
        Assert.Equal([1, 0, 1], beats);
        Assert.Null(ring.items[1].flowerAnimator);

        var eyes = ring.items.Select(item => item.eyeAnimator).Append(ring.eyeBall.eyeAnimator).ToList();
        ring.CloseEye();
        // With the clock standing still, the wink must both start and clear itself within two
        // frames.
        rig.World.Clock.Scale = 0;
        ring.Wink();
        Assert.All(eyes, eye => Assert.Equal((true, false), (eye.Is("isWink"), eye.Is("isEyeClosed"))));
        ring.Wink();
        Assert.All(rig.Frames(2).Find<DeathCircle>().items, item => Assert.False(item.eyeAnimator.Is("isWink")));
        Assert.False(ring.eyeBall.eyeAnimator.Is("isWink"));

        ring.Wink();
        // Closing the eyes cancels a wink in progress, just as a wink opens closed eyes.
        ring.CloseEye();
        Assert.All(eyes, eye => Assert.Equal((false, true), (eye.Is("isWink"), eye.Is("isEyeClosed"))));
    }

    [Fact]
    public void TheEyesFollowTheHeroOrAllLookOneWayAndThePupilsStayInTheirEyes()
    {
        DeathCircle ring = null!;
        using var rig = Rig.Game().OpenFloating(new DreamLevel(), level => ring = level.Root.AddDeathCircle());
        ring.Reset();
        ring.ChangePosition(new(0, 10));
        rig.Play(2);
        Assert.All(ring.items, item =>
            Assert.Equal(MathUtil.RotationToVector2(item.Position, rig.Hero.Position), item.direction, 0.5f));
        // The ring hangs above the hero, so its large pupil looks straight down, at 1.1 from the
        // middle of the eye.
        Assert.Equal(new Vector2(0, -1.1f), ring.eyeBall.eyeBall.LocalPosition);

        ring.EnableDirection();
        ring.SetDirection(0);
        rig.Play(2);
        // With a set direction the large eye itself moves that way, to 6 units short of the ring's
        // radius.
        Assert.Equal(new Vector2(ring.Radius - 6, 0), ring.eyeBall.Owner.LocalPosition);
        Assert.Equal(new Vector2(1.1f, 0), ring.eyeBall.eyeBall.LocalPosition);
        var grief = (DeathCircleItemGrief)ring.items[0];
        Assert.Equal((0, 0), (grief.direction, grief.arrow.Angle));
        Assert.All(ring.items, item => Assert.Equal(new Vector2(0.44f, 0), item.eyeBall.LocalPosition));

        ring.HP = 0;
        // At a radius of 6 or less, the radius minus 6 would no longer be positive, so the eye
        // must rest in the centre and not move backwards.
        rig.Until(() => ring.Radius <= 6);
        rig.Play(2);
        Assert.Equal(Vector2.Zero, ring.eyeBall.Owner.LocalPosition);

        ring.Reset();
        // Reset clears the set direction as well as restoring the size.
        Assert.Equal((false, 8), (ring.isDirectionEnabled, ring.Radius));
    }

    /// <summary>
    /// Runs one frame before measuring, so that the items have followed the latest change. Each
    /// call therefore moves time on a little.
    /// </summary>
    private static float ItemRadius(Rig rig, DeathCircle ring) => rig.Frames(1).Find<DeathCircle>().items
        .Average(item => Vector2.Distance(item.Position, ring.Position));
}
