/*
 * Plays SceneLevel5b, where left and right are exchanged, and checks above all the stretches in
 * which the game walks the hero by itself. The tests follow the stored route or press buttons
 * until a state is reached, and several use the until condition as a watcher too, asserting inside
 * it while play goes on. Two signs are read side by side: isCinematic tells that a telling or the
 * song is running, and CanMove whether the player has been given control. CanMove alone does not
 * prove that he can be steered, as the test of a death in a telling shows.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Backward Moor: left takes him on and right back, three tellings that he walks through by
/// himself, where nothing can reach him because a walk that has begun goes on after a death, and the Reaper and the
/// song at the end.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class BackwardMoorTests
{
    private const string Scene = "SceneLevel5b";
    private const float Clearance = 5; // units: nothing deadly comes nearer than this to him while he walks by himself

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    /// <summary>The route, taking every lamp on the way.</summary>
    private static IEnumerable<RouteLine> TakingEveryLamp => Deathless.Lines.Select(line =>
        line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line);

    [Fact]
    public void LeftTakesHimOnAndRightBackAsTheHintSaysAndADeathBeforeTheFirstLampShowsTheHintAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var hint = rig.Screens.GUIControl;
        rig.Until(() => hint.isShown);
        Assert.True(KovGameManager.InstanceKov.CanMove);
        Assert.True(hint.controls[(int)GUIControl.Kind.MoveHorInvert]!.Active);
        Assert.Contains(rig.Screens.GUIControl.Owner.FindAll<Label>(activeOnly: true), label => label.Text == "Go right");

        float x = rig.Hero.Position.X;
        // Growing X is the way on through the level, so Left must raise it by more than a unit and
        // Right must lower it.
        Assert.True(rig.Play(0.5f, Button.Left).Hero.Position.X > x + 1);
        x = rig.Hero.Position.X;
        Assert.True(rig.Play(0.5f, Button.Right).Hero.Position.X < x - 1);
        // The hint has to be gone before the death, or finding it shown afterwards would prove
        // nothing.
        rig.Until(() => !hint.isShown);

        rig.KillHero();
        rig.Respawn();
        Assert.True(hint.isShown && KovGameManager.InstanceKov.CanMove);
        x = rig.Hero.Position.X;
        Assert.True(rig.Play(0.5f, Button.Left).Hero.Position.X > x + 1);
    }

    [Fact]
    public void EachTellingIsThreeOfHisLinesWrittenOutWhileHeWalksOnByHimselfAndNothingDeadlyComesNear()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level5b>();
        var caption = (CinematicTextCaption)level.ravingCaption!;
        List<string> written = [];
        int tellings = 0;
        bool wasTelling = false;
        rig.Follow(Deathless, until: () =>
        {
            // The song's walk is cinematic as well, so it is left out here to keep it from
            // counting as a fourth telling.
            bool isTelling = level.isCinematic && !level.isCinematicSong;
            // Counts only the change from not telling to telling, so a telling that lasts many
            // frames adds one.
            if (isTelling && !wasTelling)
                tellings++;
            wasTelling = isTelling;
            // Wider than isTelling on purpose: the walk under the song must be out of reach of
            // danger too.
            if (level.isCinematic)
            {
                Assert.False(KovGameManager.InstanceKov.CanMove);
                AssertNothingDeadlyNear(rig);
            }
            // A line is noted once it has faded in fully, and only if it differs from the last one
            // noted, since the same caption stays up over many frames.
            if (caption.text.Alpha > 0.99f && (written.Count == 0 || written[^1] != caption.text.Text))
                written.Add(caption.text.Text);
            // Never asks to stop, so the route is played to its end and this condition serves
            // purely to watch.
            return false;
        });

        Assert.Equal(3, tellings);
        Assert.Equal(level.pellRaving.Select(key => rig.World.Texts[key]), written);
        // Nine different keys make three lines for each of the three tellings; with a repeated key
        // the comparison above could pass with fewer.
        Assert.Equal(9, level.pellRaving.Distinct().Count());
        Assert.Empty(rig.World.Log.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADeathInATellingGivesHimBackToThePlayerWhoCannotSteerHimUntilHeHasToldItAgain(int telling)
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level5b>();
        var player = new RoutePlayer(TakingEveryLamp, rig.World);
        // The left edge of the sensor whose handler carries this number,
        // SensorMonologStart1Touched for 1. The lookup throws unless exactly one sensor matches.
        float start = Telling(rig, telling);
        // Ten units past the sensor he is well inside the telling. Every lamp is taken on the way
        // so that the checkpoint he returns to is a late one, though still before the sensor.
        rig.Follow(player, until: () => level.isCinematic && rig.Hero.Position.X > start + 10);
        rig.KillHero();
        rig.Respawn();

        // Free to jump, but walking on by himself whichever way the hands push, and into the telling again.
        Assert.True(KovGameManager.InstanceKov.CanMove);
        Assert.True(rig.Manager.currentCheckPoint.Position.X < start);
        // Right would normally take him back, so holding it throughout shows that the walk ignores
        // the hands. The wait ends when control is withdrawn, which must happen within a unit of
        // the sensor.
        rig.Until(() =>
        {
            AssertNothingDeadlyNear(rig);
            return !KovGameManager.InstanceKov.CanMove;
        }, Button.Right);
        Assert.InRange(rig.Hero.Position.X, start - 1, start + 1);
        // The second wait lasts through the telling itself, until control is given back.
        rig.Until(() =>
        {
            AssertNothingDeadlyNear(rig);
            return KovGameManager.InstanceKov.CanMove;
        }, Button.Right);

        Assert.False(level.isCinematic);
        Assert.True(rig.Hero.Position.X > start + BackwardMoorScene.MonologueWalk - 1);
        float x = rig.Hero.Position.X;
        // Right takes him back again, so steering really has returned and not just the flag.
        Assert.True(rig.Play(0.5f, Button.Right).Hero.Position.X < x - 1);
    }

    [Fact]
    public void TheReaperComesSevenUnitsAheadOfHimGivesTheMemoAndTheSongWalksHimToTheCaves()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level5b>();
        var reaper = level.grimReaper!;
        var player = new RoutePlayer(Deathless.Lines, rig.World);
        rig.Follow(player, until: () => reaper.Owner.Active);
        // Read as soon as the Reaper becomes active, because the distance changes once either of
        // them moves.
        Assert.Equal(rig.Hero.Position.X + Level5b.GrimDistance, reaper.Owner.Position.X, 0.01f);

        rig.Follow(player, until: () => level.isCinematicSong);
        Assert.True(KovDataManager.Instance.GetMemo("level5b")!.isUnlocked);
        Assert.Equal("Music/long-way-song.score", BGMusicManager.Instance.latestAudioClip?.Name);

        // He walks to the caves by himself, whatever the hands do, and the song goes on into them.
        float x = rig.Hero.Position.X;
        // Right is held, yet X grows, so it is the song that moves him.
        Assert.True(rig.Play(1, Button.Right).Hero.Position.X > x + 1);
        Assert.False(KovGameManager.InstanceKov.CanMove);
        rig.Until(() =>
        {
            AssertNothingDeadlyNear(rig);
            return rig.World.Scenes.CurrentName != Scene;
        });
        Assert.True(KovDataManager.Instance.GetLevel("5b")!.isBeaten);
        // Checked again after the change of scene: the next scene must not have started other
        // music.
        Assert.Equal("Music/long-way-song.score", BGMusicManager.Instance.latestAudioClip?.Name);
    }

    [Fact]
    public void InASpeedRunTheMoorEndsWhereTheReaperWouldComeWithoutHimOrTheSong()
    {
        using var rig = Rig.Game().Open(Scene, RunMode.SpeedRun);
        var level = rig.Find<Level5b>();
        // The same route as in Story, which here has to reach the end without the meeting.
        rig.Follow(Deathless);
        Assert.True(KovDataManager.Instance.GetLevel("5b")!.isBeaten);
        Assert.DoesNotContain("sfx_grim", rig.Sounds);
        Assert.False(KovDataManager.Instance.GetMemo("level5b")!.isUnlocked);
        Assert.False(level.isCinematicSong);
        // The moor's own music is still the latest clip, so the song was not started even briefly.
        Assert.Equal("Music/long-way-round.score", BGMusicManager.Instance.latestAudioClip?.Name);
    }

    /// <summary>Where a telling begins: the line of its start sensor.</summary>
    private static float Telling(Rig rig, int telling) => rig.Root.FindAll<KovSensor>()
        .Single(sensor => sensor.handlerFunctionName == $"SensorMonologStart{telling}Touched").Owner.Find<Collider>()!
        .Bounds.Left;

    private static void AssertNothingDeadlyNear(Rig rig)
    {
        // The watchers can still be called after the walk has led out of the moor, where its
        // obstacles no longer matter.
        if (rig.World.Scenes.CurrentName != Scene)
            return;
        var hero = rig.Hero.Position;
        foreach (var obstacle in rig.Root.FindAll<Obstacle>())
        {
            foreach (var shape in obstacle.obstacleObject.Owner.FindAll<Collider>())
            {
                // Only shapes that are switched on count, and only the distance along X from their
                // centre, whatever their height: with him at 100, a centre at 104 fails and one at
                // 105 passes.
                Assert.False(shape.IsOn && Math.Abs(shape.Bounds.Center.X - hero.X) < Clearance,
                    $"{obstacle.obstacleData!.id} at {shape.Bounds.Center} while he walks by himself at {hero}");
            }
        }
    }
}
