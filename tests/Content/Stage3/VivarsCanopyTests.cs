namespace Mournvale.Tests;

/// <summary>
/// What is particular to Vivar's Canopy's script: the bridges that fall in the run, a run that begins again in a life
/// at the start, and the fight, which a goldfish run resumes at its last bout and any other run begins again.
/// </summary>
public sealed class VivarsCanopyTests
{
    private const string Scene = "SceneLevel3d";
    private const string RouteFile = "SceneLevel3d.route";
    private const float InTheRun = 32; // units: on the long bridge, past the lamp where Vivar is met
    private const float PastTheRun = 54; // units: beyond the slide's lamp
    private const float BridgeFalling = 0.01f; // units below where a bridge stood at which it has begun to fall
    private const float UnderThePerch = 115.2f; // units: on the arena floor before the fight's sensor
    private const int FullJump = 20; // frames of holding the button
    private const int TheFirstRunHeard = 300; // frames in which the bridges of the run before a death finish falling

    private static LevelData Record => KovDataManager.Instance.GetLevel("3d")!;

    /// <summary>The route without a death, taking every checkpoint on the way.</summary>
    private static RoutePlayer Accepting(Rig rig) => new([.. Route.Load(RoutePlaying.PathOf(RouteFile)).Lines
        .Select(line => line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line)],
        rig.World);

    [Fact]
    public void KilledInTheRunAfterDecliningItsLampHeMeetsTheTauntAgainAndTheLevelCanStillBeFinished()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3d>();
        var heights = level.bridges.Select(bridge => bridge.Position.Y).ToList();
        rig.Follow(RouteFile, until: () => rig.Hero.Position.X > InTheRun);
        Assert.Contains(level.bridges, bridge => !bridge.Active);

        rig.KillHero();
        rig.Respawn();
        Assert.Equal(0, rig.Manager.currentCheckPointIndex);
        Assert.Equal(Vector2.Zero, rig.Find<KovCameraController>().fixedLookAhead);
        Assert.All(level.bridges.Zip(heights), pair =>
        {
            var (bridge, height) = pair;
            Assert.True(bridge.Active && bridge.Angle == 0 && !bridge.Get<JungleBridge>()!.isShaking);
            Assert.Equal(height, bridge.Position.Y, 3);
        });

        Assert.Equal(0, rig.Follow(RouteFile).Watcher.Deaths);
        Assert.True(Record.isBeaten);
    }

    [Fact]
    public void TheBridgesFallInTurnWithASoundForAllButTwoAndStandAgainOnlyInALifeBeforeTheSlide()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3d>();
        var route = rig.Follow(Accepting(rig), until: () => rig.Hero.Position.X > InTheRun);

        // Back at the run's lamp, the run begins again at once: the bridges stand, and the last falls first.
        rig.KillHero();
        rig.Frames(TheFirstRunHeard);
        rig.Sounds.Clear();
        rig.Respawn();
        Assert.Equal(1, rig.Manager.currentCheckPointIndex);
        Assert.All(level.bridges, bridge => Assert.True(bridge.Active));
        Assert.True(level.vigilSlash.Owner.Active);
        var first = level.bridges[^1];
        float stood = first.Position.Y;
        rig.Until(() => first.Position.Y < stood - BridgeFalling);
        Assert.All(level.bridges.SkipLast(1), bridge => Assert.True(bridge.Position.Y > stood - BridgeFalling));

        rig.Follow(route, until: () => level.bridges.All(bridge => !bridge.Active) && rig.Hero.Position.X > PastTheRun);
        Assert.Equal(level.bridges.Count - 2, rig.Sounds.Count(sound => sound == "sfx_bridge_falling"));
        rig.KillHero();
        rig.Respawn();
        Assert.Equal(2, rig.Manager.currentCheckPointIndex);
        Assert.All(level.bridges, bridge => Assert.False(bridge.Active));
        Assert.Equal(0, route.Watcher.Deaths);
    }

    [Theory]
    [InlineData(RunMode.Goldfish, 1, 1, 12)]
    [InlineData(RunMode.Story, 2, 0, 15)]
    public void AfterADeathInTheFightItBeginsAgainAtTheBoutThatTheRunHasReached(
        RunMode mode, int diesIn, int bout, int health)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var level = rig.Find<Level3d>();
        var fight = rig.Follow(Accepting(rig), until: () => level.vigilObstacles[1].isTriggered);
        Assert.Equal(12, level.vigilHP);
        rig.Follow(fight, until: () => level.vigilObstacles[diesIn].isTriggered);

        rig.KillHero();
        rig.Respawn();
        Assert.Equal(3, rig.Manager.currentCheckPointIndex);
        Assert.False(level.isPhaseBoss);
        rig.Sounds.Clear();
        bool isTalking = false;
        rig.WalkTo(UnderThePerch);
        rig.Until(() => level.isPhaseBoss, Button.Right);
        rig.Until(() =>
        {
            isTalking |= KovCutSceneManager.Instance.activeCutScene is not null;
            return KovGameManager.InstanceKov.CanMove;
        });
        rig.Frames(FullJump, Button.Action).Until(() => level.vigilObstacles.Any(run => run.isTriggered));

        Assert.True(level.vigilObstacles[bout].isTriggered);
        Assert.Equal(health, level.vigilHP);
        Assert.False(isTalking);
        Assert.Contains("vo_vivar_intro", rig.Sounds);
        Assert.All(level.vigilPlatformsLeft.Concat(level.vigilPlatformsRight),
            perch => Assert.False(perch.collider!.Enabled));
    }
}
