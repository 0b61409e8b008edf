namespace Mournvale.Tests;

/// <summary>What is particular to the Procession's script: the slow walk down the avenue to the stage's song.</summary>
public sealed class ProcessionTests
{
    private const string Scene = "SceneLevel2f";
    private const string Route = "SceneLevel2f.route";
    private const float NearGrandfather = 244; // units: in the turn area by the first statue, well past the song's sensor
    private const float PastGrandfather = 252; // units

    private static BGMusicManager Music => BGMusicManager.Instance;

    [Fact]
    public void OnTheAvenueHeWalksSlowlyToTheSongWithoutAJumpTurnsToTheStatueAndTheViewDrawsBack()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2f>();
        rig.Follow(Route, until: () => rig.Hero.Position.X > NearGrandfather);
        Assert.Equal("Music/long-sands.score", Music.latestAudioClip?.Name);
        Assert.True(level.songTitle.Opacity > 0);

        rig.Frames(30);
        Assert.True(rig.Hero.isTurning);
        float ground = rig.Hero.Position.Y;
        rig.Frames(30, Button.Right, Button.Action);
        Assert.Equal(ground, rig.Hero.Position.Y, 0.01f);
        Assert.Equal(Level2f.AvenueSpeed, rig.Hero.controller.Speed.X, 0.01f);
        rig.Until(() => rig.Hero.Position.X > PastGrandfather, Button.Right, Button.Run);
        Assert.False(rig.Hero.isTurning);
        rig.Until(() => rig.Find<KovCameraController>().Size >= Level2f.AvenueZoom - 0.01f, Button.Right);
    }

    [Fact]
    public void TheSongCarriesOnIntoTheSundayRoom()
    {
        using var rig = Rig.Game().Open(Scene);
        rig.Follow(Route);
        var song = Music.latestAudioClip;
        rig.Reach("SceneLevel2f2");
        Assert.Equal("Music/long-sands.score", song?.Name);
        Assert.Same(song, Music.latestAudioClip);
        Assert.NotNull(Music.music);
    }

    /// <summary>No hazard can reach him on the avenue, but a life that begins before it must be a whole one.</summary>
    [Fact]
    public void ALifeAfterTheAvenueHasBegunStartsWithHisJumpHisPaceAndTheRunsView()
    {
        using var rig = Rig.Game().Open(Scene);
        rig.Follow(Route, until: () => rig.Hero.Position.X > NearGrandfather);
        rig.KillHero();
        rig.Respawn().Until(() => rig.Hero.controller.IsGrounded);

        Assert.Equal(Level2f.RunZoom, rig.Find<KovCameraController>().cameraZoom);
        float ground = rig.Hero.Position.Y;
        rig.Frames(20, Button.Action);
        Assert.True(rig.Hero.Position.Y > ground + 1);
        rig.Frames(40, Button.Right);
        Assert.True(rig.Hero.controller.Speed.X > Level2f.AvenueSpeed * 2);
    }
}
