namespace Mournvale.Tests;

/// <summary>What every level must stand up to. A level joins with one line at the end of this file.</summary>
/// <param name="nearby">Units from the route within which an obstacle is tried; fewer where they cross each other.</param>
/// <param name="kinds">The fewest kinds of obstacle that the level has: the Quiet asks for fewer than the others.</param>
/// <param name="moves">
/// What moves the hero on, held, where Right alone does not: a hop in a level of lanes. Any move then counts.
/// </param>
[Trait("Speed", "Slow")]
public abstract class PlayedLevelTests(string id, float nearby = 7, int kinds = 5, Button[]? moves = null)
{
    private const int Minute = 3600; // frames

    private static readonly Route Reflexes = Route.Parse("whenever prompt Cancel\nwhenever dialogue OK");

    /// <summary>The level's id, and how near the route must bring the hero to an obstacle for it to be tried.</summary>
    internal (string Id, float Nearby) Trial => (id, nearby);

    private string Scene => $"SceneLevel{id}";
    private Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));
    private LevelData Record => KovDataManager.Instance.GetLevel(id)!;

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    [InlineData(RunMode.SpeedRun)]
    public void ItsRouteFinishesItWithoutADeath(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        Assert.Equal(0, rig.Follow(Deathless).Watcher.Deaths);
        Assert.True(Record.isBeaten);
        Assert.Equal(mode != RunMode.Goldfish, Record.isBeatenWithoutGoldfish);
    }

    [Theory]
    [InlineData("80 Right tap Action")]
    [InlineData("24 Right Action\n2 Right")]
    public void HoldingRightAndMashingJumpDoesNot(string mashing)
    {
        using var rig = Rig.Game().Open(Scene);
        var presses = Route.Parse(mashing).Lines;
        var masher = new RoutePlayer(
            [.. Reflexes.Lines, .. Enumerable.Repeat(presses, Minute).SelectMany(lines => lines)], rig.World);
        rig.Follow(masher, until: () => Record.isBeaten || rig.World.Clock.Frame > 3 * Minute);
        Assert.False(Record.isBeaten);
    }

    [Fact]
    public void EveryMementoCanBeKept()
    {
        using var rig = Rig.Game().Open(Scene);
        rig.Follow($"{Scene}.mementos.route");
        Assert.InRange(Record.mementos.Count, 1, 3);
        Assert.All(Record.mementos, memento => Assert.True(memento.isUnlocked, memento.id));
    }

    [Fact]
    public void EveryListedObstacleCanKillAndNoOtherIsPlaced()
    {
        List<string> listed;
        using (var rig = Rig.Game().Open(Scene))
        {
            listed = [.. Record.obstacles.Select(obstacle => obstacle.id)];
            var placed = rig.Root.FindAll<Obstacle>().Select(obstacle => obstacle.obstacleData!.id);
            Assert.Equal(listed.Order(), placed.Distinct().Order());
            Assert.True(listed.Count >= kinds);
        }
        Assert.All(listed, StepIntoTheFirst);
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void ADeathAtAnySecondGivesControlBack(RunMode mode)
    {
        // Each mode dies in every other second, so that between them every second is tried at half the cost.
        for (int second = mode == RunMode.Story ? 0 : 1; ; second += 2)
        {
            using var rig = Rig.Game().Open(Scene, mode);
            var player = new RoutePlayer(WatchingEveryPrompt(mode == RunMode.Goldfish), rig.World);
            rig.Follow(player, until: () => rig.World.Clock.Frame > second * 60);
            if (Record.isBeaten || rig.World.Log.Errors.Count > 0)
                return;
            if (!player.Watcher.IsHeroFree)
                continue;

            Kill(rig);
            rig.Follow(Route.Parse("whenever prompt Cancel\nwhenever dialogue OK\nuntil free within 1200"));
            var was = rig.Hero.Position;
            var now = rig.Frames(6, moves ?? [Button.Right]).Hero.Position;
            Assert.True(moves is null ? now.X > was.X : Vector2.Distance(now, was) > 0.1f,
                $"Stuck after a death in second {second}");
        }
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void ItCanBeFinishedFromEveryCheckpoint(RunMode mode)
    {
        for (int index = 1; ; index++)
        {
            using var rig = Rig.Game().Open(Scene, mode);
            // A level that keeps its restarts in its script, as those of the Quiet do, tries them in its own tests.
            if (index >= rig.Manager.KovCheckpoints.Count(checkpoint => checkpoint.IsOn))
                return;
            // A level may keep a checkpoint switched off until play reaches it; it still counts among the manager's.
            var checkpoint = rig.Manager.KovCheckpoints.Where(checkpoint => checkpoint.IsOn).ElementAt(index);
            var lamp = checkpoint.Owner.Get<Collider>()!;
            var route = Deathless;
            var player = new RoutePlayer(route.Lines, rig.World);
            rig.Follow(player, until: () => player.Watcher.IsPromptOpen && lamp.Overlaps(rig.Hero.controller.Box));
            rig.Frames(2).Tap(Button.OK).Until(() => rig.Manager.currentCheckPoint == checkpoint);

            Kill(rig);
            var rest = route.Lines.SkipWhile(line => !ReferenceEquals(line, player.Line));
            var again = rig.Follow(new RoutePlayer([.. Reflexes.Lines, .. rest], rig.World));
            Assert.True(Record.isBeaten && again.Watcher.Deaths == 0,
                $"Not finished from the checkpoint at {lamp.Position}");
        }
    }

    [Fact]
    public void TenMinutesOfRandomButtonsGiveNoError()
    {
        using var rig = Rig.Game().Open(Scene);
        var monkey = new RoutePlayer(Monkey.Lines(seed: 1), rig.World);
        while (rig.World.Clock.Frame < 10 * Minute)
        {
            rig.Follow(monkey, until: () => rig.World.Scenes.CurrentName != Scene || rig.World.Clock.Frame >= 10 * Minute);
            rig.World.Scenes.Load(Scene);
            rig.Frames(1);
        }
    }

    private static void Kill(Rig rig)
    {
        rig.KillHero();
        rig.Until(() => KovGUIManager.Instance!.screenDead.isActionEnabled);
        rig.Frames(1, Button.OK);
        Assert.False(rig.Hero.isKilled);
    }

    private IEnumerable<RouteLine> WatchingEveryPrompt(bool watches) => Deathless.Lines.Select(line =>
        watches && line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line);

    /// <summary>Follows the route until such an obstacle is about, and then holds the hero against it.</summary>
    private void StepIntoTheFirst(string obstacleId)
    {
        using var rig = Rig.Game().Open(Scene);
        StepInto(rig, id, obstacleId, nearby);
        Assert.True(Record.obstacles.Single(obstacle => obstacle.id == obstacleId).isUnlocked);
    }

    /// <summary>
    /// In a level just opened, follows its route until an obstacle of that kind is within some units of the hero and he
    /// is free, and then holds him against it until it kills him.
    /// </summary>
    internal static void StepInto(Rig rig, string levelId, string obstacleId, float nearby)
    {
        var shapes = rig.Root.FindAll<Obstacle>().Where(obstacle => obstacle.obstacleData!.id == obstacleId)
            .SelectMany(obstacle => obstacle.obstacleObject.Owner.FindAll<Collider>()).ToList();
        Collider? Near() =>
            shapes.Find(shape => shape.IsOn && Vector2.Distance(shape.Bounds.Center, rig.Hero.Position) < nearby);

        var player = new RoutePlayer(Route.Load(RoutePlaying.PathOf($"SceneLevel{levelId}.route")).Lines, rig.World);
        string scene = rig.World.Scenes.CurrentName;
        rig.Follow(player,
            until: () => rig.World.Scenes.CurrentName != scene || player.Watcher.IsHeroFree && Near() is not null);
        var shape = Near()!;
        rig.Until(() =>
        {
            rig.Hero.Owner.Teleport(shape.Bounds.Center);
            return rig.Hero.isKilled;
        });
    }
}

// One class for each level, so that they are played side by side.
public sealed class ArrivalsHallPlayed() : PlayedLevelTests("1a");
public sealed class ShaftPlayed() : PlayedLevelTests("1b", nearby: 5);
public sealed class SortingFloorPlayed() : PlayedLevelTests("1c");
public sealed class BoilerOfficePlayed() : PlayedLevelTests("1d");
public sealed class VisitorsApproachPlayed() : PlayedLevelTests("2a");
public sealed class BurrowsPlayed() : PlayedLevelTests("2b");
public sealed class FamilyVaultPlayed() : PlayedLevelTests("2c");
public sealed class HallOfShouldAndCouldPlayed() : PlayedLevelTests("2d");
public sealed class SandLiftPlayed() : PlayedLevelTests("2e");
public sealed class ProcessionPlayed() : PlayedLevelTests("2f");
public sealed class DrawnWoodsPlayed() : PlayedLevelTests("3a");
public sealed class RocketGrovePlayed() : PlayedLevelTests("3b");
public sealed class AboveTheCanopyPlayed() : PlayedLevelTests("3h", nearby: 13); // the storm's middle is under the stair
public sealed class BoulderRunPlayed() : PlayedLevelTests("3c", nearby: 14); // the boulder sets off 13.5 units behind him
public sealed class VivarsCanopyPlayed() : PlayedLevelTests("3d", nearby: 13);
public sealed class FallingLeafPlayed() : PlayedLevelTests("3e");
public sealed class KiteFieldsPlayed() : PlayedLevelTests("3f");
public sealed class GrudgeTreePlayed() : PlayedLevelTests("3g");
public sealed class ClosingRingPlayed() : PlayedLevelTests("4b", nearby: 9, kinds: 3); // the looks turn 8 units about the middle
public sealed class RainInsidePlayed() : PlayedLevelTests("4c", moves: [Button.Right, Button.Action]);
public sealed class LinesPlayed() : PlayedLevelTests("4d", nearby: 9, moves: [Button.Up, Button.Action]);
public sealed class StormFrontPlayed() : PlayedLevelTests("5a", nearby: 10); // the hail hangs 9 units over the moor
public sealed class BackwardMoorPlayed() : PlayedLevelTests("5b", moves: [Button.Left]); // left takes him on
public sealed class DripstoneCavesPlayed() : PlayedLevelTests("5c");
public sealed class LastWordPlayed() : PlayedLevelTests("5d");
public sealed class ZovadasLandingPlayed() : PlayedLevelTests("5e");
public sealed class LowRiverPlayed() : PlayedLevelTests("5f");
public sealed class MemoryLanePlayed() : PlayedLevelTests("5g", kinds: 0, moves: [Button.Up]);
