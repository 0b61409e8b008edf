/*
 * Follows the level's route and checks the clouds that carry the hero, the Reaper's talks and the
 * song near the end. The clouds are compared with the distances and limits that the level itself
 * declares, so tuning those does not break the tests. The talks are collected in each frame, as
 * they come and go during the route. The song's test ends with a death, to see that the limits it
 * puts on the hero do not last into the next life.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to Above the Canopy's script: the clouds, the Reaper's three words and the song.</summary>
public sealed class AboveTheCanopyTests
{
    private const string Scene = "SceneLevel3h";
    private const string Route = "SceneLevel3h.route";
    private const float OnTheClouds = -60; // units: past the treetop, before the first whirl
    private const float OnTheSong = 112; // units: well past the song's sensor

    [Fact]
    public void CloudsFormAheadOfHimApartFromEachOtherAndWithinTheSkyAndThoseFarBehindGoAtOnceWhenHeTurns()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3h>();
        rig.Follow(Route, until: () => rig.Hero.Position.X > OnTheClouds);
        rig.Frames(30, Button.Right);

        // Sorted so that each cloud can be paired with its neighbour: for 1, 5 and 9 the pairs
        // below are (1, 5) and (5, 9), and each gap must exceed the spacing.
        var xs = level.clouds.Select(cloud => cloud.Position.X).Order().ToList();
        Assert.NotEmpty(xs);
        // InRange accepts its ends, so the 0.001 shuts out a cloud lying right on the edge of the
        // sky.
        Assert.All(xs, x => Assert.InRange(x, level.cloudsFrom + 0.001f, level.cloudsTo - 0.001f));
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First > Level3h.CloudSpacing));
        Assert.Contains(xs, x => x > rig.Hero.Position.X + Level3h.LingersBehind);

        // Steps back the other way leave the clouds that were ahead far behind him, and they go at once.
        float turned = rig.Hero.Position.X;
        rig.Until(() =>
        {
            float hero = rig.Hero.Position.X;
            // Checked in each frame of the walk back, since a cloud that lingered for a moment
            // would be missed by one check at the end.
            Assert.DoesNotContain(level.clouds, cloud => cloud.Position.X - hero > Level3h.GoneBehind);
            // Every cloud that was ahead lay to the right of the turning point. Once he is
            // GoneBehind to the left of that point, all of them are further behind than that, so
            // none may be left.
            return hero < turned - Level3h.GoneBehind;
        }, Button.Left);
        // Ground under him after more steps shows that clouds form in the new direction too.
        Assert.True(rig.Frames(20, Button.Left).Hero.controller.IsGrounded);
    }

    [Theory]
    [InlineData(RunMode.Story, new[] { "3h_grim1", "3h_grim2", "3h_grim3" })]
    [InlineData(RunMode.SpeedRun, new string[0])] // the last word is over as soon as it begins
    public void TheReaperSpeaksThriceExceptInASpeedRunWhereOnlyHisLastWordAndItsPortalRemain(RunMode mode,
        string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        List<string> heard = [];
        rig.Follow(Route, until: () =>
        {
            // A scene stays active over many frames, so its id is added only the first time. The
            // list then holds the talks in the order they began.
            if (KovCutSceneManager.Instance.activeCutScene is { } now && !heard.Contains(now.id))
                heard.Add(now.id);
            return false;
        });
        Assert.Equal(talks, heard);
        Assert.Equal(mode == RunMode.Story, KovDataManager.Instance.GetMemo("level3h1")!.isUnlocked);
        Assert.True(KovDataManager.Instance.GetMemo("level3h2")!.isUnlocked);
        Assert.True(KovDataManager.Instance.GetLevel("3h")!.isBeaten);
        Assert.Contains("sfx_warpportal_suck", rig.Sounds);
    }

    [Fact]
    public void TheSongTakesHisJumpAndDrawsTheViewBackButTheNextLifeHasItsJumpAndTheWalksView()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3h>();
        rig.Follow(Route, until: () => rig.Hero.Position.X > OnTheSong);
        Assert.Equal("Music/overgrowth-song.score", BGMusicManager.Instance.latestAudioClip?.Name);
        Assert.True(level.songTitle.Opacity > 0);
        float ground = rig.Hero.Position.Y;
        rig.Frames(30, Button.Right, Button.Action);
        // The jump button is held but his height hardly changes. In the next life the same button
        // has to lift him by more than 1 unit.
        Assert.Equal(ground, rig.Hero.Position.Y, 0.3f);
        rig.Until(() => rig.Find<KovCameraController>().Size >= Level3h.SongZoom - 0.01f, Button.Right);

        rig.KillHero();
        rig.Respawn().Until(() => rig.Hero.controller.IsGrounded);
        Assert.Equal(Level3h.WalkZoom, rig.Find<KovCameraController>().cameraZoom);
        ground = rig.Hero.Position.Y;
        rig.Frames(20, Button.Action);
        Assert.True(rig.Hero.Position.Y > ground + 1);
    }
}
