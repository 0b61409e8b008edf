/*
 * Takes the hero through the level by its route and checks the moving block, the camels, the
 * camera bounds and a spoken line at chosen values of x. Where a thing has to change at a certain
 * place, it is checked on both sides of that place. Where it has to come back, the hero is killed
 * and respawned. The x limits are tied to the layout of the scene and to each other, so they have
 * to change with it.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Sand Lift's script: the block of ground, the camel's rug, its bounds and its line.</summary>
public sealed class SandLiftTests
{
    private const string Scene = "SceneLevel2e";
    private const string Deathless = "SceneLevel2e.route";
    private const float OnTheUpperTerrace = 56, PastTheSinkingLine = 63, OverTheRug = 106, PastTheDescent = 239, BackUp = 236;

    [Fact]
    public void TheBlockLiftsHimOnceAndSinksBehindHimAndEveryLifeFindsItLowToRiseAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2e>();
        float low = level.movingGround.Y;

        // The second life repeats every step, which shows that the reset after a death leaves a
        // block that works and not merely one in the right place.
        for (int life = 0; life < 2; life++)
        {
            rig.Follow(Deathless, until: () => rig.Hero.Position.X > OnTheUpperTerrace);
            Assert.Equal((Level2e.GroundState.Up, Level2e.MovingGroundTop), (level.movingGround_state, level.movingGround.Y));
            // The block could rise without him, so his own height is checked as well.
            Assert.True(rig.Hero.Position.Y > Level2e.MovingGroundTop);

            rig.Follow(Deathless, until: () => rig.Hero.Position.X > PastTheSinkingLine);
            rig.Until(() => level.movingGround_state == Level2e.GroundState.Sunk);
            Assert.Equal(low, level.movingGround.Y);
            // The sensor's method is called directly, as if he had touched it again. A sunk block
            // must ignore it, and the frames after it give a wrong rise time to show.
            level.SensorMovingGroundUpTouched();
            rig.Frames(30);
            Assert.Equal(low, level.movingGround.Y);

            rig.KillHero();
            rig.Respawn();
            Assert.Equal((Level2e.GroundState.Low, low), (level.movingGround_state, level.movingGround.Y));
        }
    }

    [Fact]
    public void TheCamelTakesItsRugTheMomentHeIsOverAndADeathLaysItAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var rug = rig.Find<Level2e>().platformCamel.collider!;
        // Still there at 104 and gone at 106: the two checks pin the moment to the last 2 units.
        rig.Follow(Deathless, until: () => rig.Hero.Position.X > OverTheRug - 2);
        Assert.True(rug.Enabled);

        rig.Follow(Deathless, until: () => rig.Hero.Position.X > OverTheRug);
        Assert.False(rug.Enabled || rig.Hero.isKilled);
        rig.KillHero();
        rig.Respawn();
        Assert.True(rug.Enabled);
    }

    /// <summary>Both camels, the one with the rug and the one on the desert floor, keep clear of all else.</summary>
    [Fact]
    public void NoCamelTrotsThroughAnythingThatKills()
    {
        using var rig = Rig.Game().Open(Scene);
        var obstacles = rig.Root.FindAll<Obstacle>();
        var camels = obstacles.Where(obstacle => obstacle.obstacleData!.id == "camel_in_a_hurry").ToList();
        var others = obstacles.Except(camels).ToList();
        // Keeps the test from passing emptily if the id no longer matches the camels.
        Assert.Equal(2, camels.Count);

        // Read afresh in each frame, because harm and colliders can be switched on and off as the
        // level runs. An obstacle that is harmless at the moment gives no shapes and so cannot be
        // part of a crossing.
        static IEnumerable<Collider> Shapes(Obstacle obstacle) =>
            obstacle.IsHarmful ? obstacle.obstacleObject.Owner.FindAll<Collider>().Where(shape => shape.IsOn) : [];
        var crossings = new List<string>();
        rig.Follow(Deathless, until: () =>
        {
            crossings.AddRange(
                from camel in camels
                from body in Shapes(camel)
                from other in others
                where Shapes(other).Any(body.Overlaps)
                select $"{other.obstacleData!.id} at {other.obstacleObject.Owner.Position}");
            // Never stops the route early, so the camels are watched to its end.
            return false;
        });
        // A crossing is recorded again in each frame it lasts, so repeats are dropped to keep a
        // failure readable.
        Assert.Empty(crossings.Distinct());
    }

    [Fact]
    public void TheWayDownTheTerracesSeesFurtherDownAndTheWayBackDoesNot()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2e>();
        rig.Follow(Deathless, until: () => rig.Hero.Position.X > PastTheDescent);
        Assert.Same(level.levelBound2, rig.Manager.levelBounds);

        // The way back is checked at 236, 3 units short of where the lower bounds were seen, so
        // the change must happen between the two.
        rig.Until(() => rig.Hero.Position.X < BackUp, Button.Left);
        Assert.Same(level.levelBound1, rig.Manager.levelBounds);
    }

    /// <summary>Checkpoints count from the start, the goldfish lamps among them: the second lamp of all runs is 4.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void OnlyALifeThatBeginsAtTheSecondLampHasTheLine(int checkpoint, bool isSaid)
    {
        using var rig = Rig.Game().Open(Scene);
        const string Line = "I'm ready";
        // Stops as soon as the line can be read. If it never comes the route runs out, and the
        // check below finds it missing.
        rig.Follow(Route.Parse($"from checkpoint {checkpoint}\nuntil free\n180"), until: () => rig.Reads(Line));
        Assert.Equal(isSaid, rig.Reads(Line));
    }
}
