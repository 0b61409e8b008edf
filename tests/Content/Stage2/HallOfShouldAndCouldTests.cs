/*
 * Follows the hall's route and watches the level in each frame, because most of what matters here
 * is an order of events and not an end state. The conditions passed to the rig therefore do two
 * jobs: they gather what they see into local variables, and they say when to stop. The checks
 * after them read what was gathered. Helpers at the end tell a standing platform, a projectile in
 * flight and a landing mark from the rest, and register the hero at a lamp for the tests that need
 * a respawn there.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Hall of Should and Could: beating platforms, the twins, the old man.</summary>
public sealed class HallOfShouldAndCouldTests
{
    private const string Scene = "SceneLevel2d";
    private const string RouteFile = $"{Scene}.route";

    [Theory]
    [InlineData(RunMode.Story, true)]
    [InlineData(RunMode.Goldfish, false)]
    public void ThePlatformsAreLitOneAtATimeAndOnlyInAGoldfishRunIsTheOneGoneAsTheNextComes(RunMode mode, bool hasGaps)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var platforms = rig.Find<Level2d>().platforms;
        // litSoFar is one more than the highest index seen standing, and together is the current
        // streak of frames with more than one up. If two stand for one frame and then one, the
        // streak goes 1, 0 and the longest stays 1.
        int litSoFar = 0, together = 0, longestTogether = 0;
        bool hadNone = false;
        rig.Follow(RouteFile, until: () =>
        {
            int standing = platforms.Count(IsUp);
            together = standing > 1 ? together + 1 : 0;
            longestTogether = Math.Max(longestTogether, together);
            litSoFar = Math.Max(litSoFar, platforms.FindLastIndex(IsUp) + 1);
            // An empty frame is a gap only between the second platform and the last. Before that
            // the run has not got going, and after it the last one is meant to vanish.
            hadNone |= litSoFar > 1 && standing == 0 && litSoFar < platforms.Count;
            return litSoFar == platforms.Count && standing == 0;
        });

        // Where one gives way to the next, both may stand in the one frame in which the change is made.
        Assert.False(rig.Hero.isKilled);
        Assert.Equal((1, hasGaps), (longestTogether, hadNone));
    }

    [Fact]
    public void ADeathOnThePlatformsEndsTheirRunAndLeavesOnlyTheFirstUntilItIsSetOffAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var platforms = rig.Find<Level2d>().platforms;
        rig.Follow(RouteFile, until: () => IsUp(platforms[3]));

        rig.KillHero();
        // The time played after the respawn lets a run that outlived the death light another
        // platform and so fail the check.
        rig.Respawn().Play(8);
        Assert.Equal([true, .. Enumerable.Repeat(false, platforms.Count - 1)], platforms.Select(IsUp));
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void EachSpitTakesAQuarterFromItsSnakeAndTheBombsLeaveOneBridge(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var level = rig.Find<Level2d>();
        var bar = rig.Screens.GUI.healthBar;
        List<float> strengths = [];
        rig.Follow(RouteFile, until: () =>
        {
            // A value is noted only when it differs from the last one noted. The default of -1
            // lets the first reading in, even though it is 0.
            if (level.voderudur.Is("isIn") && strengths.LastOrDefault(-1) != bar.value)
                strengths.Add(bar.value);
            return level.gateLeft.Is("isOpen");
        });

        // The bar starts empty, fills, then loses a quarter four times. Quarters are exact in
        // binary, so floats can be compared here without a tolerance.
        Assert.Equal([0, 1, 0.75f, 0.5f, 0.25f, 0], strengths);
        // Index pairs each bridge with its place in the list, so this demands that the one at
        // index 5, the sixth, is the only one left active.
        Assert.Equal([5], level.bridges.Index().Where(bridge => bridge.Item.Active).Select(bridge => bridge.Index));
    }

    [Fact]
    public void EveryFireAndBombIsMarkedOnTheSpotWhereItWillLandBeforeItFalls()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2d>();
        var spit = rig.Root.FindAll<Obstacle>().Where(IsSpit).Select(obstacle => obstacle.Owner).ToList();
        // Holds the projectiles already checked in their present fall. One that leaves the air is
        // taken out, so the same object is checked again when it is next used.
        HashSet<SceneObject> falling = [];
        int marked = 0;
        rig.Follow(RouteFile, until: () =>
        {
            foreach (var projectile in spit)
            {
                if (!IsInTheAir(projectile))
                {
                    falling.Remove(projectile);
                    continue;
                }
                // Add returns false for one already in the set, so each fall is judged once, in
                // the first frame it is seen in the air. By then its mark must be running.
                if (!falling.Add(projectile))
                    continue;
                Assert.Contains(level.projectilesContainer.Children, mark =>
                    IsAMark(mark) && Math.Abs(mark.X - projectile.X) < 0.01f);
                marked++;
            }
            return level.gateLeft.Is("isOpen");
        });
        // Without this the test would pass even if nothing ever fell.
        Assert.True(marked > 20, $"Only {marked} projectiles fell");
    }

    [Fact]
    public void ADeathInAWaveClearsTheAirAndTheNextAttemptBeginsWithTheSnakesComingOut()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2d>();
        var spit = rig.Root.FindAll<Obstacle>().Where(IsSpit).Select(obstacle => obstacle.Owner).ToList();
        // Registering at the lamp first makes the later respawn happen there, and stopping at the
        // first projectile makes sure there is something in the air to clear.
        rig.Follow(AcceptLamp(rig, lamp: 2), until: () => spit.Any(IsInTheAir));

        rig.KillHero();
        rig.Respawn();
        Assert.DoesNotContain(spit, IsInTheAir);
        Assert.DoesNotContain(level.projectilesContainer.Children, IsAMark);

        // Both are gathered over all the frames up to the spit, since a title or a glide could be
        // over by the time the wait ends.
        bool isTitled = false, didBridgesGlide = false;
        rig.WalkTo(22.4f).Until(() =>
        {
            isTitled |= level.bossTitle.IsRunning;
            // A bridge strictly between its upper and lower positions is on the move. One that is
            // put straight at either end is never seen there, and the 0.01 keeps rounding at the
            // ends from counting.
            didBridgesGlide |= level.bridges.Any(bridge => bridge.Y is < -0.01f and > -Level2d.BridgeDrop + 0.01f);
            return level.voderudur.Is("doSpit");
        });
        Assert.False(isTitled || didBridgesGlide);
        Assert.Same(level.bgmBossSnake, BGMusicManager.Instance.latestAudioClip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ARespawnAtALampThatTheScriptReadsIsInsideItsBoxAtItsZoom(int lamp)
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2d>();
        AcceptLamp(rig, lamp);
        // He walks away from the lamp first, so that he does not die on the spot where he will
        // respawn.
        rig.Play(1.5f, Button.Left);

        rig.KillHero();
        // The view is given time to settle before its size is compared.
        var camera = rig.Respawn().Play(2).Manager.cameraKov;
        var (box, zoom) = lamp == 1 ? (level.levelBound1, 5.4f) : (level.levelBound2, Level2d.ArenaZoom);
        Assert.Same(box, rig.Manager.levelBounds);
        Assert.Equal(zoom, camera.Size, 0.02f);
    }

    [Fact]
    public void TheOldManTurnsToFaceHisVisitorAndOpensTheWayOnOnceTheyHaveTalked()
    {
        using var rig = Rig.Game().Open(Scene, RunMode.SpeedRun);
        var level = rig.Find<Level2d>();
        var gate = level.secretGate.Owner.FindChild("Slab")!;
        float shut = gate.Y;
        // He comes from the right, so his x falls towards the old man's. Within 6 units but still
        // on the right the figure must be mirrored, and 1 unit past it on the left it must not be.
        rig.Follow(RouteFile, until: () => rig.Hero.Position.X < level.oldManMummy.Position.X + 6);
        Assert.True(level.oldManMummy.Scale.X < 0);
        Assert.Equal(shut, gate.Y);

        var player = rig.Follow(RouteFile, until: () => rig.Hero.Position.X < level.oldManMummy.Position.X - 1);
        Assert.True(level.oldManMummy.Scale.X > 0);
        rig.Follow(player, until: () => rig.Hero.Position.X < gate.Position.X - 1);
        Assert.True(gate.Y < shut);
    }

    private static bool IsUp(RythmicPlatform platform) => platform.collider!.Enabled;

    private static bool IsSpit(Obstacle obstacle) => obstacle.obstacleData!.id is "burning_regret" or "missed_chance";

    /// <summary>
    /// Goes by height alone: a projectile at -50 or lower counts as put away.
    /// </summary>
    private static bool IsInTheAir(SceneObject projectile) => projectile.Y > -50;

    /// <summary>
    /// An effect that has finished may still be a child of the container, so it must also be
    /// running to count.
    /// </summary>
    private static bool IsAMark(SceneObject effect) => effect.IsRunning && effect.Name.EndsWith("target");

    /// <summary>Follows the route to the lamp of that index, and registers there, which the route declines.</summary>
    /// <returns>The route, to be followed on from there.</returns>
    private static RoutePlayer AcceptLamp(Rig rig, int lamp)
    {
        var zone = rig.Manager.KovCheckpoints[lamp].Owner.Get<Collider>()!;
        // Built by hand because the condition below has to read this player's own watcher.
        var player = new RoutePlayer(Route.Load(RoutePlaying.PathOf(RouteFile)).Lines, rig.World);
        // An open prompt is not enough, as another lamp may have opened it. The hero must also
        // stand in this lamp's zone.
        rig.Follow(player, until: () => player.Watcher.IsPromptOpen && zone.Overlaps(rig.Hero.controller.Box));
        // The route is left before it can answer the prompt, and OK is tapped in its place. The
        // wait ends only when the manager has this lamp as its current checkpoint.
        rig.Frames(2).Tap(Button.OK).Until(() => rig.Manager.currentCheckPointIndex == lamp);
        return player;
    }
}
