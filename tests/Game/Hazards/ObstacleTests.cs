/*
 * Checks that hazards kill, warn, reset, work together and leave ink as they should. A table maps
 * each kind of motion to a function that places one such hazard, and Open builds a level around it
 * and hands back both rig and hazard. The tests then walk the hero into it or trigger it directly.
 * Looks takes a text snapshot of the hazard for comparison across respawns, and Splats finds the
 * ink that a death leaves on it.
 */
using static Mournvale.Content.OfficeHazards;

namespace Mournvale.Tests;

public sealed class ObstacleTests
{
    /// <summary>Every hazard here kills a hero who walks to this x and waits.</summary>
    private const float Target = 10;

    /// <summary>
    /// Each entry places a hazard whose spot or route covers x 10: "moves" slides from 18 to 2,
    /// "leaps" jumps from 16 to 9, "stamps" comes down at 10. A new entry must do the same, since
    /// the respawn test waits at Target until the hero is killed.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelBuilder, PlacedHazard>> Kinds = new()
    {
        ["stands"] = level => level.Place(PaperSpikes, Target),
        ["falls"] = level => level.Place(LostSuitcase, (8, 8)).Falls(drift: 2).WhenHeroReaches(8),
        ["tumbles"] = level => level.Place(LostSuitcase, (10, 8)).Turned(20).Tumbles().WhenHeroReaches(8),
        ["moves"] = level => level.Place(PunctualClock, (18, 1)).Spins(90).MovesTo((2, 1), 8).Unseen().WhenHeroReaches(8),
        ["breaks"] = level => level.Place(LostSuitcase, (18, 1)).MovesTo((9, 1), 8).Breaks().WhenHeroReaches(8),
        ["leaps"] = level => level.Place(LostSuitcase, (16, 0)).Leaps((9, 0), 4, 12).FacesItsWay().WhenHeroReaches(8),
        ["turns"] = level => level.Row(PaperSpikes, 6, 14, on: 3.5f).Turns(-170, 120).WhenHeroReaches(8),
        ["pops up"] = level => level.Row(PaperSpikes, 9, 12).PopsUp().WhenHeroReaches(8),
        ["beats"] = level => level.Row(PaperSpikes, 9, 12).Beats(after: 2),
        ["pounces"] = level => level.Place(LostSuitcase, (10, 9)).Pounces(bob: 2).WhenHeroReaches(9.8f),
        ["swings"] = level => level.Place(PunctualClock, (13, 1)).Swings(35, 3),
        ["circles"] = level => level.Place(PunctualClock, (10, 7)).Circles((10, 4), 4),
        ["patrols"] = level => level.Place(PunctualClock, (18, 1)).Patrols((9, 1), 5),
        ["paces"] = level => level.Place(LostSuitcase, (18, 1)).Paces((9, 1), 4),
        ["loops"] = level => level.Place(PunctualClock, (14, 6)).Loops(5, [(10, 6), (10, 1)]),
        ["streams"] = level => level.Place(LostSuitcase, (10, 12)).Streams((10, -2), 6, 3),
        ["stamps"] = level => level.Place(LostSuitcase, (10, 5)).Stamps((10, 0.5f), 3),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void EveryKindKillsAndIsExactlyAsItWasAfterARespawn(string kind)
    {
        using var rig = Open(Kinds[kind], out var hazard);
        rig.Manager.Restart();
        // Taken after a restart, so that it is compared with states reached the same way. Looks
        // lists just the running objects, so a splat still running after a respawn would add a
        // line and fail the comparison.
        var atStart = Looks(hazard.Owner);

        // The first respawn comes in the middle of the motion, the second long after it.
        foreach (float secondsDead in (float[])[0.05f, 2])
        {
            rig.WalkTo(Target).Until(() => rig.Hero.isKilled);
            Assert.NotEmpty(Splats(hazard));
            rig.Play(secondsDead).Manager.Restart();
            KovTouchInput.instance!.SetUIVisible(true);
            Assert.Equal(atStart, Looks(hazard.Owner));
            Assert.False(hazard.Obstacle.isTriggered);
        }
        Assert.True(hazard.Obstacle.obstacleData!.isUnlocked);
        // One death for each pass; the restart before the loop adds none.
        Assert.Equal(2, (int)KovDataManager.Instance.numTotalDeaths);
    }

    [Theory]
    [InlineData("falls"), InlineData("moves"), InlineData("turns"), InlineData("pops up")]
    public void ATrapWarnsForHalfASecondAndARespawnThenCallsItOff(string kind)
    {
        using var rig = Open(Kinds[kind], out var hazard);
        var sign = hazard.Owner.Get<LaunchWarning>()!.sign;
        var waiting = (hazard.Body.Position, hazard.Body.Active);
        int launches = 0;
        hazard.Obstacle.Triggered += _ => launches++;

        hazard.Obstacle.SensorTriggered();
        rig.Play(0.45f);
        // This second trigger comes 0.05 seconds before the warning ends and must neither rattle
        // again nor raise Triggered again.
        hazard.Obstacle.SensorTriggered();
        Assert.True(sign.IsRunning);
        Assert.Single(rig.Sounds, "sfx_trap_rattle");

        rig.Manager.Restart();
        // One second is longer than what was left of the warning, so a launch that survived the
        // restart would have moved or shown the body.
        rig.Play(1);
        Assert.Equal((1, false, waiting), (launches, sign.IsRunning, (hazard.Body.Position, hazard.Body.Active)));
    }

    [Theory]
    [InlineData(0f), InlineData(0.21f), InlineData(0.47f), InlineData(0.83f)]
    public void AThinBladeAtFiftyUnitsASecondNeverPassesThroughARunningHero(float headStart)
    {
        // At 50 units a second the blade crosses its own width of 0.02 in 0.0004 seconds, so it
        // jumps many widths between steps. The head starts shift where those jumps land relative
        // to the hero, so a hit test that looks only at end positions could miss.
        var blade = PunctualClock with { HitShape = Collider.Box(0.02f, 1) };
        using var rig =
            Open(level => level.Place(blade, (30 + headStart, 1)).MovesTo((-9, 1), 50).WhenHeroReaches(1), out _);
        Assert.True(rig.WalkTo(29).Hero.isKilled);
    }

    [Fact]
    public void ASplatShowsOnlyOnItsObstacleAndTravelsWithItOntoTheWreck()
    {
        using var rig = Open(Kinds["breaks"], out var hazard);
        rig.WalkTo(Target).Until(() => rig.Hero.isKilled);
        var splat = Assert.Single(Splats(hazard));
        // Taken at the moment of death, with more than a unit still to travel. The later check
        // therefore shows that the splat kept its place on the body and was not left behind in the
        // world.
        var (offset, hitAt) = (splat.Position - hazard.Body.Position, hazard.Body.Position);
        Assert.Same(hazard.Picture, splat.ConfinedTo!.Owner);

        var trap = hazard.As<MovingObstacle>();
        rig.Until(() => trap.isFinished);
        Assert.True(hitAt.X - hazard.Body.X > 1);
        Assert.Equal(0, Vector2.Distance(hazard.Body.Position + offset, splat.Position), 0.001f);
        Assert.Same(trap.finishOtherObject, splat.ConfinedTo.Owner);
        Assert.True(splat.IsOn);
    }

    [Fact]
    public void AWreckAndAHiddenBeatAreHarmless()
    {
        using var rig = Open(level =>
        {
            level.Row(PaperSpikes, 3, 5).Beats(after: 30)
                .Tuned<RhythmicObstacle>(beat => beat.type = RhythmicObstacle.Type.Animated);
            return level.Place(LostSuitcase, (12, 3)).FallsWhenHeroReaches(1);
        }, out var suitcase);
        Assert.False(rig.WalkTo(15).Hero.isKilled);
        // Shows that the suitcase had really come down, so the walk was not harmless just because
        // no wreck lay there.
        Assert.True(suitcase.As<FallingObstacle>().fallenObject.IsRunning);
    }

    [Fact]
    public void BeatsOfDifferentLengthsStayInStep()
    {
        PlacedHazard slow = null!;
        using var rig = Open(level =>
        {
            slow = level.Place(PaperSpikes, 20).Beats(0.63f, 0.63f);
            return level.Place(PaperSpikes, 22).Beats(0.21f, 0.21f);
        }, out var quick);
        // The periods are 1.26 and 0.42 seconds, a ratio of 3, so each slow appearance meets a
        // quick one that has its full 0.21 seconds left. Fifteen seconds let any drift build up,
        // and waiting for off and then on catches the start.
        rig.Play(15).Until(() => !slow.Body.Active);
        rig.Until(() => slow.Body.Active);
        Assert.Equal(0.21f, rig.Until(() => !quick.Body.Active), 0.02f);
    }

    [Fact]
    public void TrapsFollowAwaitAndTakeOverFromEachOther()
    {
        PlacedHazard first = null!, follower = null!;
        using var rig = Open(level =>
        {
            first = level.Place(PunctualClock, (20, 6)).MovesTo((28, 6), 8).WhenHeroReaches(0);
            follower = level.Place(LostSuitcase, (40, 6)).Falls().Follows(first, after: 0.3f);
            return level.Place(PunctualClock, (28, 6)).MovesTo((28, 9), 8)
                .Awaits(first).TakesOverFrom(first).WhenHeroReaches(0);
        }, out var second);

        Assert.Equal(0.25f, rig.Until(() => follower.Obstacle.isTriggered), 0.06f);
        // Both waits add up to about 1.45 seconds: roughly the half-second warning and one second
        // for 8 units at speed 8.
        Assert.Equal(1.2f, rig.Until(() => second.Obstacle.isTriggered), 0.08f);
        Assert.False(rig.Frames(1).Hero.isKilled || first.Body.IsRunning);
        rig.Manager.Restart();
        Assert.True(first.Body.IsRunning);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void OnlyAGoldfishRunLeavesOutTheMeanestTraps(bool isGoldfish)
    {
        using var rig = Rig.Game();
        // Set before the level opens, so the mode already holds while the row is built.
        Globals.isGoldfishMode = isGoldfish;
        rig.OpenLevel(level => level.Row(PaperSpikes, 6, 9).HiddenInGoldfishRuns().PopsUp().WhenHeroReaches(1));
        Assert.Equal(!isGoldfish, rig.WalkTo(Target).Hero.isKilled);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void AnInvincibleHeroLeavesNoInkAndDiesOnlyOfWhatIgnoresIt(bool ignoresIt)
    {
        using var rig = Open(Kinds["stands"], out var spikes);
        (GameConfig.Instance.invincibleMode, spikes.Obstacle.isIgnoringInvincibleMode) = (true, ignoresIt);
        Assert.Equal(ignoresIt, rig.WalkTo(12).Hero.isKilled);
        // No ink in either case, even when the hero was killed.
        Assert.Empty(Splats(spikes));
    }

    [Fact]
    public void AnObstacleWithoutARecordStillKills()
    {
        using var rig = Open(Kinds["stands"], out var spikes);
        spikes.Obstacle.obstacleData = null;
        // The kill goes through without a record: an error names the hazard's owner, and the death
        // screen still opens, with an N/A label.
        rig.WalkTo(12).ExpectError(spikes.Owner.Name);
        rig.Until(() => rig.Find<ScreenDead>().isActionEnabled);
        Assert.Contains(rig.World.FindAll<Label>(), label => label.Text == "N/A");
    }

    [Fact]
    public void AnObstacleThatStartsInactiveKeepsItsPlaceAndCanBeLaunchedAsItIsSwitchedOn()
    {
        using var rig = Open(Kinds["falls"], out var suitcase, hidden: true);
        // A restart before the hazard was ever active must not cost it its place at (8, 8), and a
        // trigger in the same frame as the switch-on must still launch it.
        rig.Manager.Restart();
        suitcase.Owner.Active = true;
        Assert.Equal(new(8, 8), suitcase.Body.Position);

        suitcase.Obstacle.SensorTriggered();
        rig.Until(() => suitcase.As<FallingObstacle>().fallenObject.IsRunning);
    }

    [Fact]
    public void ASnakeGrowsItsSegmentsAndLaysThemAlongItsTrail()
    {
        Template segment = new("Segment", part =>
        {
            part.Add(new SnakeBody());
            part.AddChild("legs");
        });
        Snake snake = new() { bodiesLength = 10 };
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var head = level.Root.AddChild("Snake").AddChild("Head");
            snake.bodies = [.. Enumerable.Range(0, 3).Select(_ => segment.Place(head).Get<SnakeBody>()!)];
            head.Add(snake);
            head.Parent!.Add(new MovingObstacle { obstacleData = new(), speed = 5, path = level.Path((5, 5), (45, 5)) });
        });
        // Seven segments are added to the three given. Index 0 shows its legs, and from 1 on every
        // third segment does: 1, 4 and 7.
        Assert.Equal([0, 1, 4, 7], Enumerable.Range(0, 10).Where(i => snake.bodies[i].Owner.FindChild("legs")!.Active));

        rig.Find<MovingObstacle>().SensorTriggered();
        // The last segment is nine gaps behind the first at 8 steps each, hence 72. At speed 5 the
        // gap of 0.8 checked next takes 0.16 seconds, which is 8 steps of 0.02.
        Assert.Equal(72 * Clock.DefaultStep, rig.Until(() => snake.bodies[9].Owner.Active), 0.03f);
        Assert.Equal(9 * 0.8f, rig.Play(1).Find<Snake>().Position.X - snake.bodies[9].Position.X, 0.01f);

        rig.Manager.Restart();
        Assert.All(snake.bodies, body => Assert.Equal(new(5, 5), body.Position));
    }

    /// <summary>
    /// A lambda cannot capture an out parameter, so the hazard passes through a local. Active is
    /// set while the level is still being built, and the caller must dispose the returned rig.
    /// </summary>
    private static Rig Open(Func<LevelBuilder, PlacedHazard> place, out PlacedHazard hazard, bool hidden = false)
    {
        PlacedHazard placed = null!;
        var rig = Rig.Game().OpenLevel(level => (placed = place(level)).Owner.Active = !hidden);
        hazard = placed;
        return rig;
    }

    /// <summary>
    /// A splat is told from the hazard's other sprites by having a ConfinedTo.
    /// </summary>
    private static List<SpriteView> Splats(PlacedHazard hazard) =>
        hazard.Owner.FindAll<SpriteView>().FindAll(view => view.ConfinedTo is not null);

    /// <summary>
    /// What is there and where; the angles of a picture's idle details are no part of the hazard's state.
    /// </summary>
    private static List<string> Looks(SceneObject hazard) =>
    [
        .. hazard.Descendants().Where(o => o.IsRunning).Select(o =>
            $"{o} {o.Position:F3} {o.Get<Collider>()?.Owner.Angle:F2} {o.Get<RigidBody>()?.Velocity}"),
    ];
}
