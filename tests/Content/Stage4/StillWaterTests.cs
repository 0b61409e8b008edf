namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Still Water: the view opens out from close on Pell before he is free, the three feelings
/// come round one at a time, and the level ends itself in their orbit whatever the player presses. It has nothing to
/// dodge, so it is tried here rather than with the levels that do.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class StillWaterTests
{
    private const string Scene = "SceneLevel4a";
    private const int Minute = 3600; // frames

    private static LevelData Record => KovDataManager.Instance.GetLevel("4a")!;

    [Fact]
    public void TheViewOpensOutBeforeHeIsFreeAndTheFeelingsComeOneAtATimeBeforeCirclingTogether()
    {
        using var rig = Rig.Game().Open(Scene);
        var camera = rig.World.Find<KovCameraController>()!;
        var ring = rig.Find<OrbittingFeelings>();
        Assert.Equal(4.05f, camera.cameraZoom, 0.01f);

        int mostAtOnce = 0;
        List<int> cameAlone = [];
        bool movedWhileClose = false;
        var start = rig.Hero.Position;
        rig.Follow(Route.Parse("until !scene=SceneLevel4a within 4000 Right"), until: () =>
        {
            movedWhileClose |= camera.cameraZoom < 16 && rig.Hero.Position != start;
            if (ring.isOrbitting || !ring.Owner.Active)
                return false;
            var shown = Enumerable.Range(0, 3).Where(i => ring.feelings[i].Owner.Active).ToList();
            mostAtOnce = Math.Max(mostAtOnce, shown.Count);
            if (shown is [int alone] && (cameAlone.Count == 0 || cameAlone[^1] != alone))
                cameAlone.Add(alone);
            return false;
        });

        Assert.False(movedWhileClose);
        Assert.Equal(1, mostAtOnce);
        Assert.Equal([0, 1, 2], cameAlone);
        Assert.True(Record.isBeaten);
        Assert.InRange(rig.World.Clock.Frame, 40 * 60, 46 * 60);
    }

    [Theory]
    [InlineData(RunMode.Story, "SceneLevel4a.route")]
    [InlineData(RunMode.SpeedRun, "SceneLevel4a.mementos.route")]
    [InlineData(RunMode.Goldfish, "")]
    public void ItEndsItselfWhateverIsPressedAndTheTieCanBeKept(RunMode mode, string route)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        if (route == "")
            rig.Follow(new RoutePlayer(Monkey.Lines(seed: 4), rig.World), until: () => rig.World.Scenes.CurrentName != Scene);
        else
            rig.Follow(route);
        Assert.True(Record.isBeaten);
        Assert.Empty(rig.World.Log.Errors);
        Assert.Equal(route.Contains("mementos"), Record.mementos.Single().isUnlocked);
    }
}
