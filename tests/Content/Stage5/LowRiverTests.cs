/*
 * Plays the real scene through a rig and checks how the Reaper follows, where he stops, what ends
 * the level and what a respawn restores. A test opens its own rig, takes the Level5f script from
 * it, and reaches its moment by waiting or by following the deathless route up to a condition.
 * Frames, Play, Tap and Until move the game on, so whether a value is read before or after such a
 * call decides which frame it belongs to.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Low River: the Reaper floats along above Pell, the faster the further behind, until the
/// view widens over the water where he waits; after their talk Pell walks to the landing and only Action lets go.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class LowRiverTests
{
    private const string Scene = "SceneLevel5f";
    private const float Step = Rig.FrameSeconds;

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    [Fact]
    public void TheReaperClosesTheGapFasterTheWiderItWasOnTheFrameBefore()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5f>();
        var grim = script.grim;
        Assert.Equal(rig.Hero.Position.X + 4, grim.X, 0.01f);
        rig.Until(() => script.isGrimFollowing);
        Assert.Equal(rig.Hero.Position.Y + 2.8f, rig.Frames(1).Find<Level5f>().grim.Y, 0.01f);

        // Gap to the hero, and units a second that he then moves towards him; from the left he faces the other way.
        (float Gap, float Speed)[] cases = [(1.5f, 0), (2, 0), (2.5f, 0.375f), (3, 0.75f), (4, 1.5f), (9, 1.5f), (-3, 0.75f)];
        // The cases fit 0.75 times the part of the gap beyond two units, capped at 1.5: a gap of
        // 2.5 gives 0.5 * 0.75 = 0.375, a gap of 4 gives 1.5, and 9 gives no more.
        foreach (var (gap, speed) in cases)
        {
            grim.X = rig.Hero.Position.X + gap;
            // A frame runs before the start is read, since the speed comes from the gap of the
            // frame before; only the frame after this one moves by the gap just set.
            float from = rig.Frames(1).Find<Level5f>().grim.X;
            rig.Frames(1);
            Assert.Equal(speed, Math.Abs(grim.X - from) / Step, 0.03f);
            // The speed is compared without its sign, so a step away from the hero would pass
            // there and is caught here.
            Assert.True(Math.Abs(grim.X - rig.Hero.Position.X) <= Math.Abs(gap), $"moved away at a gap of {gap}");
            Assert.Equal(gap > 0 ? 1 : -1, grim.Scale.X);
        }

        // Within reach he stays put; taken far off, he goes by the gap that he had on the frame before.
        grim.X = rig.Hero.Position.X + 2;
        rig.Frames(3);
        grim.X = rig.Hero.Position.X + 6;
        // The old gap of 2 still rules this frame, so he does not move; on the next, the gap of 6
        // gives the capped 1.5 for one frame.
        Assert.Equal(rig.Hero.Position.X + 6, rig.Frames(1).Find<Level5f>().grim.X, 0.001f);
        Assert.Equal(rig.Hero.Position.X + 6 - 1.5f * Step, rig.Frames(1).Find<Level5f>().grim.X, 0.001f);
    }

    [Fact]
    public void WhereTheCaveOpensHeWaitsOverTheWaterAndTheViewWidensBeforeTheyTalk()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5f>();
        var camera = rig.Find<KovCameraController>();
        var route = new RoutePlayer(Deathless.Lines, rig.World);
        rig.Follow(route, until: () => rig.Hero.Position.X > 30);
        Assert.Equal(5.4f, camera.Size, 0.01f);

        // The same player is handed on, so the route continues from where the first call stopped.
        rig.Follow(route, until: () => !script.isGrimFollowing);
        rig.Play(3);
        // The view is then on its way from 5.4 to 10.8, and the talk must not begin until it is
        // nearly there.
        Assert.InRange(camera.Size, 5.5f, 10.7f);
        Assert.False(script.cutSceneGrim.isActive);
        rig.Until(() => script.cutSceneGrim.isActive);
        Assert.True(Vector2.Distance(Level5f.GrimRest, script.grim.Position) < 0.001f);
        Assert.Equal(Vector2.One, script.grim.Scale);
        Assert.InRange(camera.cameraZoom, 10, 10.8f);
        // The tuple is built from left to right, so two seconds pass before either number is read.
        Assert.Equal((10.8f, 10.8f), (rig.Play(2).Find<KovCameraController>().cameraZoom, camera.Size));
        Assert.Same(script.levelBound1, rig.Manager.levelBounds);
        Assert.True(KovDataManager.Instance.GetMemo("level5f1")!.isUnlocked);
        Assert.False(KovDataManager.Instance.GetMemo("level5f2")!.isUnlocked);
    }

    [Fact]
    public void AtTheLandingNothingButActionLetsGo()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5f>();
        var record = KovDataManager.Instance.GetLevel("5f")!;
        rig.Follow(Deathless, until: () => script.controlNote.Active);
        Assert.True(KovDataManager.Instance.GetMemo("level5f2")!.isUnlocked);
        Assert.InRange(rig.Hero.Position.X, 77, Level5f.GrimRest.X - 2);

        rig.Play(2, Button.Right).Tap(Button.OK).Tap(Button.Cancel).Play(2);
        Assert.Equal((Scene, false), (rig.World.Scenes.CurrentName, record.isBeaten));
        Assert.True(rig.Hero.Position.X < 78.5f);

        rig.Tap(Button.Action);
        rig.Until(() => rig.World.Scenes.CurrentName != Scene);
        Assert.True(record.isBeaten);
    }

    [Fact]
    public void ADeathOnceTheViewHasWidenedGetsHimUpAgainWithTheReaperFollowing()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5f>();
        var camera = rig.Find<KovCameraController>();
        // The flag is also false before he first starts to follow, so the widened bounds are
        // needed to tell the two moments apart.
        rig.Follow(Deathless, until: () => !script.isGrimFollowing && rig.Manager.levelBounds == script.levelBound1);
        rig.Play(1);

        rig.KillHero();
        rig.Respawn();
        Assert.Equal(rig.Hero.Position.X + 4, script.grim.X, 0.01f);
        Assert.Equal(5.4f, camera.cameraZoom);
        Assert.False(KovGameManager.InstanceKov.CanMove);
        float gettingUp = rig.Until(() => script.isGrimFollowing);
        Assert.InRange(gettingUp, 6, 6.5f);
        Assert.True(KovGameManager.InstanceKov.CanMove);

        // A second's walk takes the hero past the Reaper, who then trails on his left. His speed
        // falls as the gap nears two units, so after five seconds he is still a little short of
        // it.
        float gap = rig.Play(1, Button.Right).Play(5).Find<Level5f>().grim.X - rig.Hero.Position.X;
        Assert.InRange(gap, -2.2f, -2);
        Assert.Equal(-1, script.grim.Scale.X);
        Assert.False(script.cutSceneGrim.isActive);
    }
}
