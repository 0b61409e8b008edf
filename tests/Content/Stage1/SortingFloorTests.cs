/*
 * Checks the scripted events of level 1c by bringing the hero close to them and watching the
 * objects' own state. The propeller is tested from the start of the level, the bongo team from a
 * shared starting place in the corridor, and Dorure after a teleport. Tests that go through a
 * death look at the same event again afterwards, to see that the respawn has rewound it.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Sorting Floor's script: the propeller's cue, the bongo run and Dorure.</summary>
public sealed class SortingFloorTests
{
    private const string Scene = "SceneLevel1c";

    [Fact]
    public void ThePropellerWaitsUntilHeIsUpAndThenMissesHimInEveryLife()
    {
        using var rig = Rig.Game().Open(Scene);
        var propeller = rig.Find<MovingObstacle>();
        // Without input the propeller must still be waiting after 200 frames.
        Assert.False(rig.Frames(200).Find<MovingObstacle>().isTriggered);

        // The second pass shows that a respawn rewinds the propeller and that it misses him again.
        for (int life = 0; life < 2; life++)
        {
            rig.Until(() => propeller.isFinished);
            Assert.False(rig.Hero.isKilled);
            rig.WalkTo(20);
            Assert.True(rig.Hero.isKilled);
            rig.Respawn();
            Assert.False(propeller.isFinished);
        }
    }

    [Fact]
    public void TheBongoTeamIsAnnouncedFromEachSideTurnsOnceAndRunsAgainAfterADeath()
    {
        using var rig = AtTheCorridor();
        var team = rig.Find<Level1c>().bongoLead;
        var sign = rig.Find<ApproachWarning>().sign;
        float start = team.X;

        rig.WalkTo(240).Until(() => sign.Active);
        Assert.True(sign.X < rig.Hero.Position.X);
        rig.Until(() => rig.Hero.isKilled);
        // A negative scale marks the team as turned round, which must happen 11.5 to 12 units
        // beyond the hero.
        rig.Until(() => team.Scale.X < 0);
        Assert.InRange(team.X - rig.Hero.Position.X, 11.5f, 12);

        rig.Respawn();
        Assert.Equal((false, start, 1), (team.Active, team.X, team.Scale.X));

        // Put at this height he survives both runs, so the way back can be watched. The sensor is
        // called directly, as he does not walk into it.
        rig.Hero.Owner.Teleport(new(251.5f, 11.2f));
        rig.Find<Level1c>().SensorBongoTeamTriggered();
        rig.Until(() => team.X > 260);
        // The sign is already on his right while the team still runs right, so the return is
        // announced before the turn.
        Assert.True(sign.Active && sign.X > rig.Hero.Position.X && team.Scale.X > 0);
        rig.Until(() => !team.Active);
        Assert.False(rig.Hero.isKilled || rig.Frames(1).Find<ApproachWarning>().sign.Active);
    }

    [Fact]
    public void TheBongoTeamCanBeJumpedBothWaysWithoutStopping()
    {
        using var rig = AtTheCorridor();
        var team = rig.Find<Level1c>().bongoLead;
        // The jump starts when the team, coming from behind, is less than 3.2 units away; Right
        // stays held throughout.
        rig.Until(() => team.Active && rig.Hero.Position.X - team.X < 3.2f, Button.Right);
        rig.Frames(50, Button.Right, Button.Action).Until(() => team.Scale.X < 0, Button.Right);
        rig.Frames(50, Button.Right, Button.Action).WalkTo(290);
        Assert.False(rig.Hero.isKilled);
    }

    [Theory]
    [InlineData(RunMode.Story, true)]
    [InlineData(RunMode.SpeedRun, false)]
    public void DorureStopsHimExceptInASpeedRun(RunMode mode, bool isStopped)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        rig.Follow(Route.Parse("until free\n60"));
        // Set down at 384, he has 70 frames to pass 388: too few if he is stopped, enough if he is
        // not.
        rig.Hero.Owner.Teleport(new(384, 10.8f));
        rig.Frames(70, Button.Right);
        Assert.Equal(isStopped, rig.Hero.Position.X < 388);
    }

    private static Rig AtTheCorridor()
    {
        var rig = Rig.Game().Open(Scene);
        rig.Follow(Route.Parse("until free\n60"));
        rig.Hero.Owner.Teleport(new(232, 8.8f));
        return rig;
    }
}
