namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Last Post: he walks home by himself in the letterbox while the constellations keep to the
/// song, the view draws back over the town, and two presses of Start close together skip the walk.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class LastPostTests
{
    private const string Scene = "SceneLevel6a";

    [Fact]
    public void HeWalksHomeByHimselfUnderTheSongsConstellationsAndTheViewDrawsBackOverTheTown()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level6a>();
        var sky = script.backgroundSky;
        var camera = rig.Manager.cameraKov;
        Assert.False(script.backgroundParallax.Active);
        Assert.False(sky.citySky!.Active);

        rig.Play(3);
        Assert.True(camera.isCinematicMode);
        Assert.Equal(8.1f, camera.cameraZoom, 0.01f);

        // Each constellation is out exactly while the song is between its two times.
        rig.Until(() => BGMusicManager.Instance.music?.Position > 50);
        float now = BGMusicManager.Instance.music!.Position;
        Assert.All(sky.constellations.Index(), star =>
        {
            var (appears, vanishes) = (sky.constellationsTiming[star.Index].X, sky.constellationsTiming[star.Index].Y);
            Assert.Equal(now >= appears && now < vanishes, star.Item.Active);
        });
        Assert.Contains(true, sky.constellations.Select(stars => stars.Active));

        rig.Until(() => script.backgroundParallax.Active);
        Assert.True(sky.citySky.Active);
        rig.Until(() => camera.cameraZoom > 13.4f);
        Assert.InRange(camera.fixedLookAhead.X, 12, 14);
        Assert.Equal(camera.fixedLookAhead.X / 2, camera.fixedLookAhead.Y, 0.01f);

        // He reaches the end as the song's last chord is held.
        float song = 0;
        rig.Until(() =>
        {
            song = BGMusicManager.Instance.music?.Position ?? song;
            return rig.Manager.isLevelTransition;
        });
        Assert.InRange(song, 136, 144);
        rig.Reach(SceneNames.Credits);
    }

    [Fact]
    public void OneStartShowsTheHintForThreeSecondsAndASecondWithinThemSkipsTheWalkOnce()
    {
        using var rig = Rig.Game().Open(Scene);
        var hint = KovGUIManager.Instance!.GUI.controlNoteSkip;
        rig.Play(3).Tap(Button.Start);
        Assert.True(hint.Active);
        Assert.False(KovGameManager.InstanceKov.Paused); // the letterbox refuses the pause
        rig.Play(2.9f);
        Assert.True(hint.Active);
        rig.Play(0.2f);
        Assert.False(hint.Active);
        Assert.Equal(Scene, rig.World.Scenes.CurrentName);

        rig.Tap(Button.Start).Play(1).Tap(Button.Start);
        Assert.False(hint.Active);
        rig.Tap(Button.Start).Play(0.2f).Tap(Button.Start);
        float left = rig.Reach(SceneNames.Credits);
        Assert.InRange(left, 0, 5);
    }
}
