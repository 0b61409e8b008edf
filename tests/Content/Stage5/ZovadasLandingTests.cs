/*
 * Plays the real scene through a rig and checks the bounds that the level manager holds as the
 * hero moves, the change from the winged hero to one on foot, the low hall's bats after a respawn,
 * and the door at the end. A test opens its own rig and follows the deathless route to a condition
 * on the Level5eX script or the hero, then takes over with buttons or a death. That route declines
 * the lamps it passes, so a test that needs a checkpoint goes through TakeTheLamp, which accepts
 * one and hands back the player to continue with.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to Zovada's Landing: cave after cave, each in bounds of its own, a room up a chimney, his wings
/// that go on her landing, after which he is on foot for good, and her door, which only the action button opens.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class ZovadasLandingTests
{
    private const string Scene = "SceneLevel5e";

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    private static LevelData Record => KovDataManager.Instance.GetLevel("5e")!;

    [Fact]
    public void TheCavesTakeHimThroughTheirBoundsInOrderAndTheHallsOpenTheView()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        LevelLimits[] boxes =
        [
            script.levelBound0, script.levelBound1a, script.levelBound1b, script.levelBound2a, script.levelBound2b,
            script.levelBound3, script.levelBound4, script.levelBoundSecret,
        ];
        // If two caves shared one object, the comparisons by reference below could not tell them
        // apart.
        Assert.Equal(8, boxes.Distinct().Count());
        Assert.Same(script.levelBound0, rig.Manager.levelBounds);

        List<LevelLimits> visited = [];
        Dictionary<LevelLimits, float> zooms = [];
        var camera = rig.Find<KovCameraController>();
        rig.Follow(Deathless, until: () =>
        {
            // A frame on which no level manager is published is skipped, so the route can play on
            // to its end outside the level.
            if (rig.World.Published<KovLevelManager>() is not { levelBounds: var now })
                return false;
            // Only a change of bounds is noted, so going back into an earlier cave would add a
            // second entry and fail the comparison of the order.
            if (visited.Count == 0 || visited[^1] != now)
                visited.Add(now);
            // Later frames overwrite earlier ones, which leaves the zoom from the last frame in
            // those bounds, not one from the moment he entered.
            zooms[now] = camera.cameraZoom;
            return false;
        });
        // The last box, the secret room, is left out because the deathless route does not go up
        // there.
        Assert.Equal(boxes[..7], visited);
        Assert.Equal(8.1f, zooms[script.levelBound2a]);
        Assert.Equal(8.1f, zooms[script.levelBound2b]);
        Assert.Equal(5.4f, zooms[script.levelBound3]);
        Assert.True(Record.isBeaten);
    }

    [Fact]
    public void BetweenTheGalleryAndThePassageHeCanGoBothWays()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        rig.Follow(Deathless, until: () => rig.Manager.levelBounds == script.levelBound1b && rig.Hero.Position.X > 104);

        // The bounds must change back somewhere between 104 and 98.5 on the way left, and again
        // before 102.5 on the way right.
        rig.Until(() => rig.Hero.Position.X < 98.5f, Button.Left);
        Assert.Same(script.levelBound1a, rig.Manager.levelBounds);
        rig.Until(() => rig.Hero.Position.X > 102.5f, Button.Right);
        Assert.Same(script.levelBound1b, rig.Manager.levelBounds);
    }

    [Fact]
    public void TheChimneyLeadsToARoomOfItsOwnAndBackIntoTheLandingCave()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        var key = Record.mementos.Single(memento => memento.id == "spare-key-to-hers");
        // This route is a separate recording that goes up for the memento; the deathless one would
        // not reach the room.
        rig.Follow($"{Scene}.mementos.route", until: () => key.isUnlocked);
        Assert.Same(script.levelBoundSecret, rig.Manager.levelBounds);

        // Up there he is kept in the room, however hard he flies at its roof.
        rig.Play(1, Button.Up, Button.Action);
        Assert.InRange(rig.Hero.Position.Y, ZovadasLandingScene.SecretFloor, ZovadasLandingScene.SecretRoof);

        rig.Until(() => rig.Hero.Position.X < 7.8f, Button.Left);
        // Height is asked for as well as footing, so that standing on something higher up does not
        // end the wait.
        rig.Until(() => rig.Hero.controller.IsGrounded && rig.Hero.Position.Y < 1);
        Assert.Same(script.levelBound0, rig.Manager.levelBounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceHisWingsHaveGoneARespawnKeepsHimOnFootOnTheLanding(bool diesWhileTheyFade)
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        // The winged hero is kept because rig.Hero gives a different object once he is on foot.
        var winged = rig.Hero;
        Assert.NotNull(winged.Owner.FindChild("PellWings"));
        // hasChanged comes first, while the wings are still fading, and isOnFoot once the walker
        // has taken over. The first case waits for the second flag; the other stops at the first,
        // dies a second later, and must still end up on foot.
        rig.Follow(Deathless, until: () => diesWhileTheyFade ? script.hasChanged : script.isOnFoot);
        if (diesWhileTheyFade)
        {
            rig.Play(1);
            rig.KillHero();
            rig.Respawn();
            rig.Until(() => script.isOnFoot);
        }

        var walker = rig.Hero;
        Assert.NotSame(winged, walker);
        Assert.False(winged.Owner.Active);
        Assert.Null(walker.Owner.FindChild("PellWings"));
        Assert.False(walker.Owner.FindChild("RespawnParticle")!.Active);
        Assert.False(script.endCollider.Active);
        Assert.True(script.effectPellChanged.Active);

        // Every checkpoint behind him was declined: a respawn would put him back at the start, among the caves.
        Assert.Equal(0, rig.Manager.currentCheckPointIndex);
        rig.Until(() => KovGameManager.InstanceKov.CanMove);
        rig.KillHero();
        rig.Respawn();
        // A second death must bring back the same walker on the landing, although the checkpoint
        // index is still 0 and would point to the start.
        Assert.Same(walker, rig.Hero);
        Assert.Empty(rig.World.Log.Errors);
        Assert.Same(script.levelBound3, rig.Manager.levelBounds);
        Assert.InRange(rig.Hero.Position.X, ZovadasLandingScene.Changing - 1, ZovadasLandingScene.EndWall);

        float x = rig.Hero.Position.X;
        Assert.True(rig.Play(0.3f, Button.Right).Hero.Position.X > x + 1);
        // Four seconds of walking left must not get him back past the landing's edge towards the
        // caves.
        rig.Play(4, Button.Left);
        Assert.True(rig.Hero.Position.X > ZovadasLandingScene.Landing);
    }

    [Fact]
    public void TheLowHallsBatsAreOutAfterARespawnAtItsLampAndInAfterOneAtAnEarlierLamp()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        Assert.False(script.faceboxes.Active);

        // This covers the hall's own lamp, where the bats are out as soon as it is taken and stay
        // out after a death; the next test covers a lamp before it.
        TakeTheLamp(rig, script.checkPoint2b.Owner.Get<Collider>()!);
        Assert.True(script.faceboxes.Active);
        rig.KillHero();
        rig.Respawn();
        Assert.True(script.faceboxes.Active);
    }

    [Fact]
    public void AfterARespawnInTheGreatHallTheLowHallsBatsWaitUntilHeFliesIn()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        var hallLamp = rig.Manager.KovCheckpoints.First(lamp => lamp.Owner.X > ZovadasLandingScene.Hall);
        var player = TakeTheLamp(rig, hallLamp.Owner.Get<Collider>()!);
        // The returned player carries on from the lamp, past the point where the bats come out, so
        // that the death has something to undo.
        rig.Follow(player, until: () => script.faceboxes.Active);

        rig.KillHero();
        rig.Respawn();
        // This makes sure that no later lamp was taken on the way, which would move the respawn
        // and make the check on the bats meaningless.
        Assert.Same(hallLamp, rig.Manager.currentCheckPoint);
        Assert.False(script.faceboxes.Active);
    }

    [Fact]
    public void HerDoorOpensOnlyToAnActionPressOnceHisHandIsOnIt()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5eX>();
        rig.Follow(Deathless, until: () => script.pellOpenDoor.Active);
        Assert.False(rig.Hero.IsShown);

        // A press before the note shows must do nothing, and must not be remembered either: two
        // seconds after the note appears, the scene is still the same.
        rig.Tap(Button.Action).Play(0.5f);
        Assert.False(script.controlNote.Active);
        Assert.Equal(Scene, rig.World.Scenes.CurrentName);

        rig.Until(() => script.controlNote.Active);
        rig.Play(2);
        Assert.Equal(Scene, rig.World.Scenes.CurrentName);
        Assert.False(Record.isBeaten);

        rig.Tap(Button.Action);
        rig.Until(() => rig.World.Scenes.CurrentName != Scene);
        Assert.True(Record.isBeaten);
    }

    /// <summary>Follows the route to a lamp and takes its checkpoint, as a player who watched the video would.</summary>
    private static RoutePlayer TakeTheLamp(Rig rig, Collider lamp)
    {
        var player = new RoutePlayer(Deathless.Lines, rig.World);
        // An open prompt alone could belong to an earlier lamp on the route, so the hero's box
        // must also touch the wanted one.
        rig.Follow(player, until: () => player.Watcher.IsPromptOpen && lamp.Overlaps(rig.Hero.controller.Box));
        // The wait ends only when the manager's checkpoint is this lamp, so a caller can kill the
        // hero straight away and count on the respawn here.
        rig.Frames(2).Tap(Button.OK).Until(() => rig.Manager.currentCheckPoint.Owner == lamp.Owner);
        return player;
    }
}
