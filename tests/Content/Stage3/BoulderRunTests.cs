/*
 * Plays the Boulder Run from recorded routes and checks the level's state at chosen points. Each
 * test opens the scene in a fresh rig and follows a route until a condition holds, then kills and
 * respawns the hero and follows on. A condition passed as until may also collect samples, so the
 * talks and speeds are gathered while the route plays. The chase is tried both with its checkpoint
 * declined and with it taken; for the latter, DieAfterTaking hands back a player for the rest of
 * the route.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Boulder Run's script: Rudi's four talks and the walks between them, and the chase, which
/// a death before its checkpoint sets up again and a death after it starts again at once.
/// </summary>
public sealed class BoulderRunTests
{
    private const string Scene = "SceneLevel3c";
    private const string RouteFile = "SceneLevel3c.route";
    private const float PastRudi = 85; // units: beyond his last talk
    private const float InTheRun = 205; // units: past the run's checkpoint, before the first brambles
    private const float PastTheRun = 311; // units: beyond the ravine and the sensor after it
    private const float Walked = Level3c.AutorunInput * HeroFeel.WalkSpeed; // units a second between the talks
    private const float Leeway = 0.1f; // units a second

    private static readonly Route Reflexes = Route.Parse("whenever prompt Cancel\nwhenever dialogue OK");

    [Theory]
    [InlineData(RunMode.Story, new[] { "3c_rudi1", "3c_rudi2", "3c_rudi3", "3c_rudi4" })]
    [InlineData(RunMode.SpeedRun, new string[0])]
    public void RudiWalksHimOnAtHisSideBetweenFourTalksOnceInAVisitButNotInASpeedRun(RunMode mode, string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var level = rig.Find<Level3c>();
        var rudi = rig.Find<RudiGuide>().figure;
        List<string> heard = [];
        List<float> walked = [], rudiAhead = [];
        CutScene? playing = null;
        bool Listening(float x)
        {
            // A talk counts when the active cutscene differs from the one seen at the last call.
            // Because playing falls back to null between talks, the same talk shown again later
            // would be heard again.
            if (KovCutSceneManager.Instance.activeCutScene is { } now && now != playing)
            {
                heard.Add(now.id);
                rudiAhead.Add(rudi.Position.X - rig.Hero.Position.X);
            }
            playing = KovCutSceneManager.Instance.activeCutScene;
            if (level.isAutorun)
                walked.Add(rig.Hero.controller.Speed.X);
            return rig.Hero.Position.X > x;
        }

        rig.Follow(RouteFile, until: () => Listening(PastRudi));
        Assert.True(rig.World.Published<KovGameManager>()!.CanMove);
        rig.KillHero();
        rig.Respawn();
        // The lists carry over into this second life, so four ids in all mean that the second pass
        // added none.
        rig.Follow(RouteFile, until: () => Listening(PastRudi));

        Assert.Equal(talks, heard);
        Assert.Equal(talks.Length > 0, walked.Count > 0);
        // The median stands for his steady pace, so a few slow samples as he starts or stops do
        // not move it. Five samples give index 2, the third smallest.
        if (walked.Count > 0)
            Assert.InRange(walked.Order().ElementAt(walked.Count / 2), Walked - Leeway, Walked + Leeway);
        Assert.All(walked, speed => Assert.InRange(speed, 0, Walked + Leeway));
        // Measured once, as each talk begins. In a speed run the list is empty and the check
        // passes without a sample.
        Assert.All(rudiAhead, units => Assert.InRange(units, 2, 4.5f));
    }

    [Fact]
    public void ADeathInTheRunAfterItsCheckpointWasDeclinedHangsTheBoulderAgainAndTheChaseComesBack()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3c>();
        var lamp = level.phaseRun_checkpoint;

        rig.Follow(RouteFile, until: () => rig.Hero.Position.X > InTheRun);
        Assert.True(level.phaseRun_obstacle.isTriggered);
        // Shows that the route declined the lamp; had he taken it, the death below would test the
        // other kind of respawn.
        Assert.NotSame(lamp, rig.Manager.currentCheckPoint);

        rig.KillHero();
        rig.Respawn();
        Assert.Equal((true, false, false), (level.boulderHanging.Active, lamp.Owner.Active, level.phaseRun_obstacle.isTriggered));

        var again = rig.Follow(RouteFile, until: () => rig.Hero.Position.X > InTheRun);
        Assert.True(level.phaseRun_obstacle.isTriggered && lamp.Owner.Active);
        // The same player goes on from where it stopped to the end of the level. It was made after
        // the kill above, so its watcher should count no death.
        rig.Follow(again);
        Assert.True(KovDataManager.Instance.GetLevel("3c")!.isBeaten);
        Assert.Equal(0, again.Watcher.Deaths);
    }

    [Fact]
    public void ARespawnAtTheRunsCheckpointSetsTheBoulderOffAtOnceAndOneAfterTheRunLetsHimGoAtTheCalmView()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3c>();
        var camera = rig.Manager.cameraKov;
        var lamp = level.phaseRun_checkpoint;
        // The lamp after the run's own in the manager's order. The run's lamp must not be the
        // last, or the index is out of range.
        var nextLamp = rig.Manager.KovCheckpoints[rig.Manager.KovCheckpoints.IndexOf(lamp) + 1];
        var route = Route.Load(RoutePlaying.PathOf(RouteFile));

        var again = DieAfterTaking(rig, lamp, new RoutePlayer(route.Lines, rig.World), route);
        rig.Play(1);
        // The run is under way again, though neither the hanging nor the falling boulder is active
        // by now.
        Assert.True(level.phaseRun_obstacle.isTriggered && !level.boulderFalling.Active && !level.boulderHanging.Active);
        Assert.Equal((Level3c.RunZoom, false), (camera.cameraZoom, camera.isCinematicMode));

        rig.Follow(again, until: () => rig.Hero.Position.X > PastTheRun);
        rig.Play(1);
        Assert.Equal(Level3c.CalmZoom, camera.cameraZoom);
        Assert.Equal("Music/boulder-waiting.score", BGMusicManager.Instance.latestAudioClip?.Name);

        // The player from the first death holds the same line objects as the route, so its place
        // can be looked up in the route a second time.
        var last = DieAfterTaking(rig, nextLamp, again, route);
        rig.Play(1);
        Assert.Equal((Level3c.CalmZoom, true), (camera.cameraZoom, rig.World.Published<KovGameManager>()!.CanMove));
        Assert.False(level.phaseRun_obstacle.isTriggered);
        rig.Follow(last);
        Assert.Equal(0, last.Watcher.Deaths);
        Assert.True(KovDataManager.Instance.GetLevel("3c")!.isBeaten);
    }

    /// <summary>Follows the route to a checkpoint, takes it, dies, and returns the rest of the route from there.</summary>
    private static RoutePlayer DieAfterTaking(Rig rig, KovCheckPoint checkpoint, RoutePlayer player, Route route)
    {
        var lamp = checkpoint.Owner.Get<Collider>()!;
        // The overlap makes sure that the open prompt belongs to this checkpoint and not to
        // another on the way.
        rig.Follow(player, until: () => player.Watcher.IsPromptOpen && lamp.Overlaps(rig.Hero.controller.Box));
        rig.Frames(2).Tap(Button.OK).Until(() => rig.Manager.currentCheckPoint == checkpoint);
        rig.KillHero();
        rig.Respawn();
        // Lines are matched by identity, since two lines may be equal in content. The line on
        // which the player stopped is kept and begins afresh: stopped on the third of five, it
        // leaves the third to the fifth.
        var rest = route.Lines.SkipWhile(line => !ReferenceEquals(line, player.Line));
        // The skip drops whatever reflexes stood at the head of the route, so they are put back in
        // front; without them nothing would answer later prompts and talks.
        return new RoutePlayer([.. Reflexes.Lines, .. rest], rig.World);
    }
}
