/*
 * Tests a boss's poses and the platforms of his fight. The first test gives him a small animation
 * graph and makes each move in turn, reading the state the graph ends in; the second drops the
 * hero on a platform before and after it is hidden.
 */
namespace Mournvale.Tests;

public class VivarTests
{
    [Fact]
    public void HeHoldsOnePoseAtATimeAndDiesInACloudOfDust()
    {
        var graph = new AnimationGraph().State("Idle", AnimationClip.Rest);
        foreach (string pose in (string[])["isTaunt", "isFlyUp", "isFlyDown", "isDie", "isFall", "isTouchDown"])
        {
            // Poses connect only through Idle. If a move left the flag of the one before it set,
            // the graph would stay in the old pose and the test would fail.
            graph.State(pose, AnimationClip.Rest)
                .Go("Idle", pose, animator => animator.Is(pose))
                .Go(pose, "Idle", animator => !animator.Is(pose));
        }
        using var rig = Rig.Engine(root =>
        {
            // The limit is raised so that it cannot cut short the 200 particles counted below.
            var dust = root.AddAt(0, 0, new ParticleEmitter(Particles.Dust with { Most = 1000 }));
            root.AddAt(0, 0, new VigilBoss { dustDie = dust }).Owner.Add(new Animator(graph));
        });
        var vivar = rig.Find<VigilBoss>();

        Action[] fight =
            [vivar.Taunt, vivar.FlyUp, vivar.FlyDown, vivar.TouchDown, vivar.ResetState, vivar.Fall, vivar.Die];
        Assert.Equal(["isTaunt", "isFlyUp", "isFlyDown", "isTouchDown", "Idle", "isFall", "isDie"], fight.Select(move =>
        {
            move();
            // Two frames leave time for both transitions, from the old pose to Idle and on to the
            // new one.
            rig.Frames(2);
            // ToList runs the moves here, once and in order, before the dust and the sounds are
            // counted.
            return vivar.animator.State;
        }).ToList());
        Assert.Equal(200, vivar.dustDie.Count);
        Assert.Equal(["sfx_vigil_voice_taunt"], rig.Sounds);
    }

    [Fact]
    public void HisPlatformsCarryFromTheStartAndAgainAfterTheFightIsReset()
    {
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var board =
                level.Root.AddAt(0, 2, new Collider(Collider.Box(4, 0.2f)) { Layer = PhysicsLayer.OneWayPlatforms });
            board.Owner.Add(new VigilPlatform());
            board.Owner.Add(new Animator(AnimationClip.Rest));
        });
        var platform = rig.Find<VigilPlatform>();
        bool Carries()
        {
            // Each call drops the hero from above the board again, so the answer does not depend
            // on where the last call left him.
            rig.Hero.Owner.Teleport(new(0, 3));
            return rig.Play(0.5f).Hero.controller.StandingOn == platform.collider && platform.animator.Is("isShown");
        }

        Assert.True(Carries());
        platform.Hide();
        Assert.False(Carries());
        platform.ResetAnimation();
        Assert.True(Carries());
    }
}
