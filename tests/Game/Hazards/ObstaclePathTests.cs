/*
 * Checks how obstacle paths turn a share of their length into a point, how an arc is rebuilt from
 * its nodes, and how a moving obstacle takes its sounds and angle from the journey.
 */
namespace Mournvale.Tests;

public sealed class ObstaclePathTests
{
    /// <summary>
    /// The segments measure 0, 3 and 4, so ratio 0.5 lies 3.5 units along, half a unit past node 2.
    /// Ratio 1.2 is held at the last node.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0), InlineData(0.5f, 3f, 0.5f, 2), InlineData(1.2f, 3f, 4f, 3)]
    public void ARatioGivesAPointEvenWhenTheFirstSegmentHasNoLength(float ratio, float x, float y, int index)
    {
        PointObstaclePath path = new() { nodes = [new(0, 0), new(0, 0), new(3, 0), new(3, 4)] };
        path.UpdatePath();
        Assert.Equal((new Vector2(x, y), index), (path.GetPosition(ratio, out int node), node));
    }

    [Fact]
    public void AnArcReachesItsHeightAndKeepsItsNodesSoundsThroughRebuilds()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Arc((0, 0), (8, 0), height: 3).SFXs = ["off", "on"]);
        var arc = rig.Find<ArcObstaclePath>();
        Assert.Equal(0, Vector2.Distance(new(4, 3), arc.GetPosition(0.5f)), 0.01f);

        arc.nodes[1].X = 12;
        arc.UpdatePath();
        Assert.Equal(12, arc.GetPosition(1).X, 0.01f);
        // The two given sounds stay at the two ends of 22 points, even after a second build.
        Assert.Equal(["off", .. new string?[20], "on"], arc.SFXs);
        Assert.Empty(arc.CallbackFunctions);
    }

    [Fact]
    public void AMoverSoundsEachNodeOnceAndBlendsItsAngleByTheShareOfTheJourney()
    {
        string[] sounds = ["sfx_clock_sweep", "sfx_spikes_spring", "sfx_platform_stop"];
        using var rig = Rig.Game().OpenLevel(level => level.Place(OfficeHazards.LostSuitcase, (20, 5))
            .MovesAlong(4, (24, 5), (24, 9)).Breaks().Warns(0).Tuned<MovingObstacle>(move =>
            {
                move.path!.SFXs = [.. sounds];
                move.finishOtherObject!.Angle = 80;
            }));
        var mover = rig.Find<MovingObstacle>();
        mover.SensorTriggered();
        rig.Play(1);
        // The path is 8 units long at speed 4, so one second is half the journey and gives half of
        // 80 degrees. Warns(0) removes the delay that would shift this.
        Assert.Equal(40, mover.obstacleObject.Owner.Angle, 1.5f);

        rig.Until(() => mover.isFinished);
        Assert.Equal(sounds, rig.Sounds.Where(sounds.Contains));
    }
}
